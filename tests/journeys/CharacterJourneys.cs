/*
 * Covers levelling, skins, skills and equipment of the player and the heroes, mostly from inside a
 * running battle. Start prepares a rich save with a chosen number of recruited heroes and enters
 * stage 15, so that changes made in the panels can be checked against the units fighting behind
 * them. Heroes is the shared pool those panels and units draw on, and its indices match the
 * Subject buttons used here.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class CharacterJourneys
{
    private static List<Heros> Heroes => HeroPool.Instens.suoYouHero;

    [Fact]
    public void ThePlayerLevelsUpAndBuysASkinThatDoublesTheTap()
    {
        int opensAfter = 0;
        using Journey game = Start(heroes: 0, save =>
        {
            List<PiFu_Player> skins = ZhuangBeiPool.Instens.PlayerPiFu;
            // Standing on the stage that the third skin asks for doesn't count as having cleared
            // it, so that skin can't be bought yet.
            save.guanKaLevelDate.GuanKaLevel = (uint)(opensAfter = skins[2].JieSuoLevel);
            // Enough for a single level, which makes the second LevelUp fail.
            save.tongJiDate.JingYan = 1;
        });
        game.Click("角色").Expect("等级：1", "血量：1", "麒麟臂：1", "攻速：取决于手速");
        game.Click("升级").Click("LevelUp").Expect("等级提升", "麒麟臂：2").Click("LevelUp").Expect("资源不足！");

        game.Click("皮肤").Click("Skin", 2).Expect($"(需通关第{opensAfter}关才可购买)");
        Assert.False(game.CanClick("Buy"));
        game.Click("Skin", 1).Click("Buy").Expect("皮肤购买成功,英雄属性增强～").Click("装备").Expect("已装备");
        // Levelling raised the tap from 1 to 2, and the skin doubles it to 4.
        game.Click("属性").Expect("麒麟臂：4");
    }

    [Fact]
    public void ARecruitJoinsTheRunningFightAndChangesInIt()
    {
        using Journey game = Start(heroes: 1).Click("角色").Click("Subject1").Click("升级");
        // A hero who hasn't been recruited is shown as a black silhouette, and unlocking turns the
        // picture white.
        Assert.Equal(Color.Black, PlayerUIManager.Instance.PlayerLiHuiImage.Color);
        game.Click("解锁").Expect(Heroes[1].shengWuName + "加入队伍～");
        Assert.Equal(Color.White, PlayerUIManager.Instance.PlayerLiHuiImage.Color);

        HeroManager unit = GameManager.instance.heroGO[1].Component<HeroManager>();
        Assert.True(unit.Node.Shown);
        game.Click("LevelUp").Click("皮肤").Click("Skin", 1).Click("Buy").Click("装备");
        // Read from the unit on the battlefield, not from the panel, to show that the level and
        // skin reach a fight already under way.
        Assert.Equal((2, ZhuangBeiPool.Instens.hero02PiFu[1].PiFuSprite), (unit.heroLevel, unit.heroSprite));
        game.WaitFor("我叫" + Heroes[1].shengWuName);
    }

    [Fact]
    public void AHeroWhoIsNotRecruitedCanBeDressedWithoutJoining()
    {
        using Journey game = Start(heroes: 1).Click("角色").Click("Subject2").Click("皮肤").Click("Skin", 1).Click("Buy").Click("装备");
        Assert.Equal((1, false), (Heroes[2].piFuXuanZe, GameManager.instance.heroGO[2].Shown));
    }

    [Fact]
    public void TheSkillsTabListsStoneSkillsLastAndReusesItsRows()
    {
        using Journey game = Journey.From(Saves.Early).Click("角色").Click("技能");
        Assert.Single(game.All<JiNengTiao>());
        // Switching away and back makes the list refill. Rows added on top of the old ones would
        // push the child count below past the hero's own skills plus the two stone skills.
        game.Click("Subject0").Click("Subject5").Click("Subject0");
        Assert.Equal(Heroes[0].jiNengName, game.All<JiNengTiao>().SkipLast(2).Select(row => row.JiNengNameText.Text));
        Assert.Equal(Heroes[0].jiNeng.Length + 2, PlayerUI_JiNeng.Instance.FuJi.Children.Count);
    }

    [Fact]
    public void TheBattlesEquipmentPanelJumpsToTheDropStage()
    {
        using Journey game = Start(heroes: 1).Click("装备").Click("Item", 1);
        Assert.False(game.CanClick("派遣"));
        game.Click("前往关卡").Click("确定").UntilLoaded();
        Assert.Equal(("Level_01", ZhuangBeiPool.Instens.hero01ZhuangBei[1].diaoLuoGuanKa), (game.Scene, PlayerDataModel.loadLevel_Int));
    }

    [Fact]
    public void ABattleMayEndUnderAnOpenInlayPanel()
    {
        using Journey game = Journey.From(Saves.Late).EnterStage(61).Wait(1).Click("装备").Click("Hole").Click("Gem");
        // Replaces the battle scene while the inlay panel is open with a gem picked. The next
        // scene has to come up with a working equipment button.
        Scenes.Load("Level_Loading");
        Assert.True(game.UntilLoaded().Wait(1).CanClick("装备"));
    }

    [Fact]
    public void BothWardrobesSellAndDressOnlyTheSelectedHero()
    {
        using Journey game = Start(heroes: 2).Place(WardrobeLayout.SkinScreen());
        // These icon names count heroes and skins from 1, whereas the Costume names below count
        // skins from 0. PiFuIcon_01_02 and Costume2_1 thus both mean skin index 1, for the first
        // and the second hero.
        game.Click("PiFuIcon_01_03").Click("Buy").Expect("二周目解锁！").Click("PiFuIcon_03_01").Expect("？？？");
        game.Click("PiFuIcon_01_02").Click("Buy").Expect("皮肤购买成功！").Click("装备").Expect("已装备").Close();

        game.Place(WardrobeLayout.CostumePanel()).Click("Costume3_1").Expect("未解锁").Click("Costume1_0");
        game.Click("Costume2_1").Click("Buy").Click("装备").Expect("已装备");
        Assert.Equal([1, 1, 0], Heroes.Take(3).Select(hero => hero.piFuXuanZe));
    }

    /// <summary>A fight that outlasts the journey, with diamonds to spare.</summary>
    private static Journey Start(int heroes, Action<ShuJuDate>? edit = null) => Journey.From(Saves.New, save =>
    {
        Saves.Reach(save, stage: 40, eliteStages: 0, heroes, level: 1, itemLevel: 1);
        (save.tongJiDate.ZuanShi, save.tongJiDate.JingYan) = (50_000, 1_000_000);
        // Runs last so that a test can override the stage and currencies set above.
        edit?.Invoke(save);
    }).EnterStage(15).Wait(1);
}
