namespace Vexmoor.Game.Core;

/// <summary>The hub's controller: entry, the panel switch, and the ways out to stages and side scenes.</summary>
public sealed partial class XuanZeGuanKa : Component
{
    public const string PanelTag = "Panel";
    private const string MapPositionKey = "DiTuZuoBiao_Key";
    private const float CurtainSeconds = 0.3f;

    public int width, height;

    /// <summary>The map's last stored vertical position.</summary>
    public float diTuZuoBiao_Y;

    /// <summary>The scrolled map, and the top of the screen's layout.</summary>
    internal Node diTuTransform = null!, guanKaUI = null!;

    /// <summary>The stage preview, the curtain before a side scene, and the exit prompt.</summary>
    internal Node guanKaUIGO = null!, chongWuUI = null!, TuiChuTiShiGO = null!;

    /// <summary>Registers at once, so that the features mounted on the hub can reach it while they are being built.</summary>
    public XuanZeGuanKa() => Run.Register(this);

    public static XuanZeGuanKa Instens => Run.Get<XuanZeGuanKa>();

    private static ChongWuPool Pets => ChongWuPool.Instens;

    /// <summary>Closes the other panels and toggles this one.</summary>
    public void OpenCloseUI(Node panel)
    {
        CloseOtherWindows(panel);
        panel.Active = !panel.Active;
        StoreMapPosition();
    }

    public void CloseOtherWindows(Node panel)
    {
        foreach (Node other in Scenes.FindByTag(PanelTag).Where(other => other != panel))
            other.Hide();
    }

    /// <summary>Opens the preview of a stage on a difficulty: 0 normal, 1 elite.</summary>
    public void OpenGuanKa(int levelID, int n)
    {
        Player.LoadLevel_Int = levelID;
        StoreMapPosition();
        guanKaUIGO.Show();
        guanKaUIGO.Component<UI_GuanKaYuLan>().SetGuanKa(n);
    }

    /// <summary>Draws the curtain and goes pet catching.</summary>
    public void GoChongWuSence(Node toHide) => LeaveBehindCurtain(toHide, JinRuZhuaChongSence);

    public void JinRuZhuaChongSence() => Scenes.Load(SceneNames.Catching);

    /// <summary>Draws the curtain and enters the cave.</summary>
    public void GoMoShiKu(Node toHide) => LeaveBehindCurtain(toHide, JinRuMoShiKuSence);

    public void JinRuMoShiKuSence() => Scenes.Load(SceneNames.Cave);

    /// <summary>Enters the claw-and-wheel scene.</summary>
    public void JinRuWaWaJi() => Scenes.Load(SceneNames.Arcade);

    /// <summary>Enters hair pulling.</summary>
    public void JinRuBaMao() => Scenes.Load(SceneNames.HairPulling);

    /// <summary>Lowers the top bar under the notch of a tall screen.</summary>
    public void SetPingMu()
    {
        bool notched = GetScreenWH() <= 0.5f && PlayerDataModel.isQuanMianPing == 1;
        guanKaUI.Position = guanKaUI.Position with { Y = notched ? -80 : 0 };
    }

    /// <summary>The screen's width over its height.</summary>
    public float GetScreenWH()
    {
        (width, height) = (App.ScreenWidth, App.ScreenHeight);
        return (float)width / height;
    }

    /// <summary>Opens the maker's page on the store.</summary>
    public void OnClickGengDuo() => StorePages.Open(GameSettings.Current.DeveloperPage);

    public void Save()
    {
        ShuJuDate.Instance.SaveGame();
        // A write that fails reports itself.
        if (!ShuJuDate.Instance.IsZuDang && Store.Flush())
            Prompts.SetTiShi("进度已保存");
    }

    /// <summary>Quits.</summary>
    public void TuiChuYouXi()
    {
        Village.SaveTime();
        App.Quit();
    }

    /// <summary>Grants the offline gains.</summary>
    public void LiXianZiYuan() => ShengChanDataController.Instance.HouTaiLiXianZiYuan();

    protected override void OnStart()
    {
        SetPingMu();
        FindTooltipParts();
        PlayerDataModel.Init();
        if (Pets.ZhuaCiShu <= 0)
            Pets.PanDuanChongZhiCaoCong();
        App.KeepScreenAwake();
        StartMusic();
        diTuZuoBiao_Y = Prefs.GetFloat(MapPositionKey, 2500);
        diTuTransform.At(0, diTuZuoBiao_Y);
        LoadReviewState();
        OpenPingJieUI();
        isYinDao = Prefs.GetInt(GuideKey, 0);
        OpenYinDao();
        SetDiTuJianZhuText();
        LiXianZiYuan();
    }

    protected override void OnUpdate()
    {
        SetZhanDouLiText();
        ShowPets();
        CountTooltipTime();
        ShowStocks();
        if (Input.BackWentDown)
            TuiChuTiShiGO.Show();
    }

    private void LeaveBehindCurtain(Node toHide, Action load)
    {
        toHide.Hide();
        chongWuUI.Show();
        Delay(CurtainSeconds, load);
    }

    private void StoreMapPosition() => Prefs.SetFloat(MapPositionKey, diTuZuoBiao_Y = diTuTransform.Position.Y);
}
