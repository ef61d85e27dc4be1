namespace Vexmoor.Game.Online;

/// <summary>The login screen, and what the registration screen shares with it: the captcha and the account request.</summary>
public class DengLuUI : Component
{
    /// <summary>What the player is told of a reply or a failure that has no message of its own.</summary>
    internal const string Failed = "错误！！";

    protected const string FillInBoth = "请输入账户和密码";

    internal ChuangJianPlayer ChuangJian = null!;
    internal TextField ZhangHaoIF = null!, MiMaIF = null!, YanZhengMaIF = null!;
    internal Button XianShiMiMaButton = null!, ChaKanXieYiButton = null!, MyButton = null!, ShuaXinButton = null!;
    internal Toggle YongHuXieYi = null!;
    internal Toggle? JiZhuMiMa;
    internal Label YanZhengMaText = null!;

    /// <summary>The last captcha received. Only the server checks it.</summary>
    internal string yanZhengMaStr = "";

    /// <summary>Submits the form.</summary>
    public virtual void OnClickButton() => Submit("100", ZhangHaoIF.Text == "" || MiMaIF.Text == "" ? FillInBoth : null);

    /// <summary>Fetches a new captcha.</summary>
    public void ShuaXinYanZhengMa() => StartTask(GetYanZhengMa());

    public IEnumerator GetYanZhengMa()
    {
        YanZhengMaText.Text = "获取中...";
        yanZhengMaStr = "";
        WebRequest request = GameServer.Get("/yanZhengMa.asp");
        yield return request;
        YanZhengMaText.Text = request.Failed ? "获取失败" : yanZhengMaStr = ServerText.Cut(request.Text, ServerText.Code);
    }

    /// <summary>The account request, which both registers and logs in.</summary>
    public IEnumerator GetYongHuQingQiu(string qingQiuID, string playerID, string playerMiMa, string yanZhengMa)
    {
        MyButton.Interactable = false;
        WebRequest request = GameServer.Post("/qingQiu.asp",
            ("qingQiuID", qingQiuID), ("playerID", playerID), ("playerMiMa", playerMiMa), ("yanZhengMa", yanZhengMa));
        yield return request;
        MyButton.Interactable = true;
        if (request.Failed)
        {
            Prompts.SetCuoWuTiShi(GameServer.FailureOf(request));
            yield break;
        }

        Log.Info("服务器返回结果：" + request.Text);
        if (request.Text is not ("1" or "111"))
        {
            Prompts.SetCuoWuTiShi(Refusal(request.Text));
            yield break;
        }

        // What the server accepted is stored: the fields may have been edited while the request was under way.
        ShuJuDate.Instance.SetZhangHao(playerID, playerMiMa, JiZhuMiMa?.IsOn ?? true);
        // A save that does not open has been reported instead, and the game has not started.
        if (ChuangJian.DengLuChengGong())
            Prompts.SetTiShi(request.Text == "1" ? "注册成功，开始游戏～" : "登陆成功，开始游戏～");
    }

    /// <summary>Shows or hides the password.</summary>
    public void XianShiYinCangMiMa() => FlipMask(MiMaIF, XianShiMiMaButton);

    /// <summary>Opens the user agreement.</summary>
    public void ChaKanYongHuXieYi() => App.OpenUrl(GameSettings.Current.AgreementUrl);

    protected static void FlipMask(TextField password, Button reveal)
    {
        password.IsPassword = !password.IsPassword;
        reveal.Caption.Text = password.IsPassword ? "显示" : "隐藏";
        password.Focus();
    }

    /// <summary>Sends the request, unless the captcha, the agreement or the screen's own check stands in the way.</summary>
    protected void Submit(string qingQiuID, string? ownComplaint)
    {
        string? complaint = YanZhengMaIF.Text == "" ? "请输入验证码！"
            : !YongHuXieYi.IsOn ? "请阅读并同意《用户协议》，才可以继续游戏"
            : ownComplaint;
        if (complaint is null)
            StartTask(GetYongHuQingQiu(qingQiuID, ZhangHaoIF.Text, MiMaIF.Text, YanZhengMaIF.Text));
        else
            Prompts.SetCuoWuTiShi(complaint);
    }

    protected override void OnEnable() => Renew();

    protected override void OnStart()
    {
        if (JiZhuMiMa is not null)
        {
            ShuJuDate save = ShuJuDate.Instance;
            // An account stored without its password was logged in with the box unticked, and it stays so.
            JiZhuMiMa.IsOn &= save.PlayerZhangHao == "" || save.PlayerMiMa != "";
            ZhangHaoIF.Text = save.PlayerZhangHao;
            MiMaIF.Text = JiZhuMiMa.IsOn ? save.PlayerMiMa : "";
        }

        XianShiMiMaButton.Clicked += XianShiYinCangMiMa;
        ShuaXinButton.Clicked += ShuaXinYanZhengMa;
        MyButton.Clicked += OnClickButton;
        ChaKanXieYiButton.Clicked += ChaKanYongHuXieYi;
        YanZhengMaIF.Submitted += () =>
        {
            if (MyButton.Interactable)
                OnClickButton();
        };
        Renew();
    }

    private static string Refusal(string reply) => reply switch
    {
        "-1" => "请正确填写账号密码！",
        "222" or "333" => "账号或者密码不正确！",
        "0" or "000" => "验证码不正确，请刷新验证码！",
        "2" => "该账号已存在！",
        _ => Failed,
    };

    private void Renew()
    {
        ShuaXinYanZhengMa();
        YongHuXieYi.IsOn = true;
    }
}
