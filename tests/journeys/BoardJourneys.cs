/*
 * Checks the power board and the monthly season boards with real rankings, with a change of month
 * and with replies that are malformed or fail. Scores come from other games on the same server,
 * from PostScore or from a canned reply, and Names reads the rows that the board then shows.
 */
using System.Net;

namespace Vexmoor.Tests.Journeys;

public sealed class BoardJourneys
{
    [Fact]
    public void TwoPlayersStandInOrderOfPowerAndEachSeesTheirOwnRank()
    {
        using var strong = Journey.From(Saves.Mid, _ => PlayerData.GetInstance().SetPlayerName("<b>强者")).Step(2);
        // Sharing the first game's server and clock puts both players on one board, while the
        // account keeps their rows apart.
        using var weak =
            Journey.From(Saves.Early, options: new() { Server = strong.Server, Clock = strong.Clock, Account = "b@example.org" });

        weak.Step(2).Click("排行榜").Expect("战斗力排行榜", "我的排名：2", "<b>强者").ExpectNo("example.org");
        Assert.Equal(["<b>强者", "小勇者"], Names(weak));
        Assert.Equal(2, weak.Network.Sent("=GetZhanLi").Count);
        strong.Step().Click("排行榜").Expect("我的排名：1", PlayerDataModel.HumanReadableByteCount(PlayerDataModel.zhanDouLi));
    }

    [Fact]
    public void ANewMonthEmptiesTheSeasonBoardAndLastMonthsTabShowsTheOldOne()
    {
        using var game = Journey.From(Saves.New).Step(2);
        // The local score matches the 70 posted for this player, so the rival's 90 puts them
        // second.
        ShuJuDate.Instance.fuLiGuanKaDate.TanPai_SJJF = 70;
        game.PostScore("WaBao", "player@example.org", "小勇者", 70).PostScore("WaBao", "b@example.org", "对手", 90);
        game.Place(BoardLayout.Season("WaBao")).Expect("本月积分排名", "我的排名：2");
        Assert.Equal(["对手", "小勇者"], Names(game));

        game.Close().Skip(TimeSpan.FromDays(28)).Place(BoardLayout.Season("WaBao")).Expect("我的排名：未上榜");
        game.Click("上月").Expect("上月积分排名", "我的排名：2", "对手", "70").Click("本月").Expect("未上榜");
        Assert.Equal(["无"], Names(game));

        game.Restart().Step(2);
        // The saved id is the year followed by the month, and the new month has set the local
        // score from 70 back to 0.
        Assert.Equal((202504, 0), (ShuJuDate.Instance.fuLiGuanKaDate.TanPai_SJID, ShuJuDate.Instance.fuLiGuanKaDate.TanPai_SJJF));
    }

    // A host of this version names the player's row by the account's digest, pinned here as the server's tests pin it;
    // an earlier host names it by the account.
    [Theory]
    [InlineData("42ea627a1aefec09")]
    [InlineData("player@example.org")]
    public void MalformedRowsAreSkippedAndTheRankCountsRowsBeyondTheList(string mine)
    {
        using var game = Journey.From(Saves.New);
        string others = string.Join('#', Enumerable.Range(1, 60).Select(i => $"a{i},对手{i},1,5"));
        // The broken row comes first and is not counted: 60 rivals stand before the player, so the
        // rank is 61 and not 62.
        game.Network.Reply("PaiHang_DangQian", $"broken,row#{others}#{mine},我,1,4#");
        game.Place(BoardLayout.Season("CaiBaoXiang")).Expect("我的排名：61");
        Assert.Equal("对手1", Names(game)[0]);

        // An empty reply counts as a failed fetch, which differs from a board that has no rows.
        game.Click("上月").Expect("未知").Network.Reply("PaiHang_DangQian", "");
        game.Click("本月").Expect("获取数据失败！", "未知");
    }

    [Theory]
    [InlineData("a,b,1,1", HttpStatusCode.InternalServerError)]
    [InlineData("<html>", HttpStatusCode.OK)]
    public void ABrokenServerIsReportedOnBothBoards(string reply, HttpStatusCode status)
    {
        using var game = Journey.From(Saves.New);
        // Both boards ask through an address with this fragment, so one canned reply breaks the
        // two of them.
        game.Network.Reply("GetPaiHang", reply, status);

        game.Click("排行榜").Expect("我的排名：服务器连接失败！").Close().ExpectNo("我的排名");
        game.Place(BoardLayout.Season("WaBao")).Expect("我的排名：服务器连接失败！");
    }

    /// <summary>
    /// Rows without a name are left out, so a comparison sees only the filled ones; an empty board
    /// still yields its one placeholder row.
    /// </summary>
    private static List<string> Names(Journey game) =>
        [.. game.All<PaiMingXinXiUI>().Select(row => row.NiChengText.Text).Where(name => name != "")];
}
