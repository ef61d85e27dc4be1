namespace Vexmoor.Game.Core;

/// <summary>The switch that keeps the top bar clear of a notch. Only tall screens show it.</summary>
public sealed class SheZhi_QiLiuHai : SettingSwitch
{
    public int width, height;

    /// <summary>The <c>SetPingMu</c> of the scene that the switch stands in.</summary>
    internal Action applyLayout = null!;

    protected override string[] Captions => ["全面屏:开", "全面屏:关"];
    protected override int Off => PlayerDataModel.isQuanMianPing == 1 ? 0 : 1;

    /// <summary>The screen's width over its height.</summary>
    public float GetScreenWH()
    {
        (width, height) = (App.ScreenWidth, App.ScreenHeight);
        return (float)width / height;
    }

    public override void OnClick()
    {
        base.OnClick();
        applyLayout();
    }

    protected override void Switch(bool on) => Player.SetQuanMianPing();

    protected override void OnStart()
    {
        Node.Active = GetScreenWH() <= 0.5f;
        base.OnStart();
    }
}
