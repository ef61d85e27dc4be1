/*
 * Photographs the battle in eight parts, each of which opens a journey of its own from a prepared
 * save and disposes it at the end. Within a part the shots share one running fight, so their order
 * and their settle times decide what each picture shows. Where normal play would take too long or
 * depend on luck, the code reaches into the fight's manager and sets off damage, statuses and
 * skills directly. Cast and Afflict are the helpers for that.
 */
namespace Vexmoor.Tools;

/// <summary>The battle: the tutorial, a fight from tap to chest, every panel, and every skill and status.</summary>
public sealed class BattleShots : IShots
{
    public void Take(Camera camera)
    {
        Tutorial(camera);
        EarlyFight(camera);
        BusyFight(camera);
        BusiestNumbers(camera);
        PetNumbers(camera);
        UrgentTask(camera);
        Skills(camera);
        BossSkills(camera);
    }

    /// <summary>
    /// The New save has not seen the battle tutorial, so it plays out here on stage 1. Each step
    /// begins only when the dialogue before it has been finished, so no call in the chain can be
    /// left out.
    /// </summary>
    private static void Tutorial(Camera camera)
    {
        using Journey game = Journey.From(Saves.New).EnterStage(1).Wait(1.2f);
        camera.Shoot(game, "battle-tutorial-dialogue");
        game.FinishDialogue().TapBoss(3);
        camera.Shoot(game, "battle-tutorial-tap", 0.04f);
        game.TapUntilDialogue().FinishDialogue();
        camera.Shoot(game, "battle-tutorial-menu", 1);
        camera.Shoot(game.Click("角色"), "battle-tutorial-character");
        game.Close();
        // The long waits go by the words of the dialogue, not by a fixed time: here for the news
        // that the monster has hurt somebody, and below for the one about being filled with
        // strength.
        game.TapUntilDialogue().FinishDialogue().WaitFor("被怪物弄伤了", 30).FinishDialogue();
        camera.Shoot(game, "battle-tutorial-heal");
        game.ToughenBoss().WaitFor("浑身充满了力量", 60).FinishDialogue().The<RenWuManager>().RenWuKaiShi();
        camera.Shoot(game, "battle-tutorial-skill");
    }

    /// <summary>
    /// One fight serves all these shots, in the order in which it can still show them: the panels
    /// while the boss stands, a felled hero, then the dead boss's chest and rewards, and the
    /// spirit's offers.
    /// </summary>
    private static void EarlyFight(Camera camera)
    {
        using Journey game = Journey.From(Saves.Early).EnterStage(11).Wait(3).TapBoss(2);
        camera.Shoot(game, "battle-fight", 0.06f);
        foreach (var (button, name) in new[] { ("升级", "upgrade"), ("技能", "auto-cast"), ("任务", "task"), ("设置", "settings") })
        {
            camera.Shoot(game.Click(button), "battle-" + name);
            game.Close();
        }

        SkarvelsManager fight = game.The<SkarvelsManager>();
        // Fells the hero whose portrait is clicked next for the revive panel. Half of
        // long.MaxValue is beyond any ordinary health, yet can still be doubled without
        // overflowing.
        fight.units[1].BossHitHero("", long.MaxValue / 2);
        camera.Shoot(game.Wait(1).Click("Portrait_02"), "battle-revive");
        game.Close().KillBoss().Until(() => fight.baoXiangIsOpen);
        camera.Shoot(game, "battle-chest");
        camera.Shoot(game, "battle-rewards", 1);
        game.Wait(4).CallSpirit(gift: 6);
        camera.Shoot(game, "battle-spirit");
        camera.Shoot(game.Click("Spirit"), "battle-offer");
        camera.Shoot(game.Close().CallSpirit(gift: 7).Click("Spirit"), "battle-key-offer");
        // The cover is shown by hand for one picture and hidden again, as it would lie over
        // everything that follows.
        game.Close().The<GameGUI>().GuangGaoZheZhaoGO.Show();
        camera.Shoot(game, "battle-advert-cover");
        game.The<GameGUI>().GuangGaoZheZhaoGO.Hide();
        // Clicks the switch for graphics effects while it reads "on", so that the skills below are
        // drawn with the effects off.
        game.Click("设置").Click("图形特效:开").Close();
        fight.EveryHero(unit => unit.ShiFangJiNeng(1));
        Cast(fight, JiNeng.zhaoHuanDuoNan_DanTi);
        camera.Shoot(game, "battle-skill-frames");
        game.The<GameGUI>().jiangLiUIGO.Show();
        camera.Shoot(game.Place(BoostLayout.PriceButton(100).At(0, -640)), "battle-unused");
    }

