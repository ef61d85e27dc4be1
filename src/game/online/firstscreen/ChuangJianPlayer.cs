using Vexmoor.Accounts;

namespace Vexmoor.Game.Online;

/// <summary>The first screen: it runs the start-up checks, has the player log in, and hands over to the title.</summary>
public sealed class ChuangJianPlayer : Component
{
    /// <summary>The account screens, for <see cref="OpenYongHuUI"/>.</summary>
    public const int Registration = 0, Login = 1, NoAccountScreen = -1;

    private const int MayGoOn = 0, NetworkRetry = -1, UpdateRequired = 1;
    private const float HealthNoticeSeconds = 3;
    private const string SecondStoreBuild = "com.Orventa.Duskvale_GP";

    internal Node niChengUI = null!, ShiLingButtonGO = null!, jiangKangYouXi = null!, tiShiUI = null!;
    internal Node[] yongHuUIs = [];
    internal Label tiShi_Text01 = null!, anNiuText = null!, tiShiNeiRongText = null!;
    internal Animator tiShiAnimator01 = null!;
    internal Button tiShiButton = null!;
    private int tiShiZhuangTai = MayGoOn;
    private string youXiQianMing = "";

    private static ShuJuDate Save => ShuJuDate.Instance;

    /// <summary>The health-notice step.</summary>
    public void JianKangYouXi()
    {
        ShiLingButtonGO.Active = jiangKangYouXi.Active = FangChenMiManager.IsOn;
        if (FangChenMiManager.IsOn)
            Delay(HealthNoticeSeconds, PanDuanNiCheng);
        else
            PanDuanNiCheng();
    }

    /// <summary>The step after the health notice: the age notice, the clock check and the update check.</summary>
    public void PanDuanNiCheng()
    {
        if (FangChenMiManager.IsOn && FangChenMiManager.Instance.GetYongHuLeiXing(Save.PlayerZhangHao) <= UserType.Under18)
            ShiLingTiShi();
        jiangKangYouXi.Hide();
        tiShiUI.Hide();
        if (TimeGetter.Instance.Time != -1)
        {
            StartTask(GetGengXin());
            return;
        }

        tiShiZhuangTai = NetworkRetry;
        OpenTiShiUI("您好，您当前网络不稳定，请重新连接网络，然后点击【重新尝试】按钮。", "重新尝试");
    }

    /// <summary>Shows the age notice.</summary>
    public void ShiLingTiShi() => AgeNotice.Show();

    /// <summary>The blocking tip's button.</summary>
    public void OnClick()
    {
        if (tiShiZhuangTai == UpdateRequired)
            App.OpenUrl(youXiQianMing == SecondStoreBuild ? GameSettings.Current.StorePage : GameSettings.Current.ReviewPage);
        else if (tiShiZhuangTai == NetworkRetry)
            PanDuanNiCheng();
    }

    /// <summary>The update check. Only a well-formed notice of a newer version stops the start.</summary>
    public IEnumerator GetGengXin()
    {
        WebRequest request = GameServer.Broadcast("GetBiaoTiGengXin");
        yield return request;
        if (VersionNotice.From(request, ServerText.Tip) is { IsNewer: true } update)
        {
            tiShiZhuangTai = UpdateRequired;
            OpenTiShiUI(update.Message, "更新游戏");
            yield break;
        }

        tiShiZhuangTai = MayGoOn;
        StartGame();
    }

    /// <summary>Reads the advert switch.</summary>
    public IEnumerator PanDuanADS()
    {
        WebRequest request = GameServer.Switch("IsADS.txt");
        yield return request;
        Player.IsPlayADS = request.Failed || Channel.IsTestBuild || request.Text == "0" ? 0 : 1;
    }

    /// <summary>Logs the stored account in, unless the server names it as one that must log in by hand.</summary>
    public IEnumerator PanDuanChongXinDengLu()
    {
        WebRequest request = GameServer.Switch("ChongXinDengLu.txt");
        yield return request;
        if (!request.Failed && AccountDigest.Names(request.Text, Save.PlayerZhangHao))
            OpenYongHuUI(Login);
        else
            DengLuChengGong();
    }

    /// <summary>Shows the blocking tip.</summary>
    public void OpenTiShiUI(string neiRong, string buttonText)
    {
        tiShiNeiRongText.Text = neiRong;
        anNiuText.Text = buttonText;
        tiShiUI.Show();
    }

    /// <summary>Shows one account screen, or none.</summary>
    public void OpenYongHuUI(int id)
    {
        yongHuUIs[0].Active = id == Login;
        yongHuUIs[1].Active = id == Registration;
    }

    /// <summary>Decides between the automatic login and the login screen.</summary>
    public void StartGame()
    {
        if (tiShiZhuangTai != MayGoOn)
            return;
        if (Save.PlayerZhangHao == "" || Save.PlayerMiMa == "" || Channel.IsTestBuild)
            OpenYongHuUI(Login);
        else
            StartTask(PanDuanChongXinDengLu());
    }

    /// <summary>The login step. It stops at a save that cannot be read, which the load has reported, and at any other failure.</summary>
    /// <returns>Whether the account is logged in.</returns>
    public bool DengLuChengGong()
    {
        try
        {
            if (!Save.LoadBlocked())
                return false;
            PlayerData.GetInstance().ChuShiHuaName();
            if (GameSettings.Current.ReviewerAccounts.Contains(Save.PlayerZhangHao))
                Player.IsKaiQiFangChenMi = 0;
            FangChenMiManager.Instance.DengLuGame(Save.PlayerZhangHao);
            Save.AllowSaving();
        }
        catch (Exception error)
        {
            ReportFailedLogin(error);
            return false;
        }

        OpenYongHuUI(NoAccountScreen);
        NextChangJing();
        return true;
    }

    /// <summary>Hands over to the title, or first asks for a nickname.</summary>
    public void NextChangJing()
    {
        if (PlayerData.GetInstance().PlayerName == "")
        {
            niChengUI.Show();
            return;
        }

        Save.SetZiDongSave(true);
        Scenes.Load(SceneNames.Title);
    }

    /// <summary>Plays the nickname panel's tip after <paramref name="a"/> seconds.</summary>
    public void SetTiShi_01(string neiRong, float a)
    {
        tiShi_Text01.Text = neiRong;
        Delay(a, OpenTiShi_01);
    }

    protected override void OnStart()
    {
        if (Channel.Current == Channel.AlwaysAdverts)
            Player.IsPlayADS = 1;
        else
            StartTask(PanDuanADS());
        FangChenMiManager.Instance.Init();
        Save.LoadZhangHao();
        youXiQianMing = App.Identifier;
        tiShiButton.Clicked += OnClick;
        JianKangYouXi();
    }

    private void OpenTiShi_01() => tiShiAnimator01.Trigger("TanRuTiShi");

    // Saving stays blocked until a login completes, so the player may try again, or with another account, at no risk.
    // A warning, since the console would cover the form that the player is to use.
    private void ReportFailedLogin(Exception error)
    {
        Log.Warning($"The login failed: {error}");
        Prompts.SetCuoWuTiShi(DengLuUI.Failed);
        if (!yongHuUIs.Any(screen => screen.Active))
            OpenYongHuUI(Login);
    }
}
