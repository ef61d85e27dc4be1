/*
 * Follows a player from the start-up notices through registration or login, nickname, title screen
 * and age check to the hub, and checks what is told when a step fails. Journey.Fresh starts
 * without an account, so one is registered on screen or created on the server; Journey.From starts
 * with an account already in its save. Restart comes back to the hub, while Relaunch stops at the
 * first screen and leaves the way in to the test. Server answers are replaced through
 * Network.Reply, which has to happen before the launch that reads them.
 */
using System.Globalization;
using System.Net;
using Vexmoor.Server;
using Credentials = Vexmoor.Platform.Credentials;

namespace Vexmoor.Tests.Journeys;

public sealed class FirstScreenJourneys
{
    private const string Ann = "ann@example.com";

    [Fact]
    public void ANewPlayerRegistersReachesTheHubAndIsRememberedAfterARestart()
    {
        using var game = Journey.Fresh();
        // Collects log messages from before the registration, so that the password can be looked
        // for among them afterwards.
        var log = new List<string>();
        Log.Logged += entry => log.Add(entry.Message);
        // At 2.8 seconds the first notice must still have the screen to itself.
        game.Expect("健康游戏忠告").Wait(2.8f).ExpectNo("《Vexmoor》适龄提示").PassNotices().ExpectNo("健康游戏忠告").Step(2);

        // One fault at a time is put into the form: no code, a bad address, a wrong code, an
        // unticked agreement. The last attempt has none and succeeds.
        game.Click("注册").Click("注册并开始").Expect("请输入验证码！");
        game.Register("ann@example").Expect("请设置您的邮箱为账号，方便密码找回！");
        game.Type("请输入邮箱账号", Ann).Type("请输入验证码", "0").Click("注册并开始").Expect("验证码不正确，请刷新验证码！");
        // The agreement starts out ticked, so this tap clears it and the next one sets it again.
        game.Click("我已阅读并同意").Register(Ann).Expect("请阅读并同意《用户协议》，才可以继续游戏");
        game.Click("我已阅读并同意").Click("显示").Expect(Journey.Password).Register(Ann).Expect("注册成功，开始游戏～");

        Assert.False(game.CanClick("开始冒险"));
        game.ChooseNickname("安,安").Expect("昵称中包含非法字符，请重新输入！");
        game.ChooseNickname("管理员").Expect("昵称中包含敏感字，请重新输入！");
        game.Click("Avatar2").ChooseNickname("安安").EnterTitle().Expect("游客身份的玩家不可进入游戏");
        Assert.True(ShuJuDate.Instance.IsZiDongSave);

        // The 30th of February does not exist, so the check fails; the same year with a valid date
        // passes.
        game.VerifyAge(1990, 2, 30).Expect("实名失败").Close().Wait(4);
        game.VerifyAge(1990).Expect("实名成功", "很久以前").ExpectNo("游客身份").EnterHub().Expect("安安");
        Assert.DoesNotContain(log, line => line.Contains(Journey.Password));

        game.Restart().Expect("安安");
        // The second avatar, chosen before the nickname, has to come back from the save.
        Assert.Equal(2, PlayerData.GetInstance().PlayerXingBie);
    }

    [Fact]
    public void ADeadHostStopsTheStartUntilTheServerIsUpAndThePlayerRetries()
    {
        string host;
        // The address of a server that has already stopped is well formed but unanswered, and the
        // later server can take it over.
        using (var earlier = Journey.Fresh())
            host = earlier.Server.Address;
        using var game = Journey.Fresh(new() { Settings = new() { WebHost = host } });
        // Retrying while the host is still dead must lead through the notices to the same message,
        // not to a stuck screen.
        game.PassNotices().Expect("您好，您当前网络不稳定").Click("重新尝试").PassNotices().Expect("您好，您当前网络不稳定");

        // Started at the very address the game was given, so that the next retry finds it without
        // a new setting.
        using var server = LocalServer.Start(new ServerOptions { DataDirectory = Path.Combine(game.DataDirectory, "late"), Url = host });
        game.Wait(3.2f).Click("重新尝试").PassNotices().Expect("登录游戏").ExpectNo("网络不稳定");
    }

