namespace Vexmoor.Game.SideModes;

/// <summary>The entrance of the claw machine and the prize wheel.</summary>
public sealed class WaWaJiAnNiu : Component
{
    private const int FirstStage = 50;

    /// <summary>The next daily reset.</summary>
    public long chongZhiTime;

    /// <summary>Played today.</summary>
    public bool isZhua;

    internal Node waWaJiYuLanUIGO = null!;
    internal Button waWaJiButton = null!;

    /// <summary>Copies the daily state, starting a new day when one is due.</summary>
    public void Load()
    {
        if (DailyAllowance.ClockKnown)
            (isZhua, chongZhiTime) = DailyAllowance.ClawAndWheel.Refresh();
        else
            waWaJiButton.Hide();
    }

    /// <summary>Shows or hides the map button.</summary>
    public void PanDuanZhua()
    {
        bool unlocked = DailyAllowance.GatesOpen && PlayerDataModel.guanKaLevel >= FirstStage;
        if (unlocked)
            Load();
        waWaJiButton.Active = unlocked && !isZhua;
    }

    /// <summary>Toggles the preview.</summary>
    public void OpenWaWaJiJieMian() => XuanZeGuanKa.Instens.OpenCloseUI(waWaJiYuLanUIGO);

    /// <summary>Uses today's visit and enters.</summary>
    public void JinRuWaWaJi()
    {
        isZhua = true;
        DailyAllowance.ClawAndWheel.Enter();
        PanDuanZhua();
        XuanZeGuanKa.Instens.JinRuWaWaJi();
    }

    protected override void OnStart()
    {
        PanDuanZhua();
        waWaJiButton.Clicked += OpenWaWaJiJieMian;
    }
}