    private static void BusyFight(Camera camera)
    {
        using Journey game = BattleBench.BusiestFight();
        SkarvelsManager fight = game.The<SkarvelsManager>();
        game.The<RenWuManager>().RenWuKaiShi();
        BattleBench.Inflame(fight);
        camera.Shoot(game, "battle-busiest", 1.3f);
        // The button may not be ready yet at this point of the fight, so the journey waits until
        // it can be clicked.
        game.Until(() => game.CanClick("JiNeng_Button01"), 60).Click("JiNeng_Button01");
        camera.Shoot(game, "battle-skill-choice");
        camera.Shoot(game.Click("剑舞疾风"), "battle-close-up");
        fight.BossJiNeng();
        game.Wait(0.6f);
        fight.BossJiNeng();
        camera.Shoot(game, "battle-boss-close-up");
        // Comes last, because the fight is over once the party has fallen.
        game.Wait(1).FellParty();
        camera.Shoot(game, "battle-defeat", 2);
    }

    /// <summary>The busiest fight's numbers, tapped with the pointer held down, with all six skill buttons up.</summary>
    private static void BusiestNumbers(Camera camera)
    {
        using Journey game = BattleBench.SkillsUp(BattleBench.BusiestFight());
        SkarvelsManager fight = game.The<SkarvelsManager>();
        game.The<RenWuManager>().RenWuKaiShi();
        BattleBench.Inflame(fight);
        // The press is not released between the two shots, so the second shows the same tapping
        // 2.3 seconds later.
        camera.Shoot(game.Press(fight.Node), "battle-busiest-numbers", 1.5f);
        camera.Shoot(game, "battle-busiest-numbers-later", 2.3f);
    }

    /// <summary>A middle game's fight with the water slime carried, tapped with the pointer held down, while the party is hurt.</summary>
    private static void PetNumbers(Camera camera)
    {
        using Journey game = Journey.From(Saves.Mid).EnterStage(29).ToughenBoss().Wait(3);
        SkarvelsManager fight = game.The<SkarvelsManager>();
        game.Press(game.Named("Skarvels")).Wait(1.2f);
        foreach (HeroManager unit in fight.units)
        {
            // Spreads the statuses 1 to 5 over the party: hero 1 gets 2, hero 4 gets 5 and hero 5
            // gets 1.
            unit.Buf_KaiShi(1 + unit.heroID % 5);
            // Even heroes take a plain hit and odd ones a hit marked as heavy, so that both kinds
            // of number are in the picture.
            unit.BossHitHero(unit.heroID % 2 == 0 ? "" : "重击", 100);
        }

        camera.Shoot(game, "battle-pet-numbers", 0.3f);
    }

    /// <summary>Every hero's skill cast while an urgent task runs, with the pet carried.</summary>
    private static void UrgentTask(Camera camera)
    {
        using Journey game = BattleBench.SkillsUp(Journey.From(Saves.Mid).EnterStage(29).ToughenBoss().Wait(3));
        game.The<RenWuManager>().RenWuKaiShi();
        foreach (HeroManager unit in game.The<SkarvelsManager>().units)
        {
            // The choice of skills need not come up after the click, so the hero's first skill is
            // picked only if the panel's text shows 0.4 seconds later.
            if (game.Click($"JiNeng_Button{unit.heroID:00}").Wait(0.4f).Shows("释放技能"))
                game.Click(unit.JiNengName[0]);
            game.Click("Skarvels").Wait(0.2f);
        }

        camera.Shoot(game, "battle-urgent-skills", 1.2f);
    }

