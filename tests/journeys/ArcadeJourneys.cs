/*
 * Plays the claw machine and the lucky wheel, which draw on one purse of coins,
 * Player.waWaBiShuLiang. Entering the arcade hands out 4 + 4 free coins, so InArcade(coins: 0)
 * starts with 8. A spin costs 4 and a grab 1, and the balances in the tests follow from that. Spin
 * scripts the random draw that picks the slot, while the claw tests leave the outcome open and
 * check sums and ranges.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class ArcadeJourneys
{
    private static DaZhuanPanManager Wheel => DaZhuanPanManager.Instens;

    [Fact]
    public void BothGamesSpendTheSameCoinsAndKeepTheirWinnings()
    {
        using var game = Journey.From(Saves.Late).EnterMiniGame(Landmark.ClawAndWheel);
        game.Expect("作者良心发现", "获得:转转币+4", "获得4枚免费娃娃币！").Close();
        Assert.Equal(8, Player.waWaBiShuLiang);

        // The spin goes on while the player looks at the other game.
        Spin(game, slot: 0).Expect("转起来～").Click("娃娃机").Wait(0.3f).Click("启动").Expect("正在补货中，请稍等");
        game.WaitFor("恭喜！获得：").Close().Wait(5);
        Assert.Equal(30, game.Dolls.Count());
        Assert.All(game.All<WaWaJi_WaWa>().SkipLast(9), doll => Assert.InRange(doll.ID, 0, 2));

        game.GrabTopDoll().Expect("抓").UntilClawRests().Expect("欢迎", "启动");
        // 8 coins, less 4 for the spin and 1 for the claw.
        Assert.Equal(3, Player.waWaBiShuLiang);
        // Holds whether or not the grab succeeds: a doll is either still in the machine or counted
        // as caught.
        Assert.Equal(30, game.Dolls.Count() + Player.zhuaWaWaGeShu);

        int diamonds = Player.baoShi;
        game.Click("幸运转盘").Wait(0.3f).Click("（9）\n再来一次").Wait(0.7f).Click("Spin").Expect("转转币不足！");
        game.Click("购买").Click("转转币×4").Expect("购买成功，转转币+4").Close();
        // The restart after leaving proves that the coins and diamonds were saved: 3 + 4 = 7 coins
        // for 40 diamonds.
        game.Click("Back").Click("确定").UntilScene("Level_GuanKa").Restart();
        Assert.Equal((7, diamonds - 40), (Player.waWaBiShuLiang, Player.baoShi));
    }

    [Fact]
    public void TenFillsEachPayTheSlotWhereTheLightStops()
    {
        using Journey game = InArcade(coins: 32);
        // Totals are kept by prize ID and not by slot, as the statistics page lists them.
        var expected = new int[8];
        for (int fill = 0; fill < 10; fill++)
        {
            // Fills 0 to 6 visit each of the seven slots once, and fills 7 to 9 visit slots 0 to 2
            // again.
            ZhuanPanDaoJu prize = Wheel.zhuanPanDaoJu[fill % 7];
            expected[prize.ID] += prize.ShuLiang;
            Spin(game, slot: fill % 7).Until(() => !Wheel.isZhuan, 15);
            Assert.Equal((fill % 7, 5), (Wheel.zhuanPanShu, Wheel.zhuanPanZhou));
            game.Wait(1).Expect("奖励").Close().Click("Refill");
        }

        game.Expect("今天的转盘次数已经用尽，明天再来吧～", "明天再来").Wait(1);
        Assert.False(game.CanClick("Spin"));
        // 32 + 8 coins pay for exactly ten spins.
        Assert.Equal(0, Player.waWaBiShuLiang);
        Assert.Equal(
            expected.Select(total => PlayerDataModel.HumanReadableByteCount(total)),
            game.Click("统计").All<TongJiWenBen>().Select(total => total.text.Text));
    }

    [Fact]
    public void AGemThatTheBagRefusesIsNotAnnouncedAsWon()
    {
        using Journey game = InArcade(coins: 0);
        // Puts a gem in slot 0 before the spin; the late save already has a full gem bag.
        Wheel.zhuanPanDaoJu[0] = new ZhuanPanDaoJu((int)WheelPrize.Gem, 1);

        Spin(game, slot: 0).WaitFor("宝石袋装已经满了！").ExpectNo("恭喜");
    }

    [Fact]
    public void TheClawSeesCoinsSpentAtTheWheelAndDropsByItself()
    {
        using Journey game = InArcade(coins: 0);
        Spin(game, slot: 0).WaitFor("恭喜！获得：").Wait(1).Close().Click("Refill");
        // The second spin takes the last 4 of the 8 coins, so the claw must read the purse anew to
        // refuse.
        Spin(game, slot: 0).WaitFor("恭喜！获得：").Close().WalkToClaw().Click("启动").Expect("娃娃币不足！");
        Assert.Equal(Color.Red, WaWaJiManager.Instens.buttonWaWaBiText.Color);

        // Nobody presses the button: the countdown of 15 seconds runs out, and the claw then drops
        // and returns on its own.
        game.Click("购买").Click("娃娃币×1").Close().Click("启动").Expect("14").Wait(15).Expect("时间到");
        Assert.False(game.CanClick("抓"));
        game.UntilClawRests().Expect("欢迎");
    }

    /// <summary>
    /// Ten coins cost 90 diamonds and the cap is 999, so 989 may still buy and 990 may not. In the
    /// last row both limits are broken, which shows that the diamonds are checked first.
    /// </summary>
    [Theory]
    [InlineData(989, 90, "购买成功，娃娃币+10", 999, 0)]
    [InlineData(990, 90, "娃娃币即将到达上限，不能购买！", 990, 90)]
    [InlineData(990, 89, "钻石不足！", 990, 89)]
    public void CoinsAreSoldUpToTheirCap(uint coins, uint diamonds, string tip, int coinsAfter, int diamondsAfter)
    {
        using Journey game = InArcade(coins - 8, diamonds).Click("娃娃机").Wait(0.3f).Click("购买").Click("娃娃币×10").Expect(tip);
        Assert.Equal((coinsAfter, diamondsAfter), (Player.waWaBiShuLiang, Player.baoShi));
    }

    [Fact]
    public void AimedGrabsSometimesWinAndSometimesMiss()
    {
        using Journey game = InArcade(coins: 0).WalkToClaw();
        Assert.Equal(0, Player.zhuaWaWaGeShu);
        // Holds the running total after each grab, starting from 0, so that a change between
        // entries marks a win.
        List<int> won = [0];
        while (Player.waWaBiShuLiang > 0)
        {
            game.GrabTopDoll().UntilClawRests();
            won.Add(Player.zhuaWaWaGeShu);
        }

        // Eight coins buy eight grabs. The number of distinct totals less the first is the number
        // of winning grabs, and 1 to 7 demands at least one win and one miss.
        Assert.InRange(won.Distinct().Count() - 1, 1, 7);
        Assert.Equal(30 - won[^1], game.Dolls.Count());
    }

    [Fact]
    public void EveryDollInTheChutePaysOnce()
    {
        using Journey game = InArcade(coins: 0).WalkToClaw();
        int diamonds = Player.baoShi;
        (DollKind Kind, string Tip)[] dolls =
        [
            (DollKind.Diamonds, "恭喜获得：钻石+15"), (DollKind.Keys, "恭喜获得：钥匙+15"), (DollKind.Food, "恭喜获得：宠物饲料+5"),
            (DollKind.Wood, "恭喜获得：木材+10.00万"), (DollKind.Ore, "恭喜获得：矿石+8.00万"),
            (DollKind.Experience, "恭喜获得：经验+10.00万"),
            (DollKind.Pet, "恭喜获得宠物："), (DollKind.Stone, "之石+1"), (DollKind.GemShards, "恭喜获得：宝石碎片+500"),
            (DollKind.Luck, "恭喜获得：欧气+1"), (DollKind.BadLuck, "恭喜获得：非气+1"), (DollKind.MonsterShard, "恭喜获得：魔物碎片+1"),
            (DollKind.Gem, "宝石袋装已经满了！"),
        ];
        foreach (var (kind, tip) in dolls)
        {
            Node doll = Drop(kind);
            game.WaitFor(tip, 3);
            // Claims the doll again after its payout but before it is removed; the totals at the
            // end would be too high if this paid twice.
            doll.Component<WaWaJi_WaWa>().HuoDe();
            game.Until(() => doll.IsDestroyed, 2);
        }

        // With no catchable pet left, a pet doll pays 5 diamonds instead.
        Roster.keZhuaChongWu.Clear();
        Drop(DollKind.Pet);
        game.WaitFor("恭喜获得：钻石+5", 3);
        // The extra doll is the second pet, and the 20 diamonds are 15 from the first doll and 5
        // from the last.
        Assert.Equal((dolls.Length + 1, diamonds + 20), (Player.zhuaWaWaGeShu, Player.baoShi));

        // Places the doll at the chute directly, so that the payout is tested without the claw.
        static Node Drop(DollKind kind) => WaWaPool.Instens.Node.Add(WaWaPool.Instens.GetWaWa((int)kind).At(-320, -100));
    }

    /// <summary>
    /// The coins given here come on top of the 8 received on entering.
    /// </summary>
    private static Journey InArcade(uint coins, uint diamonds = 1000) => Journey
        .From(Saves.Late, save => (save.fuLiGuanKaDate.WaWaBiShuLiang, save.tongJiDate.ZuanShi) = (coins, diamonds))
        .EnterArcade();

    /// <summary>
    /// The draw is queued before the click, because the spin takes its random number when it
    /// starts.
    /// </summary>
    private static Journey Spin(Journey game, int slot) => game.Wait(0.8f).Draws(slot).Click("Spin");
}
