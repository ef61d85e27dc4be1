namespace Vexmoor.Game.Battle;

/// <summary>The replay button, which presses itself after a countdown.</summary>
public sealed class ZiDongShua : Component
{
    internal Button myButton = null!;

    /// <summary>Set for the button of the stage reward panel.</summary>
    internal TongGuanJieMian? tongGuanJieMian;

    private bool ziDongShua;
    private float chongShuaTime, z;

    public void ChongShua()
    {
        z = 0;

        // Automatic taps can kill the boss after a defeat. That win restarts the stage itself, once its time is on record.
        if (GameManager.instance.skarvels.isDead)
            return;
        tongGuanJieMian?.CloseJiangLi();
        GameGUI.instance!.ChongShua();
    }

    protected override void OnCreate() => myButton.Clicked += ChongShua;

    protected override void OnEnable()
    {
        z = 0;
        ziDongShua = ShengMingShuDate.isZiDongShua;
        chongShuaTime = ShengMingShuDate.isJiHuo ? ShengMingShuDate.ziDongTime : 30;
        myButton.Caption.Text = "再刷本关";
    }

    protected override void OnUpdate()
    {
        if (!ziDongShua)
            return;
        z += Time.Delta;
        myButton.Caption.Display((int)MathF.Round(chongShuaTime - z), static seconds => $"再刷本关\n({seconds})");
        if (z >= chongShuaTime)
            ChongShua();
    }
}
