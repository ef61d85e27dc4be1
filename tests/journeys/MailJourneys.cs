/*
 * Feeds replies to the mail request and checks what the player can claim from the letter inside.
 * Letter and Gift build the JSON that ends a reply, after the version and number fields, and
 * Deliver brings it into the game. What has been claimed is read back from ShuJuDate as flags
 * parted by #, one for each gift in order, with 1 for claimed.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class MailJourneys
{
    private static readonly long InAnHour = SteppedClock.Midweek.AddHours(1).ToUnixTimeMilliseconds();

    private static int Diamonds => Player.baoShi;
    private static string Flags => ShuJuDate.Instance.tongJiDate.ChaiFengID;

    [Fact]
    public void AnAttachmentIsClaimedOnceAndTheBadgeStaysOff()
    {
        using var game = Journey.From(Saves.New);
        Deliver(game, "1.0.0#7#2#" + Letter(Gift("zuanShi", 50), Gift("moShi", 3), Gift("11", 3)));
        Assert.True(XinJianManager.Instens.New.Shown);
        game.Click("邮件").Expect("来自系统的信件", "该信件将在59分").Click("领取").Expect("系统送的礼物", "获得 钻石+50").Close();
        // A claimed gift has no button left to count, so index 0 is now the moShi gift and index 1
        // the gift of kind 11. Both keep the flag 0.
        game.Click("领取").Expect("需要通关二周目才可领取！").Click("领取", 1);
        Assert.Equal((50, "1#0#0"), (Diamonds, Flags));

        // The same letter grown by two gifts keeps its earlier flags. Of the buttons left, index 2
        // is ouQi, after moShi and 11, so 1#0#0 becomes 1#0#0#1#0.
        Deliver(game, "1.0.0#7#" + Letter(Gift("zuanShi", 50), Gift("moShi", 3), Gift("11", 3), Gift("ouQi", 2), Gift("feiQi", 2)));
        Assert.False(XinJianManager.Instens.New.Shown);
        game.Click("邮件").Expect("已领取").Click("领取", 2).Expect("获得 欧气+2").Close();
        game.Skip(TimeSpan.FromHours(2)).Click("领取", 2);
        Assert.Equal(2, game.Labels.Count(label => label.Text == "信件已过期！"));
        Assert.Equal("1#0#0#1#0", Flags);
    }

    [Fact]
    public void AReplyThatIsMalformedOrNotForThisBuildShowsNoMail()
    {
        string letter = Letter(Gift("zuanShi", 1));
        using var game = Journey.From(Saves.New);
        // The last two spoil the letter itself: a # in its text is also the separator of the
        // reply's fields, and an expiry of 5 ms after the epoch is long past.
        string[] replies =
        [
            "0", "", $"1.0.0#{letter}", $"new#1#{letter}", $"99.0.0#1#{letter}", $"1.0.0#1#1#{letter}", "1.0.0#1#{broken", "1.0.0#1#null",
            $"1.0.0#1#{letter.Replace("系统", "系#统")}", $"1.0.0#1#{letter.Replace($"{InAnHour}", "5")}",
        ];
        Assert.All(replies, reply => Assert.False(Deliver(game, reply).CanClick("邮件")));
    }

    /// <summary>
    /// A null dialog marks a gift that must be refused, such as a negative amount or pet 999, and
    /// its flag has to stay 0.
    /// </summary>
    [Fact]
    public void EveryKindIsGrantedAndWhatCannotBeStaysClaimable()
    {
        (XinJianLiWu Gift, string? Dialog)[] cases =
        [
            (Gift("zuanShi_SuiJi", 1), "亮闪闪钻石,请收下吧～\n获得 钻石+1"),
            (Gift("caoCong", 2), "获得 草丛+2"),
            (Gift("chongWu_SuiJi", 1), "获得 宠物:"),
            (Gift("chongWu_TeDing", 1, pet: 68), "获得 宠物：小欧"),
            (Gift("chongWu_SuiJiJueBan", 1), "获得 宠物："),
            (Gift("jinHuaShi_SuiJi", 4), "之石+4"),
            (Gift("baoShi_C_SuiJi", 1), "闪烁着橙色光芒的宝石"),
            (Gift("baoShiSuiPian", 9), "获得 宝石碎片+9"),
            (Gift("moShi", 5), "获得 魔石+5"),
            (Gift("moWuSuiPian", 6), "获得 魔物碎片+6"),
            (Gift("zuanShi", -5), null),
            (Gift("zuanShi", int.MaxValue), null),
            (Gift("zuanShi_SuiJi", 0), null),
            (Gift("chongWu_TeDing", 1, pet: 999), null),
            (Gift("siLiao", 1), null),
        ];
        using var game = Journey.From(Saves.Mid, save => save.guanKaLevelDate.GuanKaLevel = 51);
        Deliver(game, "1.0.0#8#" + Letter([.. cases.Select(entry => entry.Gift)])).Click("邮件");
        foreach (var (row, (_, dialog)) in game.All<XinJianLiWuProfab>().Zip(cases))
        {
            game.Click(row.LingQuButton);
            _ = dialog is null ? game.ExpectNo("送的礼物") : game.Expect(dialog).Close();
        }

        Assert.Equal(cases.Select(entry => entry.Dialog is null ? "0" : "1"), Flags.Split('#'));
    }

    [Fact]
    public void AGemWaitsForRoomInTheBag()
    {
        using var game = Journey.From(Saves.Late);
        Deliver(game, "1.0.0#9#" + Letter(Gift("baoShi_C_SuiJi", 1))).Click("邮件").Click("领取").Expect("宝石袋装已经满了！");
        Assert.Equal("0", Flags);
    }

    /// <summary>
    /// The reply is registered before the restart, because the game asks for its mail as it starts.
    /// </summary>
    private static Journey Deliver(Journey game, string reply)
    {
        game.Network.Reply("getID=GetXinJian", reply);
        return game.Restart().Step(3);
    }

    private static XinJianLiWu Gift(string kind, int amount, int pet = 0) =>
        new() { LiWuLeiXing = kind, LiWuName = "礼物", ShuLiang = amount, LeiXingID = pet };

    private static string Letter(params XinJianLiWu[] gifts) =>
        Json.Write(new XinJianNeiRong { GuoQiTime = InAnHour, BiaoTi = "系统", NeiRong = "你好", LiWus = gifts });
}
