namespace Vexmoor.Game.SideModes;

/// <summary>A bonus stage's entrance on the map, shown while the stage may be played today.</summary>
public sealed class FuLiGuanKaAnNiu : Component
{
    public int FuLiID;

    /// <summary>The stage's title, the path of its preview picture, and its scene.</summary>
    public string FuLiName = "", YuLanLuJing = "", FuLiLevelName = "";

    /// <summary>The playthrough that unlocks the stage.</summary>
    public int JieSuoTiaoJian;

    /// <summary>The next daily reset.</summary>
    public long chongZhiTime;

    /// <summary>Today's allowance is used.</summary>
    public bool isWanGuo;

    internal Button FuLiGuanAnNiuButton = null!;
    internal Node FuLiGuanKaYuLanUIGO = null!;

    /// <summary>Copies the stage's daily state, starting a new day when one is due.</summary>
    public void Load()
    {
        if (DailyAllowance.ClockKnown && DailyAllowance.Of(FuLiLevelName) is { } allowance)
            (isWanGuo, chongZhiTime) = allowance.Refresh();
    }

    /// <summary>Shows or hides the map button.</summary>
    public void PanDuanTiaoJian()
    {
        bool unlocked = DailyAllowance.GatesOpen && PlayerDataModel.gameZhouMu >= JieSuoTiaoJian;
        if (unlocked)
            Load();
        FuLiGuanAnNiuButton.Active = unlocked && !isWanGuo;
    }

    /// <summary>Fills and toggles the preview.</summary>
    public void OpenFuLiGuanYuLan()
    {
        FuLiGuanKaYuLanUIGO.Component<FuLiGuanKaUI>().SetUI(FuLiLevelName, FuLiName, YuLanLuJing, JinRuFuLiGuanKa);
        XuanZeGuanKa.Instens.OpenCloseUI(FuLiGuanKaYuLanUIGO);
    }

    /// <summary>Marks today's visit and enters the stage.</summary>
    public void JinRuFuLiGuanKa()
    {
        isWanGuo = true;
        DailyAllowance.Of(FuLiLevelName)?.Enter();
        Scenes.Load(FuLiLevelName);
    }

    protected override void OnStart()
    {
        Load();
        PanDuanTiaoJian();
        FuLiGuanAnNiuButton.Clicked += OpenFuLiGuanYuLan;
    }
}
