/*
 * Validates the hero and boss data as loaded into the static pools, so that a bad entry fails with
 * its name instead of upsetting a battle. ForEachFight sets a boss to each of its two difficulties
 * in turn and hands the check a require function that prefixes messages with the entry at fault.
 * Checks on drops run both ways: no boss may drop an item before its listed stage, and the listed
 * stage must drop it. PlayOrder turns stage and difficulty into one comparable number for that.
 */
namespace Vexmoor.Tests.Game.Battle;

/// <summary>What the battle's rules take for granted about heroes.json and bosses.json.</summary>
public sealed class RosterContentTests : IDisposable
{
    /// <summary>
    /// The last stage before hell opens, and the one stage that must have no equipment among its
    /// drops.
    /// </summary>
    private const int FoodStage = 49;

    /// <summary>
    /// The gaps in these ranges hold, among others, the heroes' skills 13 to 24 and 28 to 33. A
    /// skill added here must also be given to some boss, or the fight check fails.
    /// </summary>
    private static readonly JiNeng[] BossSkills =
        [.. Enum.GetValues<JiNeng>().Where(skill => (int)skill is <= 12 or (>= 25 and <= 27) or (>= 39 and <= 43) or 57)];

    private readonly ModelRig rig = new();

    private static List<Boss> Bosses => BossPool.Instens.suoYouBoss;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void HeroesStandInOrderWithTheirOwnSkills()
    {
        List<Heros> heroes = HeroPool.Instens.suoYouHero;
        Assert.Equal(["莉安卡", "妮娅", "萝拉", "玛尔西多", "莱西娅", "安娜", "水元素"], heroes.Select(hero => hero.shengWuName));
        // Only the first six follow the skill numbering; the seventh, the elemental, is checked
        // separately below.
        foreach (var (i, hero) in heroes.Take(6).Index())
        {
            void Require(bool holds, string what) => Assert.True(holds, $"heroes.json, {hero.shengWuName}: {what}");

            Require(hero.heroId == i + 1, "the id must follow the position");
            // Skills come in pairs from 13 and singly from 28: position 0 has 13, 14 and 28,
            // position 5 has 23, 24 and 33.
            Require(hero.jiNeng.SequenceEqual([(JiNeng)(13 + 2 * i), (JiNeng)(14 + 2 * i), (JiNeng)(28 + i)]), "wrong skills");
            Require(hero is { hpMax_JB: > 0, damage_JB: > 0, upCost: > 0, needExp_JiBen: > 0 }, "base values must be positive");
            Require(hero is { damageCD_JB: > 0, spellCD_JB: > 0 }, "intervals must be positive");
            Require(hero.miaoShu.Length > 0, "needs a description");
        }

        Assert.True(heroes[0].needZuanShi <= 1, "heroes.json: one win must pay for the first hero, for who skips the tutorial");
        Assert.True(
            heroes[6] is { heroId: Heros.ElementalId, shengWuSprite: [_, ..], shengWuTouXiang: [_, ..] },
            "heroes.json: the elemental comes last and needs a picture and a portrait");
    }

    [Fact]
    public void EveryBossCanBeFoughtAtBothDifficulties()
    {
        // Ids must run from 1 to 61 without gaps, because stages are looked up by position as id -
        // 1.
        Assert.Equal(Enumerable.Range(1, 61), Bosses.Select(boss => boss.bossId));
        Assert.Distinct(Bosses.Select(boss => boss.shengWuName));
        foreach (Boss boss in Bosses)
        {
            // Typed as Array because the element types differ. This runs before the checks below,
            // which read the stats at both difficulties and so need both values present.
            Array[] pairs =
            [
                boss.shuXing, boss.hpMax_JB, boss.xueTiaoShu, boss.isDiYuShouHu, boss.damage_JB, boss.damageCD_JB,
                boss.spellDamage_JB, boss.spellCD_JB, boss.duoBi_JB, boss.spellDuoBi_JB,
            ];
            Assert.True(pairs.All(pair => pair.Length == 2), $"bosses.json, boss {boss.bossId}: needs two values of each stat");
        }

        ForEachFight((boss, require) =>
        {
            require(boss.shengWuName.Length > 0 && boss.miaoShu.Length > 0, "needs a name and a description");
            require(boss.HpMax is > 0 and <= long.MaxValue && boss.XueTiaoShu >= 0, "HP is out of range");
            require(boss is { DamageCD: > 0, SpellCD: > 0, Damage: > 0, SpeelDamage: > 0 }, "needs damage and intervals");
            require(boss is { DuoBi: >= 0 and < 1, SpellDuoBi: >= 0 and < 1 }, "a dodge chance is out of range");
            // The guard's divisor is guard minus pick level and at least 1, so a guard of 101
            // comes down to 1 with a pick of level 100.
            require(boss.DiYuShouHu_JiChu <= 101, "the best pick must overcome the hell guard");
            require(!boss.BossJiNeng.Except(BossSkills).Any(), "has a skill that no boss can cast");
            // Fails only when all three conditions hold: boss 20 on normal must be Wu, but boss 20
            // on elite and boss 21 are free.
            require(boss is not { bossId: <= 20, nanDu: 0, ShuXing: not ShuXing.Wu }, "must be Wu: there are no pets yet");
        });
        // The reverse of the check above: each skill in the list must be used by some boss at one
        // of the difficulties.
        Assert.Empty(BossSkills.Except(Bosses.SelectMany(boss => boss.bossJiNeng.Concat(boss.bossJiNeng01))));
    }

