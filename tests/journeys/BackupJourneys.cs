/*
 * Exercises backing up a save to a server and restoring it, against a separate server program,
 * in-process servers and the simulated network. AtStage prepares a game past the title, Confirm
 * presses a button of the backup page and its confirmation, and the tests then read the tip, the
 * requests sent and the local save. Uploads are limited in rate, so a test that repeats one
 * successfully must let Interval pass first. Progress condenses a game into values that can be
 * compared between two devices.
 */
using System.Net;
using System.Text.Json.Nodes;
using Vexmoor.Server;

namespace Vexmoor.Tests.Journeys;

public sealed class BackupJourneys
{
    private const string Account = "player@example.org";
    /// <summary>
    /// An upload right after another is answered with the tip that the next backup time has not
    /// come, so tests let this much time pass before they repeat one.
    /// </summary>
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(11);

    /// <summary>
    /// Read from the store on each access, so a copy taken before a step can be compared with the
    /// state after it.
    /// </summary>
    private static string StoredSave => Store.Load(Account, "");

    // The late game's save is the largest that a player makes, and the server stands alone as an operator runs it.
    [Fact]
    public void ABackupRestoresTheGameOnAnotherDeviceAndQuittingKeepsIt()
    {
        using var server = new ServerProgram(Account);
        var remote = new GameSettings { WebHost = server.Address };
        using Journey home = Journey.From(Saves.Late, options: new() { Settings = remote }).Relaunch().EnterTitle().OpenBackup();
        home.Expect("密码：******").Click("显示").Expect("密码：" + Journey.Password);
        // The account field keeps the logged-in account whatever is typed into it.
        Assert.Equal(Account, home.Type("账号", "other").The<BeiFenUI>().ZhangHaoIF.Text);
        // Automatic saving is off while the backup page is open and comes back once the page's
        // node is hidden, as checked below.
        Assert.False(ShuJuDate.Instance.IsZiDongSave);
        Confirm(home, "下载存档").Expect("您还没有上传过存档！");
        Confirm(home, "上传存档").Expect("恭喜，上传成功～", "(1次)");
        // The heroes travel in requests of their own beside the main save, six for this one.
        Assert.Equal(6, home.Network.Sent("/beiFenHero.asp").Count);
        Confirm(home, "上传存档").Expect("下次备份时间还未到，稍后再操作吧！");
        home.The<BeiFenUI>().Node.Hide();
        Assert.True(ShuJuDate.Instance.IsZiDongSave);
        var uploaded = Progress();

        using var away = Journey.Fresh(new() { Settings = remote });
        away.PassNotices().Step(2).LogIn(Account).ChooseNickname("旅人").EnterTitle().VerifyAge(1990).OpenBackup();
        Confirm(away, "下载存档").Expect("恭喜，数据恢复成功！请手动重启游戏~");
        // After a restore the page cannot be closed, and the request to restart even outlives a
        // scene change, so the player has no way on but to restart.
        Assert.False(away.CanClick("Close"));
        Scenes.Load("Level_Loading");
        away.UntilLoaded().Expect("请手动重启游戏");

        away.Sleep(Interval).Restart().Expect("小勇者");
        Assert.Equal(uploaded, Progress());
    }

    // A download wrote its time and count, which a full disk refused, and the player was told that the server was down.
    [Fact]
    public void ABackupRestoresFromAServerWhoseDiskHasFilledUp()
    {
        using var folder = new ScratchFolder();
        var options = new ServerOptions { DataDirectory = folder.Path, HashIterations = 10 };
        using (var roomy = LocalServer.Start(options))
        {
            roomy.CreateAccount(Account, Journey.Password);
            var remote = new GameSettings { WebHost = roomy.Address };
            using Journey home = Journey.From(Saves.Late, options: new() { Settings = remote }).Relaunch().EnterTitle().OpenBackup();
            // Leaving this block stops the server, so the test first waits until the second
            // information request has gone out.
            Confirm(home, "上传存档").Expect("恭喜，上传成功～").Until(() => home.Network.Sent("/dateXinXi.asp").Count == 2);
        }

        // The first server is already disposed, and this one opens the same data directory with
        // only DiskPages changed, so the account and its backup are there but the database has no
        // room to grow.
        using var full = LocalServer.Start(options with { DiskPages = 1 });
        using var away = Journey.Fresh(new() { Settings = new GameSettings { WebHost = full.Address } });
        away.PassNotices().Step(2).LogIn(Account).ChooseNickname("旅人").EnterTitle().VerifyAge(1990).OpenBackup();
        Confirm(away, "下载存档").Expect("恭喜，数据恢复成功！请手动重启游戏~");
    }

