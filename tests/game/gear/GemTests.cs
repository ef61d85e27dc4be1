/*
 * Exercises the gem model: random draws, bonus and price values, the bag limit, paid level-ups,
 * dismantling and the daily cave stamina. Tests of chance script the random numbers in the order
 * in which the model takes them, so an added or moved draw in the model shows up as a wrong gem.
 * The models are reached through shared static instances, and the rig in the base class gives each
 * test a new account. Rig.Restart is used where a result has to survive in the save.
 */
namespace Vexmoor.Tests.Game.Gear;

public sealed class GemTests : GearTest
{
    /// <summary>
    /// The name reads rarity, tier, colour. The layer sets what a draw means: a tier draw of 0.95
    /// gives tier 7 at layer 6 but tier 2 at layer 7. A draw of exactly 1.0 lies past the last
    /// interval and must fall back to the first colour, tier and rarity.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0, 0.0, 0.0, "普通的1阶红宝石")]
    [InlineData(0, 0.3, 0.6, 0.5, "精制的2阶绿宝石")]
    [InlineData(0, 0.99, 0.99999994, 0.99999994, "传说的2阶玉石")]
    [InlineData(6, 0.6, 0.0, 0.0, "稀有的3阶蓝宝石")]
    [InlineData(6, 0.8, 0.95, 0.5, "史诗的7阶黄宝石")]
    [InlineData(6, 1.0, 1.0, 1.0, "普通的1阶红宝石")]
    [InlineData(7, 0.92, 0.95, 0.0, "普通的2阶紫宝石")]
    public void ColourTierAndRarityAreDrawnFromTheLayersIntervals(uint layer, double colour, double tier, double rarity, string name)
    {
        // The fourth number is the level draw; 1.9 must come out as level 1, so the fraction is
        // cut off and not rounded.
        Rig.Runtime.Random.Script(colour, tier, rarity, 1.9);
        ShenQiBaoShiClass gem = Gems.GetRandomBaoShi(layer);
        Assert.Equal((name, 1001UL, 1u), (Gems.GetBaoShiName(gem), gem.baoShiID, gem.baoShiLevel));
    }

    // The draws: special or not; then the layer (or ancient or not), the colour, the tier, the rarity and the level.
    [Theory]
    [InlineData(0, new[] { 0.5, 3, 0, 0.99, 0, 15 }, "普通的5阶红宝石")]
    [InlineData(15, new[] { 0.5, 5.9, 0, 0.99, 0, 20 }, "精制的6阶红宝石")]
    [InlineData(30, new[] { 0.01, 0.003, 0, 2.5 }, "传说的3阶红宝石")]
    [InlineData(40, new[] { 0.01, 0.002, 0.3, 1.5 }, "远古的2阶绿宝石")]
    public void AChestGivesADeepLayersGemOrRarelyASpecialOne(int difficulty, double[] draws, string name)
    {
        // A first draw of 0.5 takes the ordinary way with six draws, 0.01 the special way with
        // four. There the last draw is the tier, counted from zero: 2.5 is cut to 2 and shown as
        // 3阶.
        Rig.Runtime.Random.Script(draws);
        Assert.Equal(name, Gems.GetBaoShiName(Gems.GetMoshiKuBaoShi(difficulty)));
    }

    [Fact]
    public void OnlyACarriedPetBringsAncientGems()
    {
        // The draws are not scripted here, so a large sample is needed to make a small chance
        // show.
        int Ancient() => Enumerable.Range(0, 20000).Count(_ => Gems.RandomXiYouDu(6) == BaoShiXiYouDu.YuanGu);
        Assert.Equal(0, Ancient());
        // Taking the pet with the largest bonus avoids pinning an id from the table. It must be
        // granted before it can be carried.
        ChongWuClass pet = Roster.suoYouChongWu.MaxBy(pet => pet.YuanGuBaoShiUp)!;
        Roster.ZhuBuChengGong(pet);
        pet.XieDaiChongWu();
        Assert.NotEqual(0, Ancient());
    }

    [Theory]
    [InlineData(BaoShiXiYouDu.PuTong, 0, 0, 1, 10, 1, 0)]
    [InlineData(BaoShiXiYouDu.XiYou, 3, 4, 10, 18000, 1800, 0)]
    [InlineData(BaoShiXiYouDu.ChuanShuo, 2, 5, 10, 4800, 4500, 0)]
    [InlineData(BaoShiXiYouDu.YuanGu, 1, 2, 5, 16000, 1080, 300)]
    public void ValuesFollowRarityTierColourAndLevel(
        BaoShiXiYouDu rarity, uint tier, uint colour, uint level, ulong bonus, ulong fragments, ulong stones)
    {
        ShenQiBaoShiClass gem = NewGem(rarity, tier, colour, level);
        Assert.Equal(
            (bonus, fragments, stones), (Gems.GetBaoShiJiaCheng(gem), Gems.GetLevelUpSuiPianShu(gem), Gems.GetLevelUpMoShi(gem)));
    }

