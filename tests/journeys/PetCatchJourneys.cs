/*
 * Plays the catching of pets end to end in a simulated game: a journey starts from a prepared
 * save, clicks buttons by text or node name, and waits for the words the player would see. A
 * manual catch leads from the bush in Level_GuanKa to Level_ChongWu, where timed presses raise a
 * success rate, and back again. OnlyTheFox leaves one pet to catch, so the outcome can be checked
 * by its rank. Results are read from Player, Roster and Store, which are reached statically, so
 * each game is disposed before the next one starts.
 */
using static Vexmoor.Game.Pets.HRController.Score;

namespace Vexmoor.Tests.Journeys;

public sealed class PetCatchJourneys
{
    private const int Fox = 2, Phoenix = 79;

    /// <summary>
    /// Read from the store at each use, so it gives what the game last wrote; a missing key counts
    /// as zero failures.
    /// </summary>
    private static int Streak => Store.Load(ChongWuManager.ShiBaiKey, 0);

    [Fact]
    public void ClearingStageTwentyBringsTheFirstPetFoodAndTheBush()
    {
        using var game = Journey.From(Saves.New, save =>
        {
            Saves.Reach(save, 20, eliteStages: 0, heroes: 6, level: 20, itemLevel: 1);

            // A fusion pet's inheritance makes the fight short, however the stage is tuned.
            save.Raise(Phoenix);
            save.chongWuDate.SuoYouChongWuDate[Phoenix].ChongWuYongJiu_Damage = 1_000_000_000;
        });
        Assert.False(game.EnterStage(20).CanClick("同伴"));
        game.WaitFor("解锁宠物系统！获得同伴：水史莱姆;食物+20", 60).Click("知道了");
        game.Click("同伴").SelectPet(1).Click("携带").Close().The<ChongWuGongJi>();
        // The 20 food is the reward for the stage. Checking it after a restart shows that it was
        // saved along with the unlocked pet.
        game.Restart().Click("地图").UntilScene("Level_GuanKa").Expect("20/300", "5/5");

        Assert.True(game.CanClick("Bush"));
        game.Click("同伴").SelectPet(1).Expect("水史莱姆");
    }

    [Fact]
    public void ThreePerfectPressesCatchThePet()
    {
        using Journey game = OnlyTheFox(food: 20);
        string name = Roster.suoYouChongWu[Fox].CWName;
        game.Expect("20/300", "5/5").EnterCatch().WaitFor($"你发现了 {name}(普通)", 0.5f);
        // The help panel must open between 1.5 and 1.8 seconds after the name, hence one check on
        // each side of that moment.
        game.Wait(1.5f).ExpectNo("开始抓捕").Wait(0.3f).Expect("1/3");
        // Both ends of the help hold: a step left from 1/3 stays there, and the third step right
        // would be page 4 but stays at 3/3.
        game.Click("ArrowLeft").Expect("1/3").Click("ArrowRight").Click("ArrowRight").Click("ArrowRight").Expect("3/3");
        game.Click("开始抓捕").Expect("准备!!").Wait(1.9f).ExpectNo("开始!!").WaitFor("开始!!", 0.3f).WaitFor("30", 1.6f);

        // Each perfect press adds 35 points: 35, 70, then 105, which is shown as 100%.
        game.Step().PressFor(Perfect).Expect("完美！", "35%").PressFor(Perfect).Expect("70%").PressFor(Perfect).Expect("非常棒！！");
        // One attempt costs 10 food and one of the five catches; the restart that follows proves
        // both were saved.
        game.WaitFor("100%").WaitFor($"恭喜获得 {name}").UntilScene("Level_GuanKa").Expect("10/300", "4/5");

        game.Restart().Expect("10/300", "4/5");
        Assert.Equal(1, Roster.suoYouChongWu[Fox].jinJie);
    }