    [Fact]
    public void ABackupOfFewerRecordsRestoresThemAndKeepsTheRest()
    {
        using Journey game = AtStage(50);
        Assert.Equal((50, 1500), (PlayerDataModel.guanKaLevel, PlayerDataModel.GetInstance().baoShi));

        // An older version on another device backed up only the player, the heroes and the village, with fewer taps.
        var player = JsonNode.Parse(ShuJuDate.Instance.GetDate().Split('$')[0])!;
        player["TapZongShu"] = 7;
        // The range 1..3 takes the parts at index 1 and 2, so with the edited player the backup
        // has three parts.
        string olderBackup = string.Join('$', [player.ToJsonString(), .. ShuJuDate.Instance.GetDate().Split('$')[1..3]]);
        GameServer.PostAs("/beiFen.asp", Account, Journey.Password, ("playerDate", olderBackup));
        game.Step(2);

        Confirm(game.OpenBackup(), "下载存档").Expect("恭喜，数据恢复成功！请手动重启游戏~");
        game.Restart();
        PlayerDataModel restored = PlayerDataModel.GetInstance();
        // The 7 can only come from the uploaded player, while stage 50 and the 1500 diamonds
        // belong to records that the backup lacks and must survive from the local save.
        Assert.Equal((50, 1500, 7L), (PlayerDataModel.guanKaLevel, restored.baoShi, restored.TapCiShu));
    }

    [Fact]
    public void AnUploadBeforeStage50IsRefused()
    {
        using Journey game = Confirm(AtStage(49).OpenBackup(), "上传存档").Expect("通关一周目才可以上传数据！");
        // This fragment also occurs in the address of the heroes' page, so the check covers their
        // uploads too.
        Assert.Empty(game.Network.Sent("/beiFen"));
    }

    [Fact]
    public void ALongAbsenceUploadsTheSaveByItself()
    {
        using Journey game = AtStage(50).Restart(TimeSpan.FromHours(3));
        game.Expect("自动上传存档中。。。", "恭喜，上传成功～").Until(() => ShuJuDate.Instance.ShangChuanCiShu == 1);
    }

    [Fact]
    public void ABrokenServerGivesEachPagesTipAndLeavesTheLocalSaveAlone()
    {
        using Journey game = Confirm(AtStage(50).OpenBackup(), "上传存档").Expect("(1次)");
        const string Down = "备份失败！服务器连接错误！";
        (string Page, string Button, string OnFailure, string? OnNonsense)[] pages =
        [
            ("MianZhangHao.txt", "上传存档", Down, null),
            ("/beiFen.asp", "上传存档", Down, "操作错误"),
            ("/beiFenHero.asp", "上传存档", Down, "操作错误"),
            ("/dateXinXi.asp", "上传存档", "服务器连接失败！", "服务器连接失败！"),
            ("/xiaZai.asp", "下载存档", "服务器连接失败！", "操作错误"),
        ];
        // Each page fails once with a server error, then answers three kinds of nonsense unless
        // its last column is null: five errors and four times three replies make 17 tries.
        foreach (var (page, button, onFailure, onNonsense) in pages)
        {
            Try(page, "3", HttpStatusCode.InternalServerError, button, onFailure);
            foreach (string nonsense in onNonsense is null ? [] : (string[])["", "<html>#a#b#c", "{\"error\":1}"])
                Try(page, nonsense, HttpStatusCode.OK, button, onNonsense!);
        }

        game.Network.Offline = true;
        Confirm(game, "上传存档").Expect(Down);
        Confirm(game, "下载存档").Expect("服务器连接失败！");
        game.Network.Offline = false;
        game.Restart();
        Assert.Equal(50, PlayerDataModel.guanKaLevel);

        void Try(string page, string reply, HttpStatusCode status, string button, string tip)
        {
            // The interval lets the next upload through, and the wait lets the previous tip fade;
            // without ExpectNo, a tip left over from the try before could pass for the new one.
            game.Skip(Interval).Wait(2.4f).ExpectNo(tip).Network.Reply(page, reply, status);
            string before = StoredSave;
            // Clearing the replies restores the page, so the next try breaks one page only.
            Confirm(game, button).Expect(tip).Network.Replies.Clear();
            Assert.False(ShuJuDate.Instance.IsZuDang);
            // A failed download must not have touched the stored save, so it is compared with the
            // copy taken before the click.
            if (button == "下载存档")
                Assert.Equal(before, StoredSave);
        }
    }

