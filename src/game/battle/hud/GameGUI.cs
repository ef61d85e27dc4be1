namespace Vexmoor.Game.Battle;

/// <summary>The battle screen: its counters and panels, the replay, and the way to other stages.</summary>
public sealed partial class GameGUI : Component
{
    private const float NotchHeight = 80;

    /// <summary>The upgrade, settings and revive panels.</summary>
    internal Node shengJi = null!, sheZhi = null!, fuHuo = null!;

    internal Node jiangLiUIGO = null!, gameOverUIGO = null!, guangGaoZheZhaoGO = null!, zhanDouUI = null!, buff_05 = null!;
    internal Label EXPText = null!, baoShiText = null!, ZDLText = null!, YaoShiText = null!;
    internal Image fuHuoPortrait = null!;
    internal GameManager gameManager = null!;

    /// <summary>The running battle's screen; null in every other scene.</summary>
    public static GameGUI? instance => Run.Find<GameGUI>();

    /// <summary>The cover that is shown while an advert plays.</summary>
    public Node GuangGaoZheZhaoGO => guangGaoZheZhaoGO;

    private SkarvelsManager Fight => gameManager.skarvels;

    /// <summary>A plain toast. The time is ignored.</summary>
    public void SetTiShi(string text, float a = 0) => Prompts.SetTiShi(text);

    /// <summary>An error toast. The time is ignored.</summary>
    public void SetTiShi_01(string text, float a = 0) => Prompts.SetCuoWuTiShi(text);

    /// <summary>Toggles a panel and hides the others.</summary>
    public void OpenCloseUI(Node panel)
    {
        CloseOtherWindows(panel);
        panel.Active = !panel.Active;
    }

    public void CloseOtherWindows(Node panel)
    {
        foreach (Node other in Scenes.FindByTag(XuanZeGuanKa.PanelTag).Where(other => other != panel))
            other.Hide();
    }

    /// <summary>An empty place in the party leads to where heroes are recruited, once the tutorial has shown the menu.</summary>
    public void OpenRecruiting()
    {
        if (gameManager.gongNengAnNiuGo.Active)
            OpenCloseUI(shengJi);
    }

    public void OpenGameOver() => gameOverUIGO.Show();

    /// <summary>Keeps the top bar clear of a tall screen's notch.</summary>
    public void SetPingMu()
    {
        bool notched = (float)App.ScreenWidth / App.ScreenHeight <= 0.5f && PlayerDataModel.isQuanMianPing == 1;
        zhanDouUI.Position = zhanDouUI.Position with { Y = notched ? -NotchHeight : 0 };
    }

    /// <summary>Lets time run.</summary>
    public void JiXue() => Time.Scale = 1;

    public void OpenPaiHang() => PlatformLeaderboard.Instance.ShowLeaderboard();

    /// <summary>Opens the game's review page.</summary>
    public void OnClickTuCao() => StorePages.Open(GameSettings.Current.ReviewPage);

    /// <summary>Opens the maker's page.</summary>
    public void OnClickGengDuo() => StorePages.Open(GameSettings.Current.DeveloperPage);

    /// <summary>Frees unused memory.</summary>
    public void QingLi() => App.ReleaseUnusedMemory();

    protected override void OnCreate() => Run.Register(this);

    protected override void OnStart()
    {
        App.KeepScreenAwake();
        JiQiTap();
        ShowNextStageHint();
        SetPingMu();
        Player.GetZhanDouLi();
        LiXianZiYuan();
    }

    protected override void OnUpdate()
    {
        UpdateEXP();
        StepSpirit();
        StepOffers();
    }

    private static void LiXianZiYuan() => ShengChanDataController.Instance.HouTaiLiXianZiYuan();

    private void JiQiTap() => buff_05.Active = ShengMingShuDate.isHuangJin;

    private void UpdateEXP()
    {
        EXPText.DisplayBig(Player.Exp);
        baoShiText.Display(Player.baoShi);
        ZDLText.Display(PlayerDataModel.zhanDouLi, static power => Big(power));
        YaoShiText.Display(Player.daoZeiYaoShi);
    }
}