    [Fact]
    public void TheFirstBossSuitsTheTutorial()
    {
        Boss boss = Bosses[0];
        Heros warrior = HeroPool.Instens.suoYouHero[0];
        warrior.JiHuoHero();

        Assert.Equal("皮皮虾怪", boss.shengWuName);
        // A divisor of 1 means that no hell guard weakens the blows of a new player.
        Assert.Equal(1, boss.IsDiYuShouHu);
        Assert.True(boss.HpMax > 40, "bosses.json, boss 1: must outlast 40 taps");
        Assert.True(boss.Damage < warrior.HpMax, "bosses.json, boss 1: must wound the first hero without killing her");
    }

    [Fact]
    public void EachItemFirstDropsWhereTheEquipmentTableSays()
    {
        ForEachFight((boss, require) =>
        {
            ZhuangBei[] drops = boss.GetDiaoLuoZhuangBei(boss.nanDu);
            var chance = boss.GetDiaoLuoGaiLv(boss.nanDu);
            if (boss.bossId == FoodStage)
            {
                require(drops.Length == 0 && chance == 0.3f, "drops only pet food, at a chance of 0.3");
                // Leaves the check for this fight only; the equipment rules below do not apply to
                // it.
                return;
            }

            require(drops.Length is 1 or 2 && chance is > 0 and <= 1, "needs one or two drops and a chance");
            require(drops.Distinct().Count() == drops.Length, "lists an item twice");
            foreach (ZhuangBei item in drops)
            {
                // Stage 3 on elite gives 103, so the item may drop there or later, but not at
                // stage 5 on normal, which gives 5. Stage 49 on elite gives 149 and stage 50 on
                // normal 1050.
                var first = PlayOrder(item.diaoLuoGuanKa, item.nanDu);
                require(first <= PlayOrder(boss.bossId, boss.nanDu), $"drops {item.zhuangBeiName} early");
            }
        });
        // The check above would also pass for an item that nobody drops, so here each item is
        // looked for at its listed stage.
        foreach (ZhuangBei item in ZhuangBeiPool.Instens.AllItems)
        {
            Assert.True(
                Bosses[item.diaoLuoGuanKa - 1].GetDiaoLuoZhuangBei(item.nanDu).Contains(item),
                $"bosses.json, boss {item.diaoLuoGuanKa}, difficulty {item.nanDu}: must drop {item.zhuangBeiName}");
        }
    }

    // Stages 1 to 49 are played on normal and then on elite; only then does hell open, likewise twice over.
    private static int PlayOrder(int stage, int difficulty) => (stage > FoodStage ? 1000 : 0) + difficulty * 100 + stage;

    private static void ForEachFight(Action<Boss, Action<bool, string>> check)
    {
        foreach (Boss boss in Bosses)
        {
            // The boss's own field is the loop variable, so properties that depend on difficulty
            // give the matching values inside the check.
            for (boss.nanDu = 0; boss.nanDu < 2; boss.nanDu++)
            {
                var entry = $"bosses.json, boss {boss.bossId}, difficulty {boss.nanDu}";
                check(boss, (holds, what) => Assert.True(holds, $"{entry}: {what}"));
            }

            // The loop ends with the field at 2, which is no difficulty; later reads of this
            // shared boss need it back at normal.
            boss.nanDu = 0;
        }
    }
}
