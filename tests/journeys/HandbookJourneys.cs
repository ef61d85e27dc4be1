/*
 * Turns the pages of the handbook for heroes, enemies and bosses, and checks what is shown and
 * what stays unknown. The saves decide the progress, and the expected names and texts come from
 * the game's pools. Those lists count from zero while pages count from one, so heroes[1] is page
 * 2.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class HandbookJourneys
{
    [Fact]
    public void AnOpenPopupFollowsThePagesAndAnUnrecruitedHeroIsUnknown()
    {
        using Journey game = Journey.From(Saves.Early).Click("图鉴").Click("英雄图鉴").Click("ArrowLeft").Expect("1/6");
        List<Heros> heroes = HeroPool.Instens.suoYouHero;
        // The popup stays open while the page turns and must take on the new hero's text.
        game.Click("介绍").Click("ArrowRight").Expect(heroes[1].miaoShu).Click("技能").ExpectNo(heroes[1].miaoShu);
        // Three more pages lead from 2 to 5, a hero not recruited: name and health are withheld,
        // the skill names are not.
        game.Click("ArrowRight").Click("ArrowRight").Click("ArrowRight")
            .Expect("5/6", "？？？", heroes[4].jiNengName[0]).ExpectNo("血量：");
    }

    /// <summary>
    /// Difficulty 1 is elite. Its pages stay shut at stage 49 and open at 50, one beyond the elite
    /// stages won: with 0 won, page 1 but not 2. Page 50 needs 49 elite wins even at normal
    /// difficulty, and its elite side also needs stage 62.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0, true)]
    [InlineData(1, 0, 2, 0, false)]
    [InlineData(49, 48, 1, 1, false)]
    [InlineData(50, 0, 1, 1, true)]
    [InlineData(50, 0, 2, 1, false)]
    [InlineData(50, 48, 50, 0, false)]
    [InlineData(50, 49, 50, 0, true)]
    [InlineData(61, 49, 50, 1, false)]
    [InlineData(62, 49, 50, 1, true)]
    public void EnemyPagesOpenWithProgress(uint reached, int eliteStages, int page, int difficulty, bool open)
    {
        using Journey game = Journey.From(Saves.New, save => Saves.Reach(save, reached, eliteStages, heroes: 0, level: 1, itemLevel: 1));
        Assert.Equal(open, TuJian_Skarvels.IsOpen(page, difficulty));
    }

    [Fact]
    public void EveryEnemyPageFillsAndStageFortyNineDropsFood()
    {
        using Journey game = Journey.From(Saves.New, save => Saves.Reach(save, 62, 61, 0, 1, 1)).Click("图鉴").Click("敌人图鉴");
        var (next, elite) = (game.Control("ArrowRight"), game.Control("精英"));
        // Next is tapped after the last boss too, so the final 61/61 also shows that the pages
        // stop there. Boss 49 is checked by its 30.0% chance.
        foreach (Boss boss in BossPool.Instens.suoYouBoss)
            game.Click(elite).Expect(boss.shengWuName, boss.bossId == 49 ? "30.0%" : "掉落：").Click(next);

        game.Expect("61/61");
    }

    [Fact]
    public void ABossIsKnownOnlyAtTheDifficultyAtWhichItWasBeaten()
    {
        using Journey game = Journey.From(Saves.Early).Click("角色").Close().Click("图鉴").Click("Boss图鉴");
        Boss second = BossPool.Instens.suoYouBoss[1];
        Assert.False(game.CanClick("ArrowLeft"));
        game.Click("ArrowRight").Expect("2/61", second.shengWuName).Click("掉落").Expect(second.diaoLuo00[0].zhuangBeiName, "概率：");
        // This boss was beaten at normal difficulty alone, so switching to elite must hide the
        // name and drops already on screen.
        game.Click("精英").ExpectNo(second.shengWuName).ExpectNo("概率：").Click("属性").Expect("普速：未知");
        Assert.IsType<PlayerUIManager>(PlayerUIManager.Instance);
    }
}
