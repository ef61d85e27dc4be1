/*
 * Checks equipment, the gems set into it, skins and their pictures. Sword and the pools are read
 * again after each restart, since the objects are rebuilt from the save. Gems are linked to items
 * by id, so both sides have to agree after loading. GearTest supplies the rig, the stocks and the
 * helper that makes gems.
 */
namespace Vexmoor.Tests.Game.Gear;

public sealed class EquipmentTests : GearTest
{
    private static ZhuangBei Sword => Pool.hero01ZhuangBei[0];

    [Fact]
    public void LevelsStopAtTheCapAndForgingRaisesIt()
    {
        Fund(wood: 150, ore: 80);
        // Fifteen levels are asked for but the cap allows 10, and the surplus must cost nothing.
        // The two forgings then raise the cap by 10 each. The second works at level 10 under a cap
        // of 20, so the item need not be at its cap.
        Sword.LevelUP(15);
        Assert.Equal((10, 30L, 0L), (Sword.level, Sword.NeedMuCai, Sword.NeedKuangShi));
        Assert.True(Sword.DuanZao());
        Assert.True(Sword.DuanZao());
        Assert.False(Sword.DuanZao());

        // 6.5 seconds let the delayed save run. Without this step the crash would lose the levels
        // and the forgings.
        Rig.Step(6.5f);
        Rig.Crash();
        Assert.Equal((10, 30, 270L, 180L), (Sword.level, Sword.levelMax, Sword.NeedMuCai, Sword.NeedKuangShi));
        Assert.Equal((0, 0, 0, 0), Stocks);
        Assert.Equal(1, Pool.GetHeroZhuangBeiShu(1));
    }

    [Theory]
    [InlineData(0, 100, "攻击力+3320")]
    [InlineData(100, 10, "攻击力+200 , 最大体力+3320")]
    [InlineData(100, 100, "攻击力+2000")]
    public void GemsRaiseOnlyTheMainStat(long hp, long damage, string line)
    {
        var item = new ZhuangBei(new EquipmentRow { heroId = 1, zhuangBeiId = 1, hpUp = hp, damageUp = damage }) { level = 20 };
        item.BaoShiXiangQian(0, NewGem(BaoShiXiYouDu.ChuanShuo));
        item.BaoShiXiangQian(1, NewGem(BaoShiXiYouDu.JingZhi));
        // At level 20 a main stat of 100 gives 2000, and the gems make it 2000 * 1.64 + 40 = 3320.
        // The weaker stat stays at 10 * 20 = 200. When both stats are equal the expected line is
        // the plain 2000.
        Assert.Equal((0.64f, 40L), (item.BaoShiUP_Cheng, item.BaoShiUP_Jia));
        Assert.Equal(line, item.NeiRong());
    }

    [Fact]
    public void AnInlaidGemSurvivesARestartAndIsNeverDisplaced()
    {
        Sword.LevelUP(10);
        ShenQiBaoShiClass spare = NewGem(BaoShiXiYouDu.PuTong);
        Assert.True(Gems.Inlay(NewGem(BaoShiXiYouDu.PuTong, level: 2), Sword, 0));
        // The slot is taken, so the call must fail and leave the spare gem unmarked. A gem marked
        // as worn without an item would be lost to the player.
        Assert.False(Gems.Inlay(spare, Sword, 0));
        Assert.False(spare.isZhuangBei);

        Rig.Restart();
        ShenQiBaoShiClass gem = Sword.GetDongBaoShi(0)!;
        // The spare was made first, so the inlaid gem is the second and has id 1002. Item and gem
        // list must share one object, or a change to one would not show in the other.
        Assert.Same(Gems.IDGetBaoShi(1, 1002), gem);
        Assert.Equal(Sword.damageUp * 10 + 20, Pool.HeroZhuangBeiDamageUp(1));

        Gems.TakeOut(gem);
        Rig.Restart();
        Assert.Equal(0, Sword.BaoShiUP_Jia);
        Assert.DoesNotContain(Gems.Hero01BaoShiList, held => held.isZhuangBei);
    }