    /// <summary>
    /// A rate of 50 loses even on a draw of 0.0. At 51 after three failures, 0.61 wins and 0.63
    /// loses, so the streak lifts the chance above the rate shown. The last three rows mark where a
    /// near miss starts to pay bad luck: none at 89, one at 94, two at 95.
    /// </summary>
    [Theory]
    [InlineData(50, 9, 0.0, false, 0, 0)]
    [InlineData(51, 3, 0.61, true, 1, 0)]
    [InlineData(51, 3, 0.63, false, 0, 0)]
    [InlineData(56, 0, 0.1, true, 0, 0)]
    [InlineData(89, 0, 0.99, false, 0, 0)]
    [InlineData(94, 0, 0.99, false, 0, 1)]
    [InlineData(95, 0, 0.99, false, 0, 2)]
    public void WhenTimeRunsOutTheRateAndTheStreakDecide(int rate, int streak, double draw, bool caught, int luck, int badLuck)
    {
        using Journey game = OnlyTheFox(food: 10, _ => Store.Save(ChongWuManager.ShiBaiKey, streak));
        // The rate is added directly instead of by presses, so that the round runs to its end with
        // exactly this value.
        game.EnterCatch().StartCatch().The<HRController>().AddChengGongJiLv(rate);

        game.WaitFor("时间到！！", 31).WaitFor($"{rate}%").Draws(draw).WaitFor(caught ? "恭喜获得 " : "很遗憾，对方失望的走了。");

        Assert.Equal(caught ? 1 : 0, Roster.suoYouChongWu[Fox].jinJie);
        // A catch clears the streak and a failure adds one, so the first row ends at 10.
        Assert.Equal(caught ? 0 : streak + 1, Streak);
        Assert.Equal((luck, badLuck), (Player.ouQiShuLiang, Player.feiQiShuLiang));
    }

    [Fact]
    public void PressesScoreByTapLevelAndTheLastHeartInTheLastFrameEndsTheGameOnce()
    {
        using Journey game = OnlyTheFox(food: 10, save => save.zhuJiaoDate.TapLevel = 22);
        HRController bar = game.EnterCatch().StartCatch().The<HRController>();
        // The first miss cannot push the rate below 0. At this tap level a great press adds 22 and
        // a good one 12, giving 34; the second miss takes 30 and leaves 4.
        game.PressFor(Miss).Expect("丢失！", "0%").PressFor(Great).Expect("很棒！", "22%").PressFor(Good).Expect("好！", "34%");
        // Stops just short of the end of the round, then moves the hot zone so that the next press
        // is a miss.
        game.PressFor(Miss).Expect("4%").Until(() => bar.time_Text.Text == "0", 30).Wait(0.94f);
        (bar.hotRect.MinPosition, bar.hotRect.MaxPosition) = (2, 3);

        game.Runtime.Input.Press();
        // This one long frame holds both the third miss and the end of the time. Only the broken
        // heart may be announced, and the streak of 1 shows a single loss.
        game.Step(1, 0.1f).Expect("对方已经对你伤透了心！！").ExpectNo("时间到！！").UntilScene("Level_GuanKa");

        Assert.Equal(1, Streak);
    }

    [Fact]
    public void ASecondClickOnTheConfirmationDoesNotPayAgain()
    {
        using Journey game = OnlyTheFox(food: 30);
        // The second confirmation lands while the scene is already changing; 20 food left of 30
        // means that one price of 10 was paid.
        game.Click("Bush").Click("手动抓捕").Click("确定").Click("确定");
        game.Until(() => XuanZeGuanKa.Instens.chongWuBGM.IsPlaying, 0.3f, "the curtain's music").UntilScene("Level_ChongWu");

        Assert.Equal((20, 1), (Player.chongWuSiLiao, Roster.zhuaCiShu));
    }

    /// <summary>
    /// Each row is short of a price: 10 food by hand, or 25 food and 15 diamonds by one key. The
    /// last row lacks both, and food is the one reported.
    /// </summary>
    [Theory]
    [InlineData(9, 100, "手动抓捕", "食物不足！！")]
    [InlineData(30, 14, "一键抓捕", "钻石不足！！")]
    [InlineData(20, 0, "一键抓捕", "食物不足！！")]
    public void AShortStockIsRefused(uint food, uint diamonds, string button, string refusal)
    {
        using Journey game = OnlyTheFox(food, save =>
        {
            // The one-key button is offered only once the golden tree is active, so without this
            // call there would be nothing to click.
            ShengMingShuDate.GetIntance().JiHuoHuangJinShu();
            save.tongJiDate.ZuanShi = diamonds;
        });

        Assert.False(game.Click("Bush").Click(button).Expect(refusal).CanClick("确定"));
    }