    private static void Skills(Camera camera)
    {
        using Journey game = Journey.From(Saves.Mid).EnterStage(29);
        camera.Shoot(game, "battle-element-hint", 1);
        game.ToughenBoss().Wait(4);
        SkarvelsManager fight = game.The<SkarvelsManager>();
        foreach (HeroManager unit in fight.units)
        {
            // Heroes cast one at a time, and the wait after each shot gives the effect time to
            // pass, so that a picture shows one hero's skill.
            unit.ShiFangJiNeng(1);
            camera.Shoot(game, $"battle-skill-{unit.heroID}", 1.25f);
            game.Wait(1);
        }

        fight.BossJDFangYu();
        // Hero 1 gets status 1, hero 2 status 2 and so on up to 5. Until repeats the attempt,
        // since a single one can be fended off. The sixth hero is left out and gets HeroWuDi
        // instead.
        foreach (HeroManager unit in fight.units.Take(5))
            game.Until(() => Afflict(unit, unit.heroID));

        fight.units[5].HeroWuDi();
        fight.BossZhongZuZhou(1);
        fight.BossChenMo();
        camera.Shoot(game.Click("Portrait_04").Click("Portrait_04"), "battle-hero-statuses", 1.1f);
        fight.BossPoFang();
        fight.BossBianYang();
        fight.BossBingDong(1);
        fight.skillEffect.Trigger(nameof(JiNeng.huoYan_All));
        camera.Shoot(game, "battle-sheep", 0.5f);
    }

    private static void BossSkills(Camera camera)
    {
        using Journey game = Journey.From(Saves.Mid).EnterStage(20).ToughenBoss().Wait(5);
        SkarvelsManager fight = game.The<SkarvelsManager>();
        fight.bossHP /= 2;
        camera.Shoot(game.TapBoss(), "battle-extra-bars");
        fight.EveryHero(unit => unit.SetDCDBeiShu(1000));
        // Only skills that the fight has an operation for are cast; other values of the enum are
        // passed over. A new skill with an operation therefore gets its picture without a change
        // here.
        foreach (JiNeng skill in Enum.GetValues<JiNeng>().Where(skill => fight.OperationOf(skill) is not null))
        {
            Cast(fight, skill);
            // The 0.44 seconds start to count only once Time.Scale is above zero, so a pause
            // during the cast does not use them up.
            camera.Shoot(game.Until(() => Time.Scale > 0), $"battle-boss-skill-{skill}", 0.44f);
            // Clears what the skill may have left on the boss, the heroes and the field before the
            // next cast; otherwise later pictures would also show the effects of earlier skills.
            fight.BossFangYuOver();
            fight.BossQuSanOver();
            fight.EveryHero(unit => unit.AllBufJieChu());
            Array.ForEach(fight.units, unit => unit.NoADFuHuo());
            game.All<BossZhaoHuanWuClass>().ForEach(summon => summon.SiWang());
            game.Wait(1.2f);
        }
    }

    /// <summary>
    /// Makes the boss cast a chosen skill instead of the next in his list. The skill goes to the
    /// front and the current index back to 0, both before BossJiNeng is called, so that it finds
    /// this one. The entry is not taken out here, so the list grows by one with each cast.
    /// </summary>
    private static void Cast(SkarvelsManager fight, JiNeng skill)
    {
        fight.JN_List.Insert(0, skill);
        fight.dangQianJiNengID = 0;
        fight.BossJiNeng();
    }

    /// <summary>Tries once; a dodge or a shield may be in the way.</summary>
    private static bool Afflict(HeroManager unit, int status)
    {
        unit.Buf_KaiShi(status);
        return unit.heroIsDebuff;
    }
}