    /// <summary>
    /// The cases stand at the edges of the window from 20:00 up to, but not including, 22:00.
    /// Saturday 20:30 and Sunday 21:59 are admitted, and Friday 22:00 is just too late. 10 March is
    /// an ordinary Monday and refused; 1 October 2029 is a Monday too, but China's National Day, so
    /// it opens at 20:00 and not at 19:59.
    /// </summary>
    [Theory]
    [InlineData("2025-03-08 20:30", true)]
    [InlineData("2025-03-09 21:59", true)]
    [InlineData("2029-10-01 20:00", true)]
    [InlineData("2025-03-07 22:00", false)]
    [InlineData("2025-03-10 20:30", false)]
    [InlineData("2029-10-01 19:59", false)]
    public void AMinorGetsInOnlyDuringTheAllowedHoursAndIsSentOutWhenTheyEnd(string now, bool admitted)
    {
        // The fixed offset makes these times China's, whatever the time zone of the machine
        // running the test.
        var start = DateTimeOffset.Parse(now + "+08:00", CultureInfo.InvariantCulture);
        using var game = Journey.Fresh(new() { Clock = new(start) });
        game.PassNotices().Step(2).Click("注册").Register(Ann).ChooseNickname("安安").EnterTitle();
        // Twelve years back gives a minor whatever the birthday.
        game.VerifyAge(start.Year - 12).Expect("未成年人只能在周五");

        // Exactly one of the two buttons may be usable, never both or neither.
        Assert.Equal((admitted, !admitted), (game.CanClick("进入游戏"), game.CanClick("退出游戏")));
        // Two hours from an admitted start reach the end of the window even from 20:00 sharp. Both
        // paths then end at the quit button.
        if (admitted)
            game.Click("进入游戏").EnterHub().Skip(TimeSpan.FromHours(2)).WaitFor("游戏时长已达上限，请退出游戏。");
        Assert.True(game.Click("退出游戏").Runtime.IsQuitting);
    }

    [Fact]
    public void SwitchingAccountsForgetsTheLoginAndAReviewerIsNeverAsked()
    {
        using var game = Journey.Fresh(new() { Settings = new() { ReviewerAccounts = ["store@example.com"] } });
        game.Server.CreateAccount(Ann, Journey.Password);
        game.Server.CreateAccount("store@example.com", Journey.Password);
        game.PassNotices().Step(2).LogIn(Ann, "wrong123").Expect("账号或者密码不正确！");
        game.LogIn(Ann).Expect("登陆成功，开始游戏～").ChooseNickname("安安").EnterTitle();
        game.Click("去实名认证").Click("切换账号").Expect("切换账号需要重新启动游戏");

        // The login form comes back because switching forgot Ann. The reviewer, named in the
        // settings, reaches the title without being shown as a guest.
        game.Relaunch().PassNotices().Step(2).LogIn("store@example.com").ChooseNickname("小审").EnterTitle().ExpectNo("游客身份");
        // Ann left before finishing her age check, so nothing may have been recorded for her.
        Assert.Equal(UserType.Unasked, FangChenMiManager.Instance.GetYongHuLeiXing(Ann));
    }

    // The real server refuses this machine for the account after its allowance of wrong passwords.
    [Fact]
    public void APlayerRefusedForTooManyWrongPasswordsIsToldToWait()
    {
        using var game = Journey.Fresh();
        game.Server.CreateAccount(Ann, Journey.Password);
        game.PassNotices().Step(2);
        // The count comes from the server's own limits, so the test follows when they change.
        // Attempts within the allowance get the ordinary answer.
        for (int i = 0; i < new ServerLimits().WrongPasswords; i++)
            game.LogIn(Ann, "wrong123").Expect("账号或者密码不正确！");

        // The password is right this time and is still refused. The player must read the server's
        // reason, not a connection error.
        game.LogIn(Ann).Expect(GameServer.TooManyRequests).ExpectNo("服务器连接失败！").ExpectNo("登陆成功");
        Assert.True(game.CanClick("登录游戏"));
    }

    [Fact]
    public void TheServerCanDemandAnUpdateOrALoginByHand()
    {
        using var game = Journey.From(Saves.New, options: new() { Settings = new() { ReviewPage = "https://store.example/game" } });
        string account = ShuJuDate.Instance.PlayerZhangHao;
        game.Network.Reply("ChongXinDengLu.txt", account + "\n");
        game.Restart().Network.Reply("ChongXinDengLu.txt", account);
        // The form has the account filled in, but the password must not be readable.
        game.Relaunch().WaitFor("登录游戏").Expect(account).ExpectNo(Journey.Password);
        game.Network.Offline = true;
        game.Click("刷新").Expect("获取失败").LogIn(account).Expect("服务器连接失败！");
        game.Network.Offline = false;
        // The code requested while offline never came, so a new one is fetched before logging in.
        game.Click("刷新").LogIn(account).EnterTitle();

        // The first line is the version demanded, the second the message shown. The button opens
        // the review page from the settings, and the game stays on its first scene.
        game.Publish("update-required.txt", "9.9.9\n请先更新").Relaunch().WaitFor("请先更新").Click("更新游戏").Wait(2);
        Assert.Equal(("Level", "https://store.example/game"), (game.Scene, game.Host.OpenedPages.Single().ToString()));
    }