    [Fact]
    public void OneKeyCatchesRunOutAndComeBackWhenGivenBack()
    {
        using Journey game = OnlyTheFox(food: 300, _ => ShengMingShuDate.GetIntance().JiHuoHuangJinShu());
        int diamonds = Player.baoShi, allowance = Roster.ZhuaCiShuMax;
        game.Click("Bush").Click("一键抓捕").Draws(0, 0, 0.05, 2, 1).Click("确定").Expect("恭喜抓到 ", "恭喜获得 欧气+2");
        game.Click("Bush").Click("一键抓捕").Click("确定").Wait(1.8f).ExpectNo("该同伴进阶提升+1").WaitFor("该同伴进阶提升+1", 3);
        // The bush disappears when the allowance is used up, which ends the loop. Two catches were
        // made before it, and they count in the totals below.
        while (game.CanClick("Bush"))
            game.Click("Bush").Click("一键抓捕").Click("确定");

        // The first catch gives rank 1 and each repeat adds one, so the rank equals the number of
        // catches.
        Assert.Equal(allowance, Roster.suoYouChongWu[Fox].jinJie);
        Assert.Equal((300 - 25 * allowance, diamonds - 15 * allowance), (Player.chongWuSiLiao, Player.baoShi));
        Ledger.GrantBushes(1);
        Assert.True(game.Step().CanClick("Bush"));
    }

    [Fact]
    public void ThereIsNoBushWhileLockedOrCompleteAndNoOneKeyWithoutTheTree()
    {
        using (var locked = Journey.From(Saves.Early))
            Assert.DoesNotContain((string[])["Bush", "同伴", "宠物巢穴", "同伴集会"], locked.CanClick);
        using (Journey treeless = OnlyTheFox(food: 100))
            treeless.Click("Bush").ExpectNo("一键抓捕");

        using var complete = Journey.From(Saves.Mid, save => save.CatchAllBut());
        Assert.False(complete.CanClick("Bush"));
        // Loads the catching scene directly, past the missing bush; with no pet left to find it
        // must return to the hub by itself.
        Scenes.Load("Level_ChongWu");
        complete.Step(2).UntilScene("Level_GuanKa", 0.2f);
    }

    /// <summary>
    /// A common, a rare, an epic and a legendary pet: each name, as its letters are filled, stands out from the plate at
    /// the contrast that guides ask of small text for easy reading.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(28)]
    [InlineData(49)]
    [InlineData(60)]
    public void EveryRaritysNameCanBeReadOnThePlate(int pet)
    {
        using Journey game = Journey.From(Saves.Mid, save => save.CatchAllBut(pet));
        Label name = game.EnterCatch().Wait(0.7f).The<ChongWuManager>().chongWuNameText;
        // 21 is the largest ratio possible, white on black: 1.05 / 0.05.
        Assert.InRange(Contrast(name.FillColor, game.Behind(name)), 7, 21);
    }

    /// <summary>The ratio of the lighter colour's relative luminance to the darker's, each plus 0.05, as readability guides measure it.</summary>
    private static double Contrast(Color a, Color b)
    {
        // Undoes the sRGB curve for a channel between 0 and 1, since luminance may only be summed
        // from linear light.
        static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
        static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);
        var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05) / (darker + 0.05);
    }

    /// <summary>
    /// With every other pet caught, the bush can only yield the fox. The edit runs last, so it sees
    /// the finished roster and may override what is set here.
    /// </summary>
    private static Journey OnlyTheFox(uint food, Action<ShuJuDate>? edit = null) => Journey.From(Saves.Mid, save =>
    {
        save.CatchAllBut(Fox);
        save.chongWuDate.ChongWuSiLiao = food;
        edit?.Invoke(save);
    });
}
