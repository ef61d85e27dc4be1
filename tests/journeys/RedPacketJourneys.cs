/*
 * Plays the red packet event in whole games started from saved states, from the notice through the
 * packets to the closing super packet and the saved totals. Tests announce an event at an offset
 * from now, move the clock with Skip, feed chosen draws to CatchPacket and read the resulting
 * texts and counters. A negative offset puts the start in the past, so packets can be caught at
 * once. The last test hands in server replies as text and checks which of them are turned into an
 * event.
 */
using System.Net;

namespace Vexmoor.Tests.Journeys;

public sealed class RedPacketJourneys
{
    private const string Request = "GetHuoDong_HongBaoYu";
    /// <summary>
    /// The test of refused replies damages this text with Replace, which returns its input
    /// unchanged when it finds nothing. Reformatting the date, the sprites or the numbers here
    /// would leave those cases with an undamaged record.
    /// </summary>
    private const string Record = """
        {"HuoDongName":"红包","HuoDongStartTime":[2025,3,5,11,0,0],"HuoDongChiXuTime":36000000,"HongBaoJianGeTime":300000,
        "HuoDongIcon":"file:///etc/hostname","HongBaoSprites":["",""],"SuperHongBaoJiangli_ChongWu":64}
        """;

    [Fact]
    public void AnEventRunsFromItsNoticeToItsSuperPacket()
    {
        // The 0.9 minute is slack: after the half-second wait about 1 h 30 min 53 s remain, still
        // shown as 1时30分, where a round 90 minutes would already read 1时29分.
        using var game = Journey.From(Saves.Late).AnnounceRedPackets(TimeSpan.FromMinutes(90.9));
        int diamonds = Player.baoShi;
        game.ExpectNo("活动预告").Wait(0.5f).Expect("活动预告", "1时30分后开始").Restart().Wait(1).ExpectNo("活动预告");

        game.Skip(TimeSpan.FromHours(8.5)).Expect("注意！红包 出现啦～", "后结束", "下一个4分59秒后出现");
        Assert.Equal(3, game.Named("RedPacket").Scale.X);
        game.CatchPacket((int)PacketKind.Diamonds, 100).Expect("超级红包", "+100x2", "恭喜获得 钻石+ 200").Click("收下");
        // Opening again after the reward was taken must not pay twice: the balance rises by 200,
        // not 400.
        game.The<HongBaoYuView>().OpenHongBao();
        Assert.Equal(diamonds + 200, Player.baoShi);

        game.Skip(TimeSpan.FromHours(5)).Expect("已经结束").ExpectNo("出现").Skip(TimeSpan.FromHours(1.1));
        game.CatchPacket().Expect("究极红包", "恭喜获得 活动绝版宠物: ", "+200x2", "恭喜获得 钻石+ 400").Click("收下");
        // The super packet comes once: neither the restart nor another hour brings it back, and
        // the gain stays 200 + 400 = 600.
        game.Restart().Skip(TimeSpan.FromHours(1)).ExpectNo("出现啦");
        Assert.Equal(diamonds + 600, Player.baoShi);
        game.Click("EventIcon").Click("我的收获").Expect("一共抢到2个红包", "600", "4.1%");

        // A different key makes this a new event, so the packet count starts again from 0.
        game.AnnounceRedPackets(TimeSpan.FromHours(-1), key: "Next").Expect("出现啦");
        Assert.Equal(0, game.The<HongBaoYuManager>().getGeShu);
    }

    [Fact]
    public void EachKindPaysDoubleUnderTheGoldenTree()
    {
        using var game = Journey.From(Saves.Late).AnnounceRedPackets(TimeSpan.FromHours(-4));
        // Draws are used in order: the kind, for stones the element, then the amount, which this
        // save doubles from 3 to 6.
        game.CatchPacket((int)PacketKind.Stones, (int)ShuXing.Huo, 3).Expect("好大红包", "恭喜获得 火之石+6");
        Next(game, (int)PacketKind.Luck, 2).Expect("恭喜获得 欧气+ 4");
        Next(game, (int)PacketKind.BadLuck, 1).Expect("恭喜获得 非气+ 2");
        Next(game, (int)PacketKind.GemShards, 900).Expect("恭喜获得 宝石碎片+1800");
        Next(game, (int)PacketKind.DemonStones, 25).Expect("恭喜获得 魔石+50", "+25x2");
        // The ExpectNo here and on the next packet checks that the previous packet's text was
        // cleared.
        Next(game, (int)PacketKind.Gem).Expect("宝石袋装已经满了！").ExpectNo("+25x2");
        Next(game, (int)PacketKind.Pet).Expect("恭喜获得 宠物：", "+1x2").ExpectNo("宝石袋装已经满了！");
        // With no pet left to catch, the packet pays 5 x 2 diamonds, the 10 that ends the totals
        // below.
        Roster.keZhuaChongWu.Clear();
        Next(game, (int)PacketKind.Pet).Expect("+5x2");

        HongBaoYuManager totals = game.Restart().Step(3).The<HongBaoYuManager>();
        Assert.Equal(
            [8, 6, 4, 2, 1800, 50, 0, 2, 10],
            [
                totals.getGeShu, totals.getJinHuaShi, totals.getOuQi, totals.getFeiQi, totals.getBaoShiSuiPian,
                totals.getMoShi, totals.getBaoShi, totals.getChongWu, totals.getZuanShi,
            ]);
    }

