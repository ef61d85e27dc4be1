/*
 * Plays the code-breaking chest game, in which a four-digit code must be found within eight
 * guesses. The tests follow the hints, the points, the diamonds and the daily count, both on
 * screen and in Record. The fixture opens the game from a late save for each test, and Lose plays
 * a full losing round.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class CodeChestJourneys : IDisposable
{
    private readonly Journey game = Journey.From(Saves.Late).EnterMiniGame(Landmark.CodeChest);
    /// <summary>
    /// Initialised after the journey, in field order, so it reads the balance of the loaded save.
    /// </summary>
    private readonly int diamondsBefore = Player.baoShi;

    private static Date_FuLiLevel Record => ShuJuDate.Instance.fuLiGuanKaDate;

    private static CaiBaoXiangManager Chest => CaiBaoXiangManager.Instens;

    private int Diamonds => Player.baoShi - diamondsBefore;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstOfTheDaysFiveGamesPaysDiamondsAndAllPayPoints()
    {
        // Against 1123 the first 1 is in place. The 2 and one more 1 are misplaced, and the last 1
        // has no partner left.
        game.Expect("开始(5)").StartChest().Guess("1211").Expect("1个全对 2个半对");
        Assert.Equal(("600", "600"), (Chest.JiangLiText_DangQian.Text, Chest.JiangLiText_Next.Text));
        MiMaTiShiUI row = Chest.TiShiUIs[0];
        Assert.Equal([2, 1, 1, 0], row.TiShiDaAnImages.Select(hint => Array.IndexOf(row.TiShiSprites, hint.Sprite)));

        game.Guess("0000").Expect("全错").Guess("1123").WaitFor("推理能力无人能敌！").Expect("开始(4)");
        Assert.Equal(("3", "90", 600), (Chest.JieSuan_CiShuText.Text, Chest.JieSuan_JiFenText.Text, Diamonds));

        Lose(game.Close().StartChest()).ExpectNo("获得钻石");
        Assert.Equal(("8", "95", 600), (Chest.JieSuan_CiShuText.Text, Chest.SaiJi_JiFenText.Text, Diamonds));

        // The fifth digit replaces the fourth, so 11253 is entered as 1123 and wins at once. Three
        // such wins add 300 to 90 + 5, giving 395.
        for (int i = 0; i < 3; i++)
            game.Click("收下").StartChest().Guess("11253").WaitFor("你作弊了吧！！？？");
        game.Click("收下").Click("Ranking").Expect("我的排名：1", "395").Close();
        game.Click("开始(0)").Expect("今日次数已用完，明天再来吧！").Click("Back").Click("取消").Click("Back").Click("确定");
        Assert.False(game.UntilScene("Level_GuanKa").CanClick("CodeChest"));
        Assert.Equal((5u, 395u), (Record.CBX_CS, Record.CBX_JF));
    }

    [Fact]
    public void ALossAsksForTheSeasonAndStillPaysTheFloor()
    {
        (Record.CBX_SJID, Record.CBX_SJCS, Record.CBX_SJJF) = (1, 9, 500);

        game.StartChest().Click("Key1").Click("Key2").Click("Key3").ExpectNo("开锁").Click("清除").ExpectNo("清除");
        Lose(game);

        // The season has changed, so the 9 games and 500 points restart at 1 and 5.
        Assert.Equal((1, 5, 25), (Record.CBX_SJCS, Record.CBX_SJJF, Diamonds));
        Assert.Equal("1123", string.Concat(Chest.BaoXiangMiMaTexts.Select(digit => digit.Text)));
    }

    private static Journey Lose(Journey game) =>
        Enumerable.Repeat("5544", 8).Aggregate(game, (next, guess) => next.Guess(guess)).WaitFor("很遗憾，你没有猜对密码");
}