    [Fact]
    public void AWrongPasswordCanNeitherReadNorOverwriteABackupNorPostAScore()
    {
        using Journey game = Confirm(AtStage(50).OpenBackup(), "上传存档").Expect("(1次)");
        // Only the local credentials change here; the server still knows the password with which
        // the backup was uploaded.
        ShuJuDate.Instance.SetZhangHao(Account, "guessed1");
        PlayerData.GetInstance().SetXianShiName("冒名者");

        Confirm(game.Skip(Interval), "下载存档").Expect("账号或者密码错误！");
        // Publishing this switch sends the next upload to /beiFen_Mian.asp, which has to refuse
        // the wrong password as well; the requests checked below prove that the page was reached.
        Confirm(game, "上传存档").Expect("账号或密码错误！").Wait(3).Publish("switches/MianZhangHao.txt", "1");
        Confirm(game, "上传存档").Expect("账号或密码错误！");
        Assert.NotEmpty(game.Network.Sent("/beiFen_Mian.asp"));

        game.Close().EnterHub().Step(2).Click("排行榜").Expect("我的排名：1");
        // The board still shows the old name, so the score posted under the new name with the
        // wrong password was not accepted.
        Assert.Equal("小勇者", game.The<PaiMingXinXiUI>().NiChengText.Text);
    }

    [Fact]
    public void ATypedUploadGoesToTheNoAccountPageUnderTheTypedName()
    {
        using Journey game = Journey.From(Saves.New).Place(BackupLayout.Typed());
        game.Type("账号", "typed").Type("密码", "secret99").Type("存档文本", "text").Click("上传").Expect("恭喜，上传成功～").Step(2);
        Assert.Contains("/beiFen_Mian.asp?playerID=typed&playerMiMa=secret99&playerDate=text", game.Network.Requests);
        Assert.Equal(6, game.Network.Sent("/beiFenHero.asp?playerID=typed&").Count);
    }

    /// <summary>
    /// Changes nothing but the stage of the middle save, so that 49 and 50 lie on either side of
    /// the limit for uploading.
    /// </summary>
    private static Journey AtStage(uint stage, JourneyOptions? options = null) =>
        Journey.From(Saves.Mid, save => save.guanKaLevelDate.GuanKaLevel = stage, options).Relaunch().EnterTitle();

    /// <summary>
    /// The steps after the confirmation give the replies time to arrive before a test reads the
    /// tip.
    /// </summary>
    private static Journey Confirm(Journey game, string button) => game.Click(button).Click("确定").Step(3);

    private static (int Stage, int Diamonds, ulong Power, string Hero) Progress()
    {
        PlayerDataModel player = PlayerDataModel.GetInstance();
        // Called for its effect on the static zhanDouLi, which is read in the next statement; its
        // own result is not used.
        player.GetZhanDouLi();
        return (PlayerDataModel.guanKaLevel, player.baoShi, PlayerDataModel.zhanDouLi, ShuJuDate.Instance.GetHeroDate(5));
    }
}
