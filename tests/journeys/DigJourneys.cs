/*
 * Plays the treasure-digging puzzle, in which row and column clues describe a hidden board and
 * wrong digs cost time. Draws fixes the random choices, the first for the board size and the
 * following ones for the prizes. Site exposes the live board and clock, Record the saved scores,
 * and the fake network supplies the season reply and captures uploads. The fixture starts each
 * test on the start panel with 25 keys, of which a game costs 10.
 */
using System.Net;

namespace Vexmoor.Tests.Journeys;

public sealed class DigJourneys : IDisposable
{
    private const string SeasonRequest = "/WaBao/GetPaiHang.asp?playerID=GetSaiJiID";
    private const string Upload = "/WaBao/SetPaiHang.asp";

    private readonly Journey game = Journey.From(Saves.Late).EnterMiniGame(Landmark.Dig);

    private static Date_FuLiLevel Record => ShuJuDate.Instance.fuLiGuanKaDate;

    private static WaBaoManager Site => WaBaoManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClearedBoardAndAFailedOneAreScoredUntilTheKeysRunOut()
    {
        int food = Player.chongWuSiLiao;
        SmallBoardOfFood().Expect("10/25").Click("开始").Expect("游戏开始", "5X5", "0/12", "15/");
        Assert.Equal("50", Site.TimeText.Text);

        game.Dig(1, treasure: false);
        // A wrong dig takes 10 of the 50 seconds.
        Assert.Equal("40", Site.TimeText.Text);
        Assert.Equal(Color.Red, game.All<WaBao_QiPanGe>().Single(cell => cell.isOpen).DiBanImage.Color);

        List<Vector2> path =
            [.. game.All<WaBao_QiPanGe>().Where(c => Site.qiPanArry[c.qiPanID] == 1).Select(c => c.Node.CanvasPosition)];
        // Hovering without a press must open nothing. The press then starts a drag that opens the
        // remaining treasures in one stroke.
        game.MoveTo(path[1]).Expect("0/12").Until(() => Site.dangQianTime > 29, 30).PressAt(path[0]);
        path.ForEach(point => game.MoveTo(point));
        game.Release().Expect("完成").WaitFor("继续").Click("继续").Expect("恭喜！挑战成功啦～");
        // 32 fits 12 treasures plus the 20 whole seconds left of 50. The food is 2 for each
        // treasure.
        Assert.Equal((32, food + 24), (Record.TanPai_SJJF, Player.chongWuSiLiao));
        Assert.Equal((1, 1), (game.Network.Sent(SeasonRequest).Count, game.Network.Sent(Upload).Count));
        game.Click("排行榜").Expect("我的排名：1").Close();

        // Five wrong digs use up all 50 seconds, so the dig that follows no longer counts and the
        // board stays at 9/12.
        SmallBoardOfFood().Click("再来一局").Dig(9).Dig(5, treasure: false).Expect("时间到！").Dig(1).Expect("9/12");
        game.WaitFor("继续").Click("继续").Expect("很遗憾！还有3步，就成功了，下次努力！", "-3");
        // The three missing treasures lower the season score from 32 to 29 but leave the overall
        // total at 32.
        Assert.Equal(("29", 32u, 1u, 2u), (Site.SJJiFenText.Text, Record.TanPai_ZJF, Record.TanPai_ZQCS, Record.TanPai_ZCS));
        Assert.Equal(Color.Red, game.Label("10/5").Color);
        game.Click("再来一局").Expect("神秘钥匙不足！").Click("返回").Click("确定").UntilScene("Level_GuanKa");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheLargeBoardsCluesDescribeItAndItsSecondsCountTriple()
    {
        game.Draws(0).Click("开始").Expect("6X6", "0/18");
        string[] clues = [.. game.All<WaBao_TiShi>().Select(clue => clue.TiShiText.Text)];
        // Rebuilds a clue from the board: the line's cells are joined, split at the zeros, and the
        // lengths of the runs listed. 110100 gives 2 and 1, and an empty line gives 0.
        string Runs(Func<int, bool> inLine, char gap) => string.Join(gap, string.Concat(Site.qiPanArry.Where((_, i) => inLine(i)))
            .Split('0').Where(run => run != "").Select(run => run.Length).DefaultIfEmpty());

        IEnumerable<int> lines = Enumerable.Range(0, 6);
        // Cells are stored row by row, so i % 6 is the column and i / 6 the row. Column clues come
        // first and are written downwards, hence the line break as separator.
        Assert.Equal([.. lines.Select(c => Runs(i => i % 6 == c, '\n')), .. lines.Select(r => Runs(i => i / 6 == r, ' '))], clues);

        game.Dig(17).Until(() => Site.dangQianTime > 39.25f, 40).Dig(1);
        Assert.Equal(80, Site.jiangLiConst_JiFen);
    }

    [Fact]
    public void PrizesComeInTheOrderDrawnAndGrowWithThePlayer()
    {
        ShuJuDate save = ShuJuDate.Instance;
        List<long> expected =
        [
            2 * PlayerDataModel.guanKaLevel, 5 * save.ziYuanDate.FaMuChangLevel, 3 * save.ziYuanDate.KuangShiChangLevel,
            500 * save.zhuJiaoDate.TapLevel, 2, 1,
        ];

        // The first 1 picks the small board, and 1 to 6 then give the six prizes in the order of
        // the expected list.
        game.Draws(1, 1, 2, 3, 4, 5, 6).Click("开始").Dig(6);

        Assert.Equal(
            expected,
            [
                Site.jiangLiConst_BaoShiSuiPian, Site.jiangLiConst_MuCai, Site.jiangLiConst_KuangShi,
                Site.jiangLiConst_EXP, Site.jiangLiConst_ShiWu, Site.jiangLiConst_YaoShi,
            ]);
        // 25 keys less the 10 for the game, plus the one dug up.
        Assert.Equal(16, Player.daoZeiYaoShi);
    }

    [Fact]
    public void PausingStopsTheClockAndCoversTheBoard()
    {
        game.Click("开始").Click("暂停").Step();
        float used = Site.dangQianTime;

        Assert.Equal(used, game.Wait(1).The<WaBaoManager>().dangQianTime);
        Assert.False(game.CanClick("Cell"));
        Assert.True(game.Click("继续挖宝").Click("Back").Wait(1).Click("再玩一会").Wait(1).CanClick("Cell"));
        // Of the three seconds waited since the reading, the pause and the quit prompt swallow
        // two.
        Assert.InRange(Site.dangQianTime - used, 1, 1.2f);
    }

    [Fact]
    public void TheDaysLimitKeepsTheStartPanelAndTheKeys()
    {
        Record.TanPai_DTCS = 2000;

        game.Click("开始").Expect("今天挖宝的次数已经上限！", "10/25").ExpectNo("游戏开始");
        // The limit is checked without charging the 10 keys.
        Assert.Equal(25, Player.daoZeiYaoShi);
    }

    [Theory]
    [InlineData(" 7 ", HttpStatusCode.OK, 7, 5, "playerCiShu=5&playerDate=0")]
    [InlineData("8", HttpStatusCode.OK, 8, 0, "playerCiShu=0&playerDate=0")]
    [InlineData("8", HttpStatusCode.InternalServerError, 7, 5, null)]
    [InlineData("abc", HttpStatusCode.OK, 7, 5, null)]
    public void TheSeasonReplyDecidesWhetherAGameCounts(string reply, HttpStatusCode status, int season, int games, string? upload)
    {
        (Record.TanPai_SJID, Record.TanPai_SJCS, Record.TanPai_SJJF) = (7, 4, 3);
        // A reply equal to the saved season, spaces aside, counts the game, 4 to 5. A new season
        // clears the count. A failed or non-numeric reply keeps the old season, still counts the
        // game and uploads nothing.
        game.Network.Reply(SeasonRequest, reply, status);

        game.Click("开始").Dig(6, treasure: false).WaitFor("继续");

        // The lost game would take the 3 points below zero, so they stop at 0.
        Assert.Equal((season, games, 0), (Record.TanPai_SJID, Record.TanPai_SJCS, Record.TanPai_SJJF));
        Assert.Equal(upload, game.Network.Sent(Upload).Select(form => form[form.IndexOf("playerCiShu")..]).SingleOrDefault());
    }

    /// <summary>
    /// 1 picks the 5X5 board, and twelve fives make all its treasures food.
    /// </summary>
    private Journey SmallBoardOfFood() => game.Draws([1, .. Enumerable.Repeat(5.0, 12)]);
}
