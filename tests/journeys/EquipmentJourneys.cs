/*
 * Plays through the equipment, forge, dispatch and gem screens as a player would, then checks the
 * texts and colours shown and the game state behind them. Each test builds a Journey from a
 * prepared save, chains taps and expectations on it, and disposes of it at the end. The forging
 * and gem tests go through Start, which edits a new save before play begins; tests about one given
 * item reach it through OpenAt. Items and gems are read from static pools, so look them up after
 * the journey has been created.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class EquipmentJourneys
{
    /// <summary>
    /// Read from the pool at each use, so after a restart it gives the item that the pool holds
    /// then.
    /// </summary>
    private static ZhuangBei Sword => ZhuangBeiPool.Instens.hero01ZhuangBei[0];

    [Fact]
    public void ForgingRaisesTheCapByHandAndThenByItself()
    {
        using Journey game = Start(wood: 150, ore: 80).Click("装备");
        string name = Sword.zhuangBeiName;
        // Start sets level and cap to the same 10, and a level standing at its cap is drawn in
        // orange.
        Assert.Equal(new Color(1, 0.5f, 0), game.Expect($"{name}(等级上限: 10)").Label("10/10").Color);
        Assert.False(game.CanClick("派遣"));

        // The stock pays for exactly two forgings: 30 wood for the first leaves 120 wood and 80
        // ore, which the second takes. The cap goes 10, 20, 30, and the label turns green as soon
        // as there is room to level.
        Assert.Equal(Color.Green, game.Click("锻造").Expect($"{name} 等级上限 + 10", "120", "80").Label("10/20").Color);
        game.Click("锻造").Expect("10/30").Click("锻造").Expect("资源不足！！");
        // These are the prices of the refused third forging, red because the stock no longer
        // covers them.
        Assert.Equal([Color.Red, Color.Red], [game.Label("270").Color, game.Label("180").Color]);
        // The index counts from zero. This item's name is hidden, and such an item must not offer
        // forging.
        Assert.False(game.Click("Item", 13).Expect("??????").CanClick("锻造"));

        game.Click("Item").Click("开启自动锻造").Expect("关闭自动锻造");
        (Village.muCaiShuLiang, Village.kuangShiShuLiang) = (270, 180);
        // No tap on the forge follows the refill of 270 wood and 180 ore, so the step from 30 to
        // 40 can come only from the automatic forge.
        game.WaitFor($"{name}(等级上限: 40)", 6.1f).Close().Named("AutoForge");
        game.Restart().Click("装备").Expect("关闭自动锻造", "10/40");
    }

    [Fact]
    public void TheForgeOpensAtStageElevenAndItsCardsForge()
    {
        // Stage 10 is one short of the opening. The block disposes of this journey before the next
        // one starts, as both work on the same static pools.
        using (Journey locked = Start(stage: 10))
            Assert.False(locked.CanClick("Forge") || locked.Click("装备").CanClick("开启自动锻造"));

        using Journey game = Start(wood: 30).Click("Forge").Expect("等级上限：10 + 10", "等级上限：???");
        // Thirty wood and no ore cover the first forging alone. The card then shows the next step,
        // 20 + 10, and the second tap is refused.
        game.Click("锻造").Expect(Sword.zhuangBeiName + "等级上限+10", "等级上限：20 + 10").Click("锻造").Expect("物资不足!!");
    }

    [Fact]
    public void AnItemLeadsToTheDispatchThatLevelsIt()
    {
        using Journey game = Journey.From(Saves.Mid, save => save.ziYuanDate.MuCaiShuLiang = save.ziYuanDate.KuangShiShuLiang = 5000);
        ZhuangBei item = ZhuangBeiPool.Instens.hero02ZhuangBei[0];
        // Taken before the reward arrives; read at the final check, it would only compare the item
        // with itself.
        int level = item.level;
        OpenAt(game, item).Click("派遣").Expect($"第{item.diaoLuoGuanKa}关").ExpectNo("英雄装备");

        game.Click("派遣(耗时").Expect("派遣成功！").Skip(TimeSpan.FromHours(1)).Expect("派遣完成！！");
        // The draws are fixed before the claim that uses them, so that the reward is this item's
        // level and not a matter of luck.
        game.Draws(0, 0).Click("领取收获").Expect($"{item.zhuangBeiName}+1").Click("好的").Close();
        game.Click("装备").Expect($"{level + 1}/{item.levelMax}", item.NeiRong());
    }

    [Fact]
    public void AnEliteDropLeadsToItsEliteStage()
    {
        using Journey game = Journey.From(Saves.Late);
        ZhuangBei item = ZhuangBeiPool.Instens.hero02ZhuangBei.First(item => item.nanDu == 1);
        OpenAt(game, item).Click("前往关卡").Expect("(精英)").ExpectNo("英雄装备");
        Assert.Equal(item.diaoLuoGuanKa, PlayerDataModel.loadLevel_Int);
    }

    [Fact]
    public void NoDispatchGoesToAStageNotYetReached()
    {
        using Journey game = Journey.From(Saves.Mid, save => save.herosDate.HerosDates[0].HeroZhuangBeis[^1].ZhuangBeiLevel = 1);
        // The save gives the hero's last item a level although its drop stage is not yet reached.
        // The refusal must leave the equipment screen open.
        OpenAt(game, ZhuangBeiPool.Instens.hero01ZhuangBei[^1]).Click("派遣").Expect("关卡未解锁！！", "英雄装备");
    }

    [Fact]
    public void AnInlaidGemLevelledFromAnotherHoleRaisesTheStatsShown()
    {
        using Journey game = Start(gems: 1, fragments: 2, itemLevel: 100).Click("装备").Click("Hole").Click("Gem").Click("镶嵌");
        // Level 100 opens the second hole, index 1. The gem sits in the first one, yet is listed
        // here as inlaid and can be levelled: from 2 to 3 for the two fragments, which moves the
        // bonus from +20 to +30.
        game.Click("Hole", 1).Expect("可镶嵌1阶红宝石").Click("Gem").Expect("已镶嵌").Click("升级(").Close();
        game.Expect("宝石加成:+30", Sword.NeiRong());
    }

    [Fact]
    public void AGemIsInlaidSurvivesARestartAndComesOutAtTheFourthTap()
    {
        using Journey game = Start(gems: 1).Click("装备").Expect("100", "200", "500", "1000");
        game.Click("Hole").Click("Gem").Expect("攻击+20", "升级(100.00%)").Click("镶嵌").Expect("宝石加成:+20").ExpectNo("镶嵌宝石");

        // An inlaid gem cannot be dismantled. The taps on it count up to three here, and the bonus
        // must still be 20; the fourth, below, takes the gem out.
        game.Restart().Click("宝石袋").Click("Gem").Click("分解").Expect("该宝石正在装备中，不能分解！").Click("Gem").Click("Gem");
        Assert.Equal(20, Sword.BaoShiUP_Jia);
        game.Click("Gem").Close().Click("装备").Label("宝石加成:");
    }

    [Fact]
    public void TheInlayPanelReusesItsIconsAndAFilledHoleEmptiesAtATap()
    {
        using Journey game = Start(gems: 3).Click("装备").Click("Hole");
        // Kept from the first opening with three gems. After one is dismantled, both icons of the
        // second opening must be among these same objects.
        List<BaoShiIconXiangQian> icons = game.All<BaoShiIconXiangQian>();
        game.Click("Gem").Click("分解").Click("确定").Expect("获得宝石碎片:+1").Close().Click("Hole");
        Assert.Equal(2, game.All<BaoShiIconXiangQian>().Count(icons.Contains));

        // A tap on an empty hole opens the panel, but a tap on a filled one takes its gem out.
        game.Click("Gem", 1).Click("镶嵌").Click("Hole").Label("宝石加成:");
        Assert.DoesNotContain(Gems.Hero01BaoShiList, gem => gem.isZhuangBei);
    }

    [Fact]
    public void TheRowListNeitherRepeatsRowsNorFillsAHoleTwice()
    {
        using Journey game = Start(gems: 2).Click("装备").Place(InlayLayout.RowList());
        // Filled twice on purpose: two gems must give two rows, not four.
        ShengChengBaoShiUI.Instens.ShengChengBaoShi(Sword, 0);
        ShengChengBaoShiUI.Instens.ShengChengBaoShi(Sword, 0);
        // Both taps aim at hole 0, so one gem may end up inlaid and not two.
        Assert.Equal(2, game.Step().Click("镶嵌").Click("镶嵌").All<BaoShiXiangQianUI>().Count);
        Assert.Single(Gems.Hero01BaoShiList, gem => gem.isZhuangBei);
    }

    [Fact]
    public void TheBagLevelsAndDismantlesAndRemembersItsTicksByColour()
    {
        using Journey game = Start(gems: 3, fragments: 2).Click("宝石袋").Expect("红宝石袋", "3/200");
        // The two fragments pay for the step from level 2 to 3, and nothing is left for another.
        game.Click("Gem").Click("升级").Expect("升级成功", "武器加成：+30", "等级:3").Click("升级").Expect("宝石碎片或者魔石不足！");
        game.Click("分解").Click("确定").Expect("2/200", "等级：???");
        // With no rarity ticked there is nothing to dismantle. The last tap only ticks common for
        // red, which the restart has to preserve.
        game.Click("一键分解").Click("分解").Expect("没有特定稀有度的宝石可以分解！").Click("普通");

        game.Restart().Click("宝石袋").Click("绿宝石").Click("一键分解");
        Assert.False(((Toggle)game.Control("普通")).IsOn);
        // Red still has its tick, so dismantling works without another tap on it: two gems, one
        // fragment each.
        game.Click("取消").Click("红宝石").Click("一键分解").Click("分解").Expect("宝石碎片+2", "0/200").ExpectNo("魔石+");
    }

    [Fact]
    public void OneClickAnnouncesNothingWhenTheFragmentsAreFull()
    {
        using Journey game = Start(gems: 1, fragments: ShenQiBaoShiDateModel.baoShiSuiPianMax);
        // With the fragments at their maximum the gem must stay in the bag, hence 1/200.
        game.Click("宝石袋").Click("一键分解").Click("普通").Click("分解").Expect("宝石碎片数量上限！", "1/200").ExpectNo("宝石碎片+");
    }

    /// <summary>
    /// Hero and item ids count from one but the lists from zero: item 3 of hero 2 is index 2 under
    /// the hero at index 1.
    /// </summary>
    private static Journey OpenAt(Journey game, ZhuangBei item) =>
        game.Click("装备").Click(HeroPool.Instens.suoYouHero[item.heroId - 1].shengWuName).Click("Item", item.zhuangBeiId - 1);

    /// <summary>Hero 1's first item stands at its cap; the gems are common, red, of its tier and of level 2.</summary>
    private static Journey Start(
        uint stage = 11, uint wood = 0, uint ore = 0, int gems = 0, ulong fragments = 0, uint itemLevel = 10) =>
        Journey.From(Saves.New, save =>
        {
            // Comes first because it puts the items at level 1; the sword is raised on its own
            // afterwards.
            Saves.Reach(save, stage, eliteStages: 0, heroes: 1, level: 1, itemLevel: 1);
            ZhuangBeiDate sword = save.herosDate.HerosDates[0].HeroZhuangBeis[0];
            sword.ZhuangBeiLevel = sword.ZhuangBeiLevelMax = itemLevel;
            (save.ziYuanDate.MuCaiShuLiang, save.ziYuanDate.KuangShiShuLiang, save.baoShiDongDate.BaoShiSuiPian) = (wood, ore, fragments);
            for (int i = 0; i < gems; i++)
            {
                ShenQiBaoShiClass gem = Gems.ZhiDingBaoShi(0, Sword.pinJie, BaoShiXiYouDu.PuTong);
                // A red gem gives 10 attack a level, so level 2 is the +20 that the tests look
                // for.
                gem.baoShiLevel = 2;
                Gems.AddBaoShi(gem);
            }
        });
}
