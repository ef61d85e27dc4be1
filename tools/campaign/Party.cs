namespace Vexmoor.Tools.Campaigns;

/// <summary>The player's rough idea of what an improvement is worth, as a share of the party's strength.</summary>
internal sealed class Party
{
    private const double HpWeight = 0.4;

    /// <summary>How much of a fight's damage each hero gets out of a point of attack.</summary>
    private static readonly double[] Yields = [1, 0.3, 1.5, 2, 1.5, 2];

    private readonly double[] attack, hp;
    private readonly double totalAttack;

    public Party()
    {
        attack = [.. Heroes.Select(hero => Math.Max(1.0, hero.Damage))];
        hp = [.. Heroes.Select(hero => Math.Max(1.0, hero.HpMax))];
        totalAttack = Math.Max(1, Recruited.Sum(hero => attack[hero.heroId - 1] * Yields[hero.heroId - 1]));
    }

    public static IEnumerable<Heros> Heroes => HeroPool.Instens.suoYouHero.Take(ZhuangBeiPool.HeroCount);
    public static IEnumerable<Heros> Recruited => Heroes.Where(hero => hero.level > 0);

    /// <summary>The worth of one more level of an item.</summary>
    public double WorthOfLevel(ZhuangBei item)
    {
        double skins = ZhuangBeiPool.Instens.HeroPiFuJiaCheng(item.heroId), gems = 1 + item.BaoShiUP_Cheng;
        double damage = item.damageUp * (item.IsHpItem ? 1 : gems) * ZhuangBeiPool.Instens.shenQi[item.heroId - 1].ShenQiDamageUp;
        return Worth(item.heroId, damage * skins, item.hpUp * gems * skins);
    }

    /// <summary>The worth of what a pet adds to every hero.</summary>
    public double WorthToAll(double damage, double health) => Recruited.Sum(hero => Worth(hero.heroId, damage, health));

    /// <summary>The worth of raising a hero's own attack and HP by these fractions; the pets' part does not grow.</summary>
    public double WorthOfFactor(int heroId, double damage, double health) => Worth(
        heroId,
        damage * (attack[heroId - 1] - Roster.chongWuDamageUp),
        health * (hp[heroId - 1] - Roster.chongWuHpUp));

    private double Worth(int heroId, double damage, double health)
    {
        if (HeroPool.Instens.suoYouHero[heroId - 1].level == 0)
            return 0;

        // Half of it is the gain to the whole, and half a player's wish to leave no hero behind.
        double toParty = damage * Yields[heroId - 1] / totalAttack;
        double toHero = Math.Min(1, damage / attack[heroId - 1]) / attack.Length;
        return (toParty + toHero) / 2 + HpWeight * Math.Min(1, health / hp[heroId - 1]) / hp.Length;
    }
}