    [Fact]
    public void NoPacketFliesUntilTheGuideIsClosed()
    {
        using var game = Journey.From(Saves.New, options: new() { WeekendEvent = true }, edit: save =>
        {
            save.guanKaLevelDate.GuanKaLevel = 2;
            Prefs.SetInt("YinDao_Key", 0);
        });
        game.Wait(1).Expect("新手指南").ExpectNo("出现啦").Close().Step(2).Expect("出现啦");
    }

    [Fact]
    public void ANewPlayerGetsDiamondsForWhatIsLocked()
    {
        using var game = Journey.From(Saves.New).AnnounceRedPackets(TimeSpan.FromHours(-4));
        int diamonds = Player.baoShi;
        game.CatchPacket((int)PacketKind.Pet).Expect("没有解锁宠物系统", "恭喜获得 钻石+ 5");
        foreach (PacketKind kind in (PacketKind[])[PacketKind.Stones, PacketKind.Gem, PacketKind.GemShards, PacketKind.DemonStones])
            Next(game, (int)kind).Expect("没有解锁该系统，用钻石代替！");
        // Next leaves its packet open, so the last one is taken here before the clock passes the
        // event's end. Five packets of 5 diamonds make the 25 below, and the super packet adds 200
        // + 5.
        game.Click("收下").Skip(TimeSpan.FromHours(9)).CatchPacket().Expect("不能获得绝版宠物", "+200 +5");
        Assert.Equal(diamonds + 25 + 205, Player.baoShi);
    }

    [Fact]
    public void TheServersOwnEventArrivesWithItsPictures()
    {
        using var game = Journey.From(Saves.New, options: new() { WeekendEvent = true }).WaitFor("注意！周末红包 出现啦～").Step(3);
        HongBaoYuManager model = game.The<HongBaoYuManager>();
        Assert.All([model.HuoDongIcon, .. model.hongBaoSprites], Assert.NotNull);
    }

    [Fact]
    public void APacketWhosePictureIsAnErrorPageStillPays()
    {
        using var game = Journey.From(Saves.New);
        const string Picture = """<svg viewBox="0 0 9 9" xmlns="http://www.w3.org/2000/svg"/>""";
        // The body is a valid picture, so the status must be what gets it refused.
        game.Network.Reply("packet-wings", Picture, HttpStatusCode.NotFound);

        game.AnnounceRedPackets(TimeSpan.FromHours(-4)).CatchPacket((int)PacketKind.Luck, 1).Expect("恭喜获得 欧气+ 1");

        Assert.All(game.The<HongBaoYuManager>().hongBaoSprites, Assert.Null);
    }

    [Fact]
    public void ClearingTheCountersKeepsTheNoticeShown()
    {
        using var game = Journey.From(Saves.New).AnnounceRedPackets(TimeSpan.FromHours(1)).WaitFor("活动预告").Click("知道了");
        // Catching the super packet first gives the clearing something to reset. With its claimed
        // flag false again, the packet reappears after the restart.
        game.Skip(TimeSpan.FromHours(15)).CatchPacket().The<HongBaoYuManager>().QingChuCunDang();

        HongBaoYuManager model = game.Restart().WaitFor("出现啦").The<HongBaoYuManager>();
        Assert.Equal((0, 0, false, true), (model.getGeShu, model.getZuanShi, model.isLingQuChaoJiHongBao, model.isTiShiHuoDong));
    }

    [Fact]
    public void OnlyASoundReplyForThisVersionStartsAnEvent()
    {
        using var game = Journey.From(Saves.New);
        string[] refused =
        [
            "0", "1.0.0", "x#" + Record, "9.9.9#" + Record, "1.0.0#{", "1.0.0#null", "1.0.0#{}",
            "1.0.0#" + Record.Replace("2025,3", "2025,13"),
            "1.0.0#" + Record.Replace("\"\",\"\"", "\"\""),
            "1.0.0#" + Record.Replace(":64", ":999"),
            "1.0.0#" + Record.Replace(":300000", ":0"),
        ];
        Assert.All(refused, reply => Assert.Null(HuoDongPeiZhi.FromReply(reply)));

        game.Network.Reply(Request, $"{App.Version}#{Record}");
        game.Restart().WaitFor("后结束");
        Assert.Null(game.Step(3).The<HongBaoYuManager>().HuoDongIcon);
    }

    /// <summary>
    /// Needs an open packet, since it takes that reward first; the five minutes then bring the next
    /// one.
    /// </summary>
    private static Journey Next(Journey game, params double[] draws) =>
        game.Click("收下").Skip(TimeSpan.FromMinutes(5)).CatchPacket(draws);
}
