namespace Vexmoor.Game.SideModes;

/// <summary>The entrance of hair pulling.</summary>
public sealed class DiTu_BaMao : Component
{
    /// <summary>The next daily reset.</summary>
    public long chongZhiTime;

    /// <summary>Played today.</summary>
    public bool isBaGuo;

    internal Node baMaoYuLanUIGO = null!;
    internal Button baMaoButton = null!;

    /// <summary>Copies the daily state, starting a new day when one is due.</summary>
    public void Load()
    {
        if (DailyAllowance.ClockKnown)
            (isBaGuo, chongZhiTime) = DailyAllowance.Hair.Refresh();
        else
            baMaoButton.Hide();
    }

    /// <summary>Shows or hides the map button.</summary>
    public void PanDuanBaMao()
    {
        if (DailyAllowance.GatesOpen)
            Load();
        baMaoButton.Active = DailyAllowance.GatesOpen && !isBaGuo;
    }

    /// <summary>Toggles the preview.</summary>
    public void OpenBaMaoJieMian() => XuanZeGuanKa.Instens.OpenCloseUI(baMaoYuLanUIGO);

    /// <summary>Uses today's visit and enters.</summary>
    public void JinRuBaMao()
    {
        isBaGuo = true;
        DailyAllowance.Hair.Enter();
        PanDuanBaMao();
        XuanZeGuanKa.Instens.JinRuBaMao();
    }

    protected override void OnStart()
    {
        PanDuanBaMao();
        baMaoButton.Clicked += OpenBaMaoJieMian;
    }
}
