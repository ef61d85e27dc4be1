/*
 * Checks the carried pet in a fight: how often it hits, what its skill does, and how its panel
 * follows the pet screen. Carrying prepares the save and enters stage 30, and the journeys then
 * read the pet from ChongWuGongJi and the boss's state from its SkarvelsManager. Skills are cast
 * by a click once their icon is active, or by the game itself in automatic mode.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class PetBattleJourneys
{
    private const int Slime = 1, Fox = 2, Sparrow = 3, Mole = 4;

    [Fact]
    public void ThePetHitsAtItsIntervalAndTwiceAsFastInHaste()
    {
        using Journey game = Carrying(Sparrow);
        ChongWuClass sparrow = Roster.suoYouChongWu[Sparrow];
        ChongWuGongJi pet = game.The<ChongWuGongJi>();
        Assert.Equal(sparrow.DamageUp * 2 * 4, pet.chongWuDamage);
        Assert.Equal(sparrow.hitCD, SecondsBetweenHits(game), 0.05f);

        Assert.False(game.CanClick("PetSkill"));
        game.Until(() => pet.chongWuJiNengIcon.Active, sparrow.jiNengCD).Wait(2).Click("PetSkill").Expect("急速");
        // Read before the hits are measured, because the haste runs on meanwhile and must end five
        // seconds after the cast.
        double cast = Time.Elapsed;
        Assert.Equal(sparrow.hitCD / 2, SecondsBetweenHits(game), 0.05f);

        game.Until(() => !pet.ChongWuIsJiSu);
        Assert.Equal(5, Time.Elapsed - cast, 0.1);
        Assert.Equal(sparrow.hitCD, pet.HitSpeed);
    }

    /// <summary>
    /// The factors multiply the pet's damage, and a zero shows that the other effect stayed unset:
    /// Fox burns for 4 times its damage and leaves the frost at 0.
    /// </summary>
    [Theory]
    [InlineData(Fox, 4, 0)]
    [InlineData(Slime, 0, 1)]
    public void InAutomaticModeTheBurnAndTheFrostAreCastUnasked(int id, int burnFactor, int frostFactor)
    {
        using Journey game = Carrying(id, automatic: true);
        ChongWuGongJi pet = game.The<ChongWuGongJi>();
        SkarvelsManager fight = pet.skarvelsManager;

        game.Until(() => fight.bossIsZhaoHuo || fight.bossIsBingDong, pet.JiNengSpeed + 1);

        Assert.Equal((burnFactor * pet.chongWuDamage, frostFactor * pet.chongWuDamage), (fight.zhaoHuoDamage, fight.bingDongDamage));
        Assert.False(game.CanClick("PetSkill"));
    }

    [Fact]
    public void TheArmourBreakEndsTheBossDefence()
    {
        using Journey game = Carrying(Mole);
        ChongWuGongJi pet = game.The<ChongWuGongJi>();
        SkarvelsManager fight = pet.skarvelsManager;
        game.Until(() => pet.chongWuJiNengIcon.Active, pet.JiNengSpeed + 1);
        // Set only once the skill is ready, right before the click, so the result does not hang on
        // when the boss defends by itself.
        fight.bossIsFangYu = true;

        game.Click("PetSkill").Expect("破防");

        Assert.Equal((false, true), (fight.bossIsFangYu, fight.bossIsPoFang));
    }

    [Fact]
    public void ThePanelFollowsThePetScreen()
    {
        using Journey game = Carrying(Sparrow);
        game.Click("同伴").Click("取消携带");
        Assert.Empty(game.All<ChongWuGongJi>());

        game.SelectPet(Slime).Click("携带").Close();
        Assert.Equal(Roster.suoYouChongWu[Slime].TouXiang, game.The<ChongWuGongJi>().touXiangImage.Sprite);
    }

    /// <summary>
    /// The pet's damage total rises with each hit. The first wait may begin in the middle of an
    /// interval, so it only marks a start, and the time to the following hit is the result.
    /// </summary>
    private static float SecondsBetweenHits(Journey game)
    {
        var player = PlayerDataModel.GetInstance();
        double NextHit()
        {
            long before = player.chongWu01ShuChu;
            game.Until(() => player.chongWu01ShuChu > before);
            return Time.Elapsed;
        }

        double first = NextHit();
        return (float)(NextHit() - first);
    }

    /// <summary>A fight that the pet has to itself, without close-ups.</summary>
    private static Journey Carrying(int id, bool automatic = false) => Journey.From(Saves.Mid, save =>
    {
        save.Raise(id, rank: 2, stage: 1);
        save.Carry(id);
        save.chongWuDate.ChongWuIsZiDongJiNeng = automatic ? 1u : 0u;
        // Runs on the save before the stage is entered, so the fight starts with the heroes
        // already at level 0. The boss is toughened last, once the stage has brought it in.
        foreach (HeroDate hero in save.herosDate.HerosDates)
            hero.HeroLevel = 0;
        Player.CloseTeXiao();
    }).EnterStage(30).ToughenBoss();
}