    [Fact]
    public void AnUntickedRememberBoxKeepsThePasswordForThisRunOnly()
    {
        using var game = Journey.From(Saves.Late);
        string account = ShuJuDate.Instance.PlayerZhangHao;
        game.Network.Reply("ChongXinDengLu.txt", account);
        // The forced login serves only to reach the form. With the replies cleared, later
        // relaunches depend on the remember box alone.
        game.Relaunch().WaitFor("登录游戏").Network.Replies.Clear();
        Assert.Equal((account, Journey.Password, true), Form(game));

        // The box was ticked, so this tap clears it. Backup and ranking must still work for the
        // rest of the run.
        game.Click("记住密码").LogIn(account).EnterTitle().OpenBackup().Click("上传存档").Click("确定").Expect("恭喜，上传成功～");
        game.Close().EnterHub().Click("排行榜").Expect("我的排名：1");

        game.Relaunch().WaitFor("登录游戏");
        Assert.Equal((account, "", false), Form(game));
        Assert.Equal("", Credentials.Get("account-password"));
        // Reads the files under the game's data directory, leaving out paths that contain
        // "server", to show that the password was not written anywhere else.
        Assert.DoesNotContain(
            Directory.EnumerateFiles(game.DataDirectory, "*", SearchOption.AllDirectories).Where(path => !path.Contains("server")),
            path => File.ReadAllText(path).Contains(Journey.Password));

        // The first relaunch still asks, as the box is clear. Once it is ticked, the second goes
        // through to the hub by itself.
        game.LogIn(account).EnterTitle().Relaunch().WaitFor("登录游戏").Click("记住密码").LogIn(account).Relaunch().EnterHub();
        Assert.Equal(Journey.Password, Credentials.Get("account-password"));

        // The pattern "is var" matches whatever it gets and serves to name the form inside the
        // expression, so the default arm is not reached.
        static (string, string, bool) Form(Journey game) =>
            game.The<DengLuUI>() is var form ? (form.ZhangHaoIF.Text, form.MiMaIF.Text, form.JiZhuMiMa!.IsOn) : default;
    }

    [Fact]
    public void AFailedLoginIsToldSavesNothingAndLeavesTheFormForAnotherTry()
    {
        const string Bob = "bob@example.com";
        using var game = Journey.Fresh();
        game.Server.CreateAccount(Ann, Journey.Password);
        game.Server.CreateAccount(Bob, Journey.Password);
        game.PassNotices().Step(2);

        // The age service fails once the save has opened, the login's last step.
        Run.Register(new FangChenMiManager(new FailingAgeService()));
        game.LogIn(Ann).Expect("错误！！").ExpectNo("登陆成功");
        // A failed login must give the buttons back, or the player would be stuck on the form.
        Assert.True(game.CanClick("登录游戏") && game.CanClick("注册") && game.CanClick("刷新"));

        // Changing accounts saves the one that was loaded, unless saving is blocked: it must not be, for a login that failed.
        game.Click("刷新").LogIn(Bob).Expect("错误！！");
        Assert.False(Store.Exists(Ann));

        game.Relaunch();
        // The relaunch has its own manager. It is kept for the end of the test, and the failing
        // one goes in before time moves on to the remembered login.
        FangChenMiManager ages = FangChenMiManager.Instance;
        Run.Register(new FangChenMiManager(new FailingAgeService()));
        game.WaitFor("登录游戏").Expect("错误！！").Click("注册").Expect("注册并开始").Click("登录");

        Run.Register(ages);
        // With the manager put back the same account gets in, and after minimising its save
        // exists.
        game.Click("刷新").LogIn(Ann).ChooseNickname("安安").EnterTitle().Minimise(TimeSpan.FromSeconds(1));
        Assert.True(Store.Exists(Ann));
    }

    /// <summary>
    /// Adverts come on for an OK reply other than "0", even an empty or garbled one. An error
    /// status leaves them off although its body says "1".
    /// </summary>
    [Theory]
    [InlineData("0", HttpStatusCode.OK, 0)]
    [InlineData("", HttpStatusCode.OK, 1)]
    [InlineData("<html>#,#", HttpStatusCode.OK, 1)]
    [InlineData("1", HttpStatusCode.InternalServerError, 0)]
    public void NoOddReplyStopsTheStartAndOnlyAnAnswerTurnsAdvertsOn(string reply, HttpStatusCode status, int adverts)
    {
        using var game = Journey.From(Saves.New);
        // Several pages get the same odd reply, so each of their readers has to cope with it.
        foreach (string page in (string[])["/PanDuan/", "/XiTong/", "/PaiHangBang/"])
            game.Network.Reply(page, reply, status);

        game.Restart().Wait(0.2f).Expect("小勇者");

        Assert.Equal(adverts, Player.IsPlayADS);
        Assert.False(game.CanClick("公告"));
    }

    /// <summary>
    /// Only LogIn throws. The other methods do nothing or answer adult, so a failure seen in a test
    /// comes from the login step.
    /// </summary>
    private sealed class FailingAgeService : IAntiAddictionService
    {
        public void Initialise(Action<int, string> onResult) { }

        public void Configure(bool ownRealNameScreen, bool onlineTimeLimit, bool switchAccountButton) { }

        public void LogIn(string account, int userType) => throw new InvalidOperationException("The age service is down.");

        public void LogOut() { }

        public int GetUserType(string account) => UserType.Adult;

        public void UpdateUserType(int userType) { }

        public void OpenRealName() { }

        public void Stop() { }

        public void Resume() { }
    }
}
