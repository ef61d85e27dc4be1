/*
 * Condenses the live game state into figures for a report. Everything is read from the game's
 * shared instances at the moment of the call, so a game must be loaded, and two calls can differ
 * as play goes on.
 */
namespace Vexmoor.Tools.Campaigns;

/// <summary>Where the running game's player stands.</summary>
internal static class Standing
{
    /// <summary>
    /// The casts bring the different number types into one sequence, and the appended experience
    /// guarantees Max at least one element.
    /// </summary>
    public static double LargestNumber => Party.Heroes.Select(hero => (double)Math.Max(hero.HpMax, hero.Damage))
        .Concat(GameManager.instance.skarvels.units.Select(unit => (double)unit.jiNengDamage))
        .Append(Player.Exp).Max();

    /// <summary>One line on every system.</summary>
    public static string Describe(int day)
    {
        var (player, village, gear) = (PlayerDataModel.GetInstance(), ShengChanDataModel.GetInstance(), ZhuangBeiPool.Instens);
        var (pets, cave) = (ChongWuPool.Instens, MoShiKuManager.Instens);
        // Party.Heroes also holds heroes not yet recruited, at level 0, so they count in this
        // average and in the hp range.
        double attack = Party.Heroes.Average(hero => (double)hero.Damage);
        long gearAttack = Party.Heroes.Sum(hero => gear.HeroZhuangBeiDamageUp(hero.heroId));
        // Whatever the items' own levels don't explain is credited to gems: 700 of 1000 leaves
        // 30%. The floor of 1 avoids dividing by zero without gear.
        double gemShare = 1 - (double)gear.AllItems.Sum(item => item.damageUp * item.level) / Math.Max(1, gearAttack);
        // The nullable average prints as blank instead of throwing while no item has a level.
        return string.Join("  ",
            $"day {day,2} at {Planner.Frontier?.ToString() ?? "the end",-8}",
            $"levels {PlayerDataModel.tapLevel}/{Party.Heroes.Max(hero => hero.level)}",
            $"attack {attack:0.0e0} (pets {pets.chongWuDamageUp / attack:P0}, gems {gemShare:P0} of gear)",
            $"hp {Party.Heroes.Min(hero => hero.HpMax):0.0e0}-{Party.Heroes.Max(hero => hero.HpMax):0.0e0}",
            $"items {gear.AllItems.Where(item => item.level > 0).Average(item => (double?)item.level):0}"
                + $"/{gear.AllItems.Max(item => item.level)}",
            $"artifacts {string.Join(',', gear.shenQi.Select(artifact => artifact.shenQiLevel))}",
            $"skins {Party.Heroes.Sum(hero => gear.HeroPiFuJiaCheng(hero.heroId) - 1)}",
            $"village {village.jiaYuanLevel},{village.faMuChangLevel},{village.kuangShiChangLevel}",
            $"dispatched {village.zhaoMuCiShu}",
            $"pets {pets.YiYouShuLiang} (best {PetKeeper.Fighters.FirstOrDefault()?.DamageUp:0.0e0})",
            $"pick {cave.moGaoLevel} floor {cave.moShiKuNanDu_Best}",
            $"diamonds {player.baoShi}",
            ShengMingShuDate.isHuangJin ? "golden tree" : ShengMingShuDate.isJiHuo ? "tree" : "");
    }
}
