/*
 * Tests single widgets inside a running game that starts from a new save. Each test builds a
 * widget or layout, places it through Journey, and then steps time or clicks and reads the labels,
 * colours or sprites. Many widgets take their values from static fields of the player model, so
 * the tests set those before the widget is placed or stepped.
 */
namespace Vexmoor.Tests.Core;

public sealed class WidgetTests : IDisposable
{
    private readonly Journey game = Journey.From(Saves.New);

    public void Dispose() => game.Dispose();

    [Fact]
    public void RewardCellsPayByStageAndDifficultyAtEveryShowing()
    {
        (int Kind, int Stage, int Elite, string Text)[] cases =
        [
            (1, 10, 0, "经验+4.00万"), (1, 10, 1, "经验+16.00万"),
            (2, 49, 0, "钻石+49"), (2, 49, 1, "钻石+98"), (2, 50, 0, "钻石+99"), (2, 50, 1, "钻石+111"),
        ];
        var reward = new JiangLiEXPandZS();
        Node cell = RewardCellLayout.Build().Attach(reward);
        // One cell serves all cases and is hidden before it is placed again, so each showing has
        // to work out its text afresh and pay once more.
        foreach (var (kind, stage, elite, text) in cases)
        {
            (reward.jiangLiID, PlayerDataModel.loadLevel_Int, PlayerDataModel.levelNanDu) = (kind, stage, elite);
            // Stages count from 1 and the boss list from 0. The difficulty is set on the boss as
            // well as on the player model.
            BossPool.Instens.suoYouBoss[stage - 1].nanDu = elite;
            game.Place(cell.Hidden()).Expect(text);
        }

        // 万 stands for 10,000, so the experience is 40,000 + 160,000 = 200,000. The diamonds are
        // 49 + 98 + 99 + 111 = 357, which would differ if a showing paid twice or not at all.
        Assert.Equal((200_000, 357), (Player.Exp, Player.baoShi));
    }

    [Fact]
    public void TheDamageListSortsLargestFirstAndShowsZerosAsZero()
    {
        Panel list = DamageListLayout.Build();
        // With no damage at all each share is zero divided by zero, which must appear as 0.00% and
        // not as NaN.
        game.Place(list).Expect("0.00%").ExpectNo("NaN").Close();
        (Player.tapShuChu, Player.hero03ShuChu, Player.chongWu01ShuChu) = (100, 200, 100);

        string[] rows = [.. game.Place(list).Expect("50.00%").Labels.Select(label => label.Text).Where(text => text.Contains('：'))];
        // Of 400 in total, 200 is the 50.00% looked for above. The two entries with 100 keep a
        // fixed order, and zero comes after them.
        Assert.Equal(["萝拉：200", "点击：100", "宠物：100", "莉安卡：0"], rows[..4]);
    }

    [Fact]
    public void ACounterTurnsRedAtItsCap()
    {
        Image counter = XianShiZiYuan.Counter(Stock.Diamonds, Icons.Diamond);
        Player.AddZuanShi(99_999);
        Assert.Equal(Color.White, game.Place(counter).Label("99999").Color);
        // Adding 5 would make 100,004, but the stock stops at 100,000, and reaching that cap turns
        // the label red.
        Player.AddZuanShi(5);
        Assert.Equal(Color.Red, game.Step().Label("100000").Color);
    }

