namespace Vexmoor.Game.Core;

/// <summary>Sets how long the reward screen waits before it replays a stage.</summary>
public sealed class SheZhiZiDongTime : Component
{
    internal Label text = null!;

    /// <summary>A second more for 1, a second less for anything else.</summary>
    public void SetTime(int l)
    {
        ShengMingShuDate.GetIntance().SetZiDongTime(l);
        ShowTime();
    }

    // The tree of life's panel sets the same delay, so it is read again at every showing.
    protected override void OnEnable() => ShowTime();

    private void ShowTime() => text.Text = $"{ShengMingShuDate.ziDongTime}秒";
}
