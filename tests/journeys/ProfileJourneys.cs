/*
 * Checks what the player meets around the profile: the hidden rename, announcements and the
 * version notes. Tests publish small text files to the simulated server and wait for the running
 * game to fetch them, or restart it so that it reads them at launch. The results show in the
 * header, in the mark on the announcement button and in the pages that the host was asked to open.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class ProfileJourneys
{
    [Fact]
    public void FifteenTapsOnTheAvatarAllowOneRenameWhichReachesTheBoard()
    {
        using var game = Journey.From(Saves.New).Restart().Restart();
        // The fourteenth tap must still do nothing; the fifteenth opens the panel.
        game.TapAvatar(14).ExpectNo("修改昵称").TapAvatar(1).Expect("修改昵称");
        // A space and a reserved word are refused with different messages, and the panel stays
        // open for another try.
        game.Type("请输入昵称", "新 名").Click("确认修改").Expect("昵称中包含非法字符，请重新输入！");
        game.Type("请输入昵称", "管理员").Click("确认修改").Expect("昵称中包含敏感字，请重新输入！");
        game.Publish("switches/NiCheng.txt", "1").Click("Avatar1").Type("请输入昵称", "新,名").Click("确认修改");

        game.Expect("昵称修改成功！", "新,名", "(player@example.org)").ExpectNo("确认修改");
        Assert.Same(Resources.Sprite("HeroSprites/UI_DiBan_Player_01_00"), game.The<XianShiNiCheng>().touXiangImage.Sprite);
        // The comma typed into the name appears on the board as a full-width one. Fifteen more
        // taps offer no second rename, even after a restart.
        game.TapAvatar(15).ExpectNo("确认修改").Click("排行榜").Expect("新，名");
        game.Restart().TapAvatar(15).ExpectNo("确认修改");
    }

    /// <summary>The longest name the rename panel takes reads whole, in two lines at most, with the account under it.</summary>
    [Fact]
    public void ALongNameAndTheAccountStayReadableInTheHeader()
    {
        const string Name = "十二个字的名字也能放得下";
        using var game = Journey.From(Saves.New).Publish("switches/NiCheng.txt", "1");
        game.TapAvatar(15).Type("请输入昵称", Name).Click("确认修改").Expect("(player@example.org)").Wait(0.5f);

        (float FontSize, int Lines) Layout(string text) => game.Labels.Single(label => label.PlainText.Contains(text)).LaidOut;
        // Shows that none of the twelve characters was cut off before the layout is measured.
        Assert.Equal(Name.Length, PlayerData.GetInstance().XianShiName.Length);
        Assert.True(Layout(Name) is { FontSize: >= 30, Lines: <= 2 }, $"The name is drawn as {Layout(Name)}");
        Assert.True(Layout("player@example.org") is { FontSize: >= 20, Lines: 1 }, $"The account is drawn as {Layout("player@example.org")}");
    }

    [Fact]
    public void AnAnnouncementIsMarkedUntilItIsReadAndOnlyReachesItsTarget()
    {
        using var game = Journey.From(Saves.New).Step(2);
        bool Marked() => game.The<YouXiGongGao>().New.Shown;
        Assert.True(Marked());
        // Waiting past the next fetch shows that the same text does not bring the mark back once
        // read.
        game.Click("公告").Expect("欢迎来到Vexmoor").Close().Wait(10.1f);
        Assert.False(Marked());

        game.Publish("announcement.txt", "今晚维护").Until(Marked, 10.1f).Click("公告").Expect("今晚维护\n").Restart().Step(2);
        Assert.True(game.CanClick("公告"));
        Assert.False(Marked());

        // A text addressed to someone else takes the button away altogether, rather than showing
        // it unmarked.
        Assert.False(game.Publish("announcement.txt", "To: 别人\n悄悄话").Wait(10.2f).CanClick("公告"));
        game.Publish("announcement.txt", "To: 小勇者\n悄悄话").Until(Marked, 10.1f).Click("公告").Expect("悄悄话");
    }

    // Every game reads the announcement and the re-login switch, so an account named there reaches them as its digest.
    [Fact]
    public void AnAnnouncementOrALoginByHandForOneAccountReachesThatAccountAlone()
    {
        using var game = Journey.From(Saves.New).Step(2);
        string account = ShuJuDate.Instance.PlayerZhangHao;
        // Makes the other account exist, so that the text is held back because it is meant for
        // another player and not for an unknown one.
        game.Server.CreateAccount("b@example.org", Journey.Password);
        Assert.False(game.Publish("announcement.txt", "To: b@example.org\n悄悄话").Wait(10.2f).CanClick("公告"));
        game.Publish("announcement.txt", $"To: {account}\n悄悄话").Until(() => game.CanClick("公告"), 10.1f);
        game.Click("公告").Expect("悄悄话");

        // Naming the other account leaves the automatic login alone; naming this one brings up the
        // login form with the account filled in.
        game.Publish("switches/ChongXinDengLu.txt", "b@example.org").Relaunch().EnterTitle();
        game.Publish("switches/ChongXinDengLu.txt", account).Relaunch().WaitFor("登录游戏").Expect(account);
    }

    [Fact]
    public void ANewerVersionPromptsAndShowsInTheVersionNotes()
    {
        using var game = Journey.From(Saves.New, options: new() { Settings = new() { ReviewPage = "https://store.example/game" } });
        game.Click("游戏版本").Expect("最新版本：" + App.Version).Click("当前是最新版本").Network.Reply("GetBanBenXinXi", "nonsense");
        // Removes the nonsense reply, so that later requests get the published files again.
        game.Click("游戏版本").Expect("网络请求失败！或者网络错误！").Network.Replies.Clear();

        game.Publish("update-offered.txt", "9.0.0\n快来更新").Publish("version-notes.txt", "9.0.0\n新的关卡").Restart();
        // Going to the update page leaves the prompt open, and only the second button closes it.
        // In the version notes the same button closes the window, so two pages are opened in all.
        game.Expect("快来更新").Click("更新游戏").Expect("快来更新").Click("知道了");
        game.Click("游戏版本").Expect($"当前版本：{App.Version}，最新版本：9.0.0\n新的关卡", "游戏版本(有新版本)");
        game.Click("更新游戏").ExpectNo("新的关卡");
        Assert.Equal(2, game.Host.OpenedPages.Count);
    }
}