    [Fact]
    public void TheBarGlidesToTheNearestStop()
    {
        Slider bar = Kit.Slider(868);
        game.Place(bar.Attach(new SliderControl { m_Scrollbar = bar }));
        // The stops are a quarter apart, so the borders lie halfway between them: 0.12 falls below
        // 0.125 and goes to 0, while 0.13 goes to 0.25. In the same way 0.6 stays under 0.625 and
        // 0.9 is above 0.875.
        foreach (var (released, stop) in ((float, float)[])[(0.12f, 0), (0.13f, 0.25f), (0.6f, 0.5f), (0.9f, 1)])
        {
            // Clicks are measured from the centre, so 0.12 becomes (0.12 - 0.5) * 800 = -304. The
            // second of waiting lets the glide finish.
            game.ClickAt((released - 0.5f) * 800, 0).Wait(1);
            Assert.Equal(stop, bar.Value);
        }
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void GatedButtonsAppearOnlyAboveTheirStage(int reached, bool shown)
    {
        PlayerDataModel.guanKaLevel = reached;
        var menu = new CaiDanButtonManager { ZiYuanButtonGO = new Node(), ChongWuButtonGO = new Node() };
        var gate = new KaiQiAnNiu { KaiQiTiaoJian = 10, KaiQiObject = new Node() };
        game.Place(new Node().Attach(menu).Attach(gate)).Step();

        // The condition of 10 must be exceeded, not just reached. The pet button stays hidden in
        // both cases, so the menu can't simply switch all its buttons together.
        Assert.Equal((shown, shown, false), (gate.KaiQiObject.Active, menu.ZiYuanButtonGO.Active, menu.ChongWuButtonGO.Active));
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(9_999_999_999, 8)]
    [InlineData(long.MaxValue, 9)]
    public void ThePowerBadgeGoesByDigits(long power, int rank)
    {
        PlayerDataModel.zhanDouLi = (ulong)power;
        Button badge = ZDLicon.Badge(88);
        game.Place(badge).Step();

        // The cases fit a rank of digits minus two: 100 has three digits and gets 1, and ten
        // digits give 8. The 19 digits of long.MaxValue stop at 9.
        Assert.Same(Icons.Of($"PowerBadge_{rank}"), badge.Sprite);
    }

    [Fact]
    public void OnlyErrorsOpenTheConsole()
    {
        Log.Warning("just a warning");
        game.Step().ExpectNo("Console");
        Log.Error("a real fault");
        // Clear empties the console but leaves it open, which is why Close must still work
        // afterwards.
        game.Expect("Console", "a real fault").Click("Clear").ExpectNo("a real fault").Close().ExpectNo("Console");
    }

    [Fact]
    public void TheDialogueStopsTimeAndStillChangesSpeaker()
    {
        game.Place(DialogueLayout.Build(out DuiBaiManager dialogue));
        dialogue.isTake = true;
        dialogue.DuiBaiChuXian(null, null, "甲", "第一句");
        dialogue.nextButton.Clicked += () => dialogue.DuiBaiHuanJiao(null, "乙", "第二句");
        // The second line must not appear at once, yet it has to arrive within 0.3 seconds
        // although game time stands still. The change of speaker therefore can't depend on scaled
        // time.
        game.Click("继续").ExpectNo("第二句").WaitFor("第二句", 0.3f);
        Assert.Equal(0, Time.Scale);

        dialogue.DuiBaiXiaoShi();
        // A click on the settings shows that the closed dialogue no longer covers the screen.
        Assert.True(game.Wait(0.3f).ExpectNo("第二句").CanClick("设置"));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AnUnlockNoticeNeedsItsExactStageAndGivesThePetOnce()
    {
        game.Place(new Node().With(UnlockNoticeLayout.Build(out JieSuoXinNeiRong notices)));
        // Notices come in order, so stage 16 shows nothing until the one for 11 has been seen.
        // Stage 21 shows its notice once and nothing on the repeat, so the pet and its 20 feed
        // can't be given twice.
        foreach (var (stage, shown) in ((int, bool)[])[(16, false), (11, true), (16, true), (21, true), (21, false)])
        {
            PlayerDataModel.guanKaLevel = stage;
            notices.OpenJieSuoNeiRong();
            Assert.Equal(shown, game.Shows("解锁新内容"));
        }

        Assert.Equal((1, 20), (Roster.YiYouShuLiang, Player.chongWuSiLiao));
    }
}
