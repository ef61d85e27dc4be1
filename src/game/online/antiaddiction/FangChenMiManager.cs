namespace Vexmoor.Game.Online;

/// <summary>The anti-addiction front end, and the only caller of its service. It does nothing while the rules are off.</summary>
public sealed class FangChenMiManager(IAntiAddictionService service) : Component
{
    private const string Title = "提示";
    private const string QuitLabel = "退出游戏";
    private const string GuestNotice = "尊敬的玩家您好，根据国家新闻出版署规定，游客身份的玩家不可进入游戏，请先完成实名认证。";
    private const string MinorNotice =
        "尊敬的玩家您好，根据国家新闻出版署规定，未成年人只能在周五、周六、周日和法定节假日，20时至21时进入游戏。";

    private static readonly string[] Holidays = ["9.19", "9.20", "9.21", "10.1", "10.2", "10.3", "10.4", "10.5", "10.6", "10.7"];

    private Action<int, string>? onAntiAddictionResult;

    public static FangChenMiManager Instance => Run.Get<FangChenMiManager>();

    /// <summary>Whether the rules apply in this run.</summary>
    public static bool IsOn => Player.IsKaiQiFangChenMi == 1;

    /// <summary>Whether the rules apply and the stored account has not been verified.</summary>
    public bool IsGuest => StoredUserType == UserType.Guest;

    private int StoredUserType => GetYongHuLeiXing(ShuJuDate.Instance.PlayerZhangHao);

    private IAntiAddictionService? ServiceWhileOn => IsOn ? service : null;

    public void Init()
    {
        if (!IsOn)
            return;
        onAntiAddictionResult += onAntiAddictionHandler;
        service.Initialise(onAntiAddictionResult);
    }

    /// <summary>Logs an account into the service.</summary>
    public void DengLuGame(string id)
    {
        int known = GameSettings.Current.ReviewerAccounts.Contains(id) ? UserType.Adult : UserType.Guest;
        ServiceWhileOn?.LogIn(id, Channel.IsTestBuild ? ShuJuDate.Instance.GetCeShiChenMiLevel() : known);
    }

    public void LogoutGame() => ServiceWhileOn?.LogOut();

    /// <summary>Logs out and quits.</summary>
    public void TuiChuGame()
    {
        LogoutGame();
        App.Quit();
    }

    /// <summary>An account's <see cref="UserType"/>.</summary>
    public int GetYongHuLeiXing(string id) => ServiceWhileOn?.GetUserType(id) ?? UserType.Unasked;

    /// <summary>The play-time notice: it sends a guest to verification, and lets a minor in only during the allowed hours.</summary>
    public void OpenPlayTiShi_Time()
    {
        int type = StoredUserType;
        if (type is UserType.Unasked or > UserType.Under18)
            return;
        if (type == UserType.Guest)
            Prompts.SetQiangZhiTiShi(Title, GuestNotice, "去实名认证", OpenShiMing);
        else if (MinorPlayHours.AreOpen())
            Prompts.SetQiangZhiTiShi(Title, MinorNotice, "进入游戏", CloseTiShiUI);
        else
            AskToQuit(MinorNotice);
    }

    /// <summary>The real-name step.</summary>
    public void OpenShiMing()
    {
        if (!IsOn)
            return;
        if (IsGuest)
        {
            service.OpenRealName();
            return;
        }

        CloseTiShiUI();
        OpenPlayTiShi_Time();
    }

    public void CloseTiShiUI() => Prompts.CloseQiangZhiTiShi();

    /// <summary>Whether today is a legal holiday.</summary>
    public static bool PanDuanFaDingJiaRi()
    {
        int[] date = TimeGetter.Instance.ZhuanHuanNYR();
        return Holidays.Contains($"{date[1]}.{date[2]}");
    }

    public void onAntiAddictionHandler(int resultCode, string msg)
    {
        if (!IsOn)
            return;
        switch (resultCode)
        {
            case AntiAddictionResult.AccountSwitched:
                ShuJuDate.Instance.DeleteZhangHao();
                AskToQuit("切换账号需要重新启动游戏，如果出现了什么问题请与作者取得联系！");
                break;
            case AntiAddictionResult.Verified or AntiAddictionResult.UserTypeChanged:
                Prompts.SetTiShi("实名成功");
                // An adult gets no new notice that would replace the guest's.
                CloseTiShiUI();
                OpenPlayTiShi_Time();
                break;
            case AntiAddictionResult.LoggedIn:
                OpenPlayTiShi_Time();
                break;
            case AntiAddictionResult.VerificationFailed:
                Prompts.SetCuoWuTiShi("实名失败");
                break;
            case AntiAddictionResult.TimeUsedUp:
                AskToQuit("游戏时长已达上限，请退出游戏。");
                break;
        }
    }

    /// <summary>Passes a user type on to the service.</summary>
    public void GengXinChenMiLevel(int l) => ServiceWhileOn?.UpdateUserType(l);

    /// <summary>Configures the service.</summary>
    public void PeiZhiSDK() => ServiceWhileOn?.Configure(ownRealNameScreen: true, onlineTimeLimit: true, switchAccountButton: false);

    protected override void OnCreate() => Run.Register(this);

    protected override void OnPause(bool paused)
    {
        if (paused)
            service.Stop();
        else
            service.Resume();
    }

    private void AskToQuit(string text) => Prompts.SetQiangZhiTiShi(Title, text, QuitLabel, TuiChuGame);
}
