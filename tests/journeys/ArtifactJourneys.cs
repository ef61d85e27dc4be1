/*
 * Plays the artifact screen through a simulated game and checks what its upgrade and skill
 * dialogues show. Both tests get their game from Start, which edits a prepared save and opens the
 * screen, then click buttons by label and read the texts that follow.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class ArtifactJourneys
{
    private static ShenQi Artifact => ZhuangBeiPool.Instens.shenQi[0];

    [Fact]
    public void TheLastLevelOpensTheSlotWhichStillWantsTheEliteClear()
    {
        using Journey game = Start(level: 9, eliteStages: 48).Expect("神器等级：9 + 1", "攻击力加成：10倍", "10级解锁");
        game.Click("升级神器").Expect("神器等级+1", "神器等级：10 (满级)").ExpectNo("10级解锁").ExpectNo("消耗");
        game.Click("升级神器").Expect("神器等级已上限!!").Click("技能强化").Expect("需要通过二周目！并神器到达满级。");
        game.Click(Artifact.SkillIcons[1].jiNengName).Expect("解锁等级：5");
    }

    [Fact]
    public void AStoneSkillIsChosenAndThenConverted()
    {
        using Journey game = Start(level: 10, eliteStages: 49).Click("技能强化").Expect(Artifact.shenQiName + "技能强化");
        Assert.False(game.CanClick("转换"));
        game.Click("选择").Expect("技能升级成功！", "（等级：1 + 1）");
        Assert.True(game.CanClick("升级") && !game.CanClick("选择"));

        game.Click("转换").Label("50");
        game.Click("确定").Expect("技能转换成功").Click("转换").Label("60");
        game.Restart().Click("SwordTemple").Click("技能强化");
        // Read after a restart, the level stands on the second skill alone, which shows that the
        // conversion was saved.
        Assert.Equal([0, 1], Artifact.mSJiNeng[0].Array.Select(skill => skill.JiNengLevel));

        MSJiNengLevelUPUI.Instens.OpenJiNengXuanZeUI(0, 0);
        Assert.Equal(2, game.All<MSJiNengLevelUP>().Count);
    }

    private static Journey Start(uint level, int eliteStages) => Journey.From(Saves.Mid, save =>
    {
        Saves.Reach(save, stage: 50, eliteStages, heroes: 6, level: 1, itemLevel: 1);
        save.herosDate.HerosDates[0].HeroShenQiLevel = level;
        save.ziYuanDate.FaMuChangLevel = save.ziYuanDate.KuangShiChangLevel = 80;
        save.ziYuanDate.MuCaiShuLiang = save.ziYuanDate.KuangShiShuLiang = 15_000;
        (save.tongJiDate.ZuanShi, save.moShiKuDate.MoGaoLevel, save.moShiKuDate.MoShiShuLiang) = (50_000, 50, 5000);
    }).Click("SwordTemple");
}