    [Fact]
    public void AnOlderSaveWithShortArraysAndAStaleGemIdLoads()
    {
        Rig.Reload(save =>
        {
            HeroDate hero = save.herosDate.HerosDates[0];
            // One item instead of fourteen, one gem slot instead of five, and an id that belongs
            // to no gem. The stored level 7 must survive, the missing items get the starting cap
            // of 10, and the unknown id turns into the empty gem.
            hero.HeroZhuangBeis = [new() { ZhuangBeiLevel = 7, ZhuangBeiLevelMax = 20, XiangQianBaoShiID = [4242] }];
            hero.HeroPiFus = [];
            hero.MoShiJiNengs = [];
            save.zhuJiaoDate.PlayerPiFus = [1, 1];
        });
        Assert.Equal((7, 10), (Sword.level, Pool.hero01ZhuangBei[13].levelMax));
        Assert.Same(ShenQiBaoShiDateModel.BaoShi_null, Sword.GetDongBaoShi(0));
        Assert.Equal((1, 2, -1), (Pool.HeroPiFuJiaCheng(1), Pool.PlayerPiFuJiaCheng, Pool.shenQi[0].jiNengXuanZe[0]));
    }

    [Fact]
    public void EveryItemGemArtifactAndSkinHasItsPictures()
    {
        IEnumerable<uint> UpTo(int count) => Enumerable.Range(0, count).Select(n => (uint)n);
        // Reading each picture makes the runtime look it up and note the ones it can't find.
        // Building an array forces the lazy queries to run before that list is checked.
        Sprite[] pictures =
        [
            .. Pool.AllItems.Select(item => item.ZhuangBeiSprite),
            .. UpTo(6).SelectMany(colour => UpTo(7).Select(tier => Gems.GetBaoShiSprite(NewGem(default, tier, colour)))),
            .. Pool.shenQi.SelectMany(artifact => artifact.ShenQiSprite.Concat(artifact.ShenQiGuang)),
            .. Pool.shenQi.SelectMany(artifact => artifact.SkillIcons).Select(icon => Resources.Sprite(icon.jiNengSprite)),
            .. Pool.shenQi.SelectMany(artifact => artifact.mSJiNeng[0].Array).Select(skill => skill.JiNengIconSprite),
            .. Enumerable.Range(-1, 7).SelectMany(PiFuIcon.SkinsOf).SelectMany(skin => new[] { skin.Icon, skin.PiFuSprite }),
        ];
        Assert.NotEmpty(pictures);
        Assert.Empty(Rig.Runtime.MissingResources);
    }

    [Fact]
    public void ASkinIsBoughtOnceAfterItsStageAndRaisesTheFactor()
    {
        // A function and not a variable, because the restart below replaces the skin objects.
        PiFu Skin() => Pool.hero03PiFu[1];
        // Twice the price, so the second purchase fails because the skin is owned and not for lack
        // of diamonds.
        Fund(diamonds: 2 * (uint)Skin().NeedZuanShi);
        PlayerDataModel.guanKaLevel = Skin().JieSuoLevel;
        // Reaching the unlock stage is not enough; the purchase works one level above it.
        Assert.False(Skin().BuyPiFu());
        Rig.Player.AddLevel();
        Assert.True(Skin().BuyPiFu());
        Assert.False(Skin().BuyPiFu());
        Assert.Equal(Skin().NeedZuanShi, Rig.Player.baoShi);
        Assert.True(Pool.playerPiFu[1].BuyPiFu());

        Rig.Restart();
        // Only hero 3 gains from the skin. Hero 2 stays at 1, and so does 7, a number beyond the
        // six heroes.
        Assert.Equal((2, 1, 1), (Pool.HeroPiFuJiaCheng(3), Pool.HeroPiFuJiaCheng(2), Pool.HeroPiFuJiaCheng(7)));
        Assert.Equal(2, Rig.Player.TapDamage);
    }
}