    [Fact]
    public void ABagHoldsTwoHundredGemsHighestTierFirst()
    {
        // The tiers go in as 0 to 6 over and over, so the descending order checked below cannot
        // come from the order of adding.
        for (uint i = 0; i < 200; i++)
            NewGem(BaoShiXiYouDu.PuTong, tier: i % 7, colour: 2);

        Assert.False(Gems.AddBaoShi(Gems.ZhiDingBaoShi(2, 0, BaoShiXiYouDu.PuTong)));
        // Colour 6 shares the limit: it is refused as well, although the bag holds no gem of that
        // colour.
        Assert.False(Gems.AddBaoShi(Gems.ZhiDingBaoShi(6, 0, BaoShiXiYouDu.PuTong)));

        Rig.Restart();
        var tiers = Gems.Hero03BaoShiList.Select(gem => gem.baoShiPinJie).ToList();
        Assert.Equal(tiers.OrderDescending(), tiers);
        // The tally is one above the bag because it also counts the refused gem of colour 2.
        Assert.Equal((200, 201UL), (tiers.Count, Gems.baoShiTongJi.baoShiShu_lan));
        // Ids start at 1001, and the two refused gems used one each: 1001 + 200 + 2 = 1203.
        Assert.Equal(1203UL, Gems.GetRandomBaoShi(0).baoShiID);
    }

    [Fact]
    public void AFailedLevelUpIsPaidForButARefusedOneIsNot()
    {
        // An ancient gem at level 99 costs 990 stones and 36 * 99 fragments a try, so the stocks
        // in this test cover exactly two tries.
        Fund(stones: 1980);
        ShenQiBaoShiClass gem = NewGem(BaoShiXiYouDu.YuanGu, level: 99);
        // With stones but no fragments the call returns 0 and takes nothing; otherwise the stones
        // would not last for the two tries below.
        Assert.Equal(0, Gems.BaoShiLevelUp(gem));
        Gems.AddBaoShiSuiPian(2 * 36 * 99);
        // The chance lies between the two draws: 0.021 fails and returns -1, 0.019 succeeds and
        // returns 1. The third call needs no draw, since level 100 is the end and returns 2.
        Rig.Runtime.Random.Script(0.021, 0.019);
        Assert.Equal([-1, 1, 2], new[] { Gems.BaoShiLevelUp(gem), Gems.BaoShiLevelUp(gem), Gems.BaoShiLevelUp(gem) });
        Assert.Equal((100u, 0UL, 0L), (gem.baoShiLevel, Gems.baoShiSuiPian, MoShiKuManager.Instens.moShiShuLiang));
    }

    [Fact]
    public void DismantlingByRaritySparesInlaidGemsAndReportsOnlyWhatItDid()
    {
        // One tick for each rarity, in enum order: the common and the ancient gems are chosen, the
        // rare one is not.
        bool[] ticks = [true, false, false, false, false, true];
        Gems.Inlay(NewGem(BaoShiXiYouDu.PuTong), Pool.hero01ZhuangBei[0], 0);
        NewGem(BaoShiXiYouDu.XiYou);
        NewGem(BaoShiXiYouDu.YuanGu);
        NewGem(BaoShiXiYouDu.PuTong, level: 8);
        // The preview adds 4 fragments for the common gem of level 8 to 18 fragments and 5 stones
        // for the ancient one. The inlaid gem adds nothing.
        Assert.Equal([22UL, 5UL], Gems.GetYiJianFenJieShu(1, ticks));

        // With room for one fragment the first gem is still taken and reported at its full 4,
        // while the stock stops at the maximum. The ancient gem then stays until there is room
        // again.
        Gems.AddBaoShiSuiPian(Gems.BaoShiSuiPianMax - 1);
        Assert.Equal([4UL, 0UL], Gems.YiJianFenJieBaoShi(1, ticks));
        Assert.Equal([0UL, 0UL], Gems.YiJianFenJieBaoShi(1, ticks));
        Assert.Equal((3, Gems.BaoShiSuiPianMax), (Gems.Hero01BaoShiList.Count, Gems.baoShiSuiPian));

        Gems.RemoveBaoShiSuiPian(100);
        Assert.Equal([18UL, 5UL], Gems.YiJianFenJieBaoShi(1, ticks));
        Assert.Equal((2UL, 5L), (Gems.baoShiTongJi.baoShiShu_FenJie, MoShiKuManager.Instens.moShiShuLiang));
    }

    [Fact]
    public void CaveStaminaReturnsOnTheNextDayAndTheLayerStays()
    {
        Gems.AddBaoShiDongTiLi();
        Gems.SetBaoShiDongCengJi(3);
        // Eleven hours stay within the starting day and two more pass its midnight, so the test
        // depends on the rig's clock starting around noon.
        Rig.Restart(TimeSpan.FromHours(11));
        Assert.Equal((1, 3), (Gems.BaoShiDongTiLi, Gems.BaoShiDongDangQianCengJi));
        Rig.Restart(TimeSpan.FromHours(2));
        Assert.Equal((0, 3), (Gems.BaoShiDongTiLi, Gems.BaoShiDongDangQianCengJi));
    }
}
