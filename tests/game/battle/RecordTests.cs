/*
 * Checks the rules of heroes, stages and skills directly on the model, without playing a fight.
 * xUnit builds a new instance for each test, so each gets its own rig and disposes it. The rig
 * supplies the player and can restart the game or reload an edited save, which shows what is
 * really kept. Hero and Stage look records up in the static pools at each call, so assertions
 * after a restart read the pools as they are then.
 */
namespace Vexmoor.Tests.Game.Battle;

public sealed class RecordTests : IDisposable
{
    private readonly ModelRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AHeroIsRecruitedForDiamondsLevelledForExperienceAndKept()
    {
        Heros priest = Hero(2);
        Assert.Equal((0ul, 0L), (priest.HeroZDL, priest.NeedExp));
        // One diamond short must be refused; the next one makes the price exact and leaves a
        // balance of 0.
        rig.Player.AddZuanShi(priest.needZuanShi - 1);
        Assert.Equal(0, priest.HeroLevelUp());

        rig.Player.AddZuanShi(1);
        Assert.Equal(1, priest.HeroLevelUp());
        Assert.Equal(0, rig.Player.BaoShi);

        // Three times the base pays for exactly two levels, the first at one base and the second
        // at two, so the third attempt returns 0 and no experience remains.
        rig.Player.AddJingYan(priest.needExp_JiBen * 3);
        Assert.Equal([1, 1, 0], new[] { priest.HeroLevelUp(), priest.HeroLevelUp(), priest.HeroLevelUp() });
        priest.SetJiNengXuanZe(1);

        rig.Restart();
        Assert.Equal((3, 1, 0L), (Hero(2).level, Hero(2).jiNengXuanZe, rig.Player.EXP));
    }

    [Fact]
    public void AtTheTopLevelThePriceIsCappedAndNothingIsSpent()
    {
        Heros mage = Hero(6);
        mage.level = ShengWuClass.levelMax;
        // The cap still fits in a long, whose maximum is about 9.22 × 10^18.
        Assert.Equal(9_000_000_000_000_000_000, mage.NeedExp);
        Assert.Equal(0, mage.HeroLevelUp());

        rig.Player.AddJingYan(mage.NeedExp);
        // HeroLevelUp returns 0 when the price is not at hand, 1 on success and 2 when it could be
        // paid but the hero is at the top.
        Assert.Equal(2, mage.HeroLevelUp());
        Assert.Equal(mage.NeedExp, rig.Player.EXP);
    }

    /// <summary>
    /// For hero 3 at artifact level 5, boosts of 3 and 2 are each doubled: 6 × 4 = 24. Boosts of 1
    /// are not in force and stay 1; a lower artifact or another hero leaves 3 × 2 = 6.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 3, 2, 24)]
    [InlineData(3, 5, 1, 1, 1)]
    [InlineData(3, 4, 3, 2, 6)]
    [InlineData(1, 5, 3, 2, 6)]
    public void OnlyTheArchersPassiveDoublesBoostsInForce(int heroId, int artifactLevel, long combo, long trap, long factor)
    {
        Heros hero = Hero(heroId);
        hero.level = 10;
        ZhuangBeiPool.Instens.shenQi[heroId - 1].shenQiLevel = artifactLevel;
        ZhuangBei item = ZhuangBeiPool.Instens.GetZhuangBei(heroId, 2)!;
        item.LevelUP(4);
        // Taken before the boosts are set, to show that they raise damage but not this figure.
        var power = hero.HeroZDL;

        PlayerDataModel.lianJiJiaCheng = combo;
        rig.Player.SetXianJingJiaCheng(trap);

        Assert.Equal((10 * hero.damage_JB * hero.upCost + item.DamageUp) * (artifactLevel + 1) * factor, hero.Damage);
        Assert.Equal(hero.HeroHpMax + item.HpUp, hero.HpMax);
        Assert.Equal(power, hero.HeroZDL);
    }

    [Fact]
    public void BestTimesSurviveARestartAndOnlyAnEliteTimeMeansAnEliteClear()
    {
        Assert.True(Stage(1).SetZuiSuTongGuan(12f));
        // Equalling the best time returns true as well; only a slower one returns false.
        Assert.True(Stage(1).SetZuiSuTongGuan(12f));
        Assert.False(Stage(1).SetZuiSuTongGuan(12.5f));
        Stage(2).SetNanDu(1);
        Stage(2).SetZuiSuTongGuan(30f);

        rig.Restart();
        Assert.Equal([12f, Boss.NeverCleared], Stage(1).zuiSuTongGuan);
        Assert.Equal((0, 1), (Stage(1).tongGuan, Stage(2).tongGuan));
    }

    [Fact]
    public void BossesThatASaveLacksCountAsNeverCleared()
    {
        // The save holds one stage with one time, so the second slot and all other stages must be
        // filled in on loading.
        rig.Reload(save => save.guanKaLevelDate.GuanKaSuTongTimes = [new() { SuTongTimes = [5f] }]);
        Assert.Equal([5f, Boss.NeverCleared], Stage(1).zuiSuTongGuan);
        Assert.All(BossPool.Instens.suoYouBoss, boss => Assert.Equal(0, boss.tongGuan));

        Stage(61).SetZuiSuTongGuan(7f);
        rig.Restart();
        Assert.Equal(7f, Stage(61).zuiSuTongGuan[0]);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(10, 1, 9)]
    [InlineData(10, 8, 2)]
    [InlineData(10, 30, 1)]
    public void ThePickWearsTheHellGuardDownToOne(int guard, int pickLevel, int divisor)
    {
        // The divisor is guard minus pick level, never below 1: 10 - 8 = 2, while 10 - 30 gives 1.
        Stage(50).isDiYuShouHu[0] = guard;
        MoShiKuManager.Instens.moGaoLevel = pickLevel;
        Assert.Equal(divisor, Stage(50).IsDiYuShouHu);
    }

    [Fact]
    public void EverySkillHasTextsAndUnknownOnesHaveNone()
    {
        GetJiNengXinXi catalogue = GetJiNengXinXi.Instens;
        Assert.Equal([JiNeng.wu], Enum.GetValues<JiNeng>().Where(skill => catalogue.JiNengName(skill) == "无"));
        Assert.Equal("无", catalogue.JiNengMiaoShu((JiNeng)59));
        Assert.Equal(
            [MoShiJiNeng.wu],
            Enum.GetValues<MoShiJiNeng>().Where(skill => catalogue.GetMoShiJiNengXinXi(skill) is ["", ""]));
    }

    /// <summary>
    /// Ids count from 1 and list positions from 0, so this relies on the heroes standing in id
    /// order.
    /// </summary>
    private static Heros Hero(int id) => HeroPool.Instens.suoYouHero[id - 1];

    private static Boss Stage(int stage) => BossPool.Instens.suoYouBoss[stage - 1];
}
