/*
 * Checks artifact levels and the two stone skills that share a slot. Fund sets the stocks, the
 * tests then pay for levels or conversions, and Stocks shows what was spent. The skill calls
 * answer with numbers: 1 for done, 0 for nothing to convert, 2 for a skill that is not the chosen
 * one, and -1 for too few stones.
 */
namespace Vexmoor.Tests.Game.Gear;

public sealed class ArtifactTests : GearTest
{
    private static ShenQi Staff => Pool.shenQi[1];
    private static (int, int) SkillLevels => (Staff.mSJiNeng[0][0].jiNengLevel, Staff.mSJiNeng[0][1].jiNengLevel);

    [Fact]
    public void TenLevelsCostTheirSumAndThereIsNoEleventh()
    {
        // The exact price of ten levels, so the zero stocks below prove that nothing was charged
        // too much or too little.
        Fund(wood: 165000, ore: 110000, diamonds: 2200);
        for (int level = 0; level < 10; level++)
            Assert.True(Staff.ShenQiLevelUp());

        Assert.Equal((0, 0, 0, 0), Stocks);
        Assert.False(Pool.shenQi[0].ShenQiLevelUp());

        // Stocks are filled again so that the refusal can only come from the level cap and not
        // from a lack of means.
        Fund(wood: 100000, ore: 100000, diamonds: 10000);
        Assert.False(Staff.ShenQiLevelUp());
        Assert.Equal(11, Staff.ShenQiDamageUp);
    }

    [Fact]
    public void OnlyConversionMovesASlotsLevelToTheOtherSkill()
    {
        Fund(diamonds: 10000, stones: 5000);
        // No skill has been chosen for the slot yet, so there is no level to move and no stone may
        // be taken.
        Assert.Equal(0, StoneSkillConversion.Convert(Staff, 0, 1));
        Assert.Equal(5000, MoShiKuManager.Instens.moShiShuLiang);
        Assert.Equal(1, Staff.mSJiNeng[0][0].JiNengLevelUP());
        Staff.XuanZeJiNeng(0, 0);
        Assert.Equal(1, Staff.mSJiNeng[0][0].JiNengLevelUP());

        var before = Stocks;
        // Raising the skill that is not chosen must be refused without a charge; the stocks are
        // compared two lines below.
        Assert.Equal(2, Staff.mSJiNeng[0][1].JiNengLevelUP());
        Assert.Equal(0, StoneSkillConversion.Convert(Staff, 0, 0));
        Assert.Equal(before, Stocks);

        Assert.Equal(1, StoneSkillConversion.Convert(Staff, 0, 1));
        Assert.Equal(before.Item4 - 50, MoShiKuManager.Instens.moShiShuLiang);
        Assert.Equal((0, 2), SkillLevels);

        // The first conversion cost 50 and the next costs 60, so 59 stones are one too few. The
        // refusal has to leave both levels where they were.
        Fund(stones: 59);
        Assert.Equal(-1, StoneSkillConversion.Convert(Staff, 0, 0));
        Assert.Equal(-1, Staff.GetMoShiJiNeng().JiNengLevelUP());
        Assert.Equal((0, 2), SkillLevels);
        Assert.Equal(1, Staff.mSJiNeng[0][0].TiShengBeiShu);
    }

    [Fact]
    public void TheConversionPriceGrowsInSinglePrecisionUpToItsCap() =>
        Assert.Equal([50, 60, 209, 419, 5000, 5000], new[] { 0, 1, 16, 37, 495, 900 }.Select(StoneSkillConversion.Price));
}
