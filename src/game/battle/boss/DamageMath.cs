namespace Vexmoor.Game.Battle;

/// <summary>Damage arithmetic that stops at the largest number instead of wrapping into a negative one.</summary>
internal static class DamageMath
{
    /// <summary>No damage is negative by right, so a negative one has overflowed on its way here.</summary>
    public static long Unwrapped(long damage) => damage < 0 ? long.MaxValue : damage;

    public static long Sum(long a, long b) => Unwrapped(Unwrapped(a) + Unwrapped(b));

    public static long Product(params ReadOnlySpan<long> factors)
    {
        long product = 1;
        foreach (long factor in factors)
            product = long.CreateSaturating((Int128)product * Unwrapped(factor));
        return product;
    }

    /// <summary>What the element rule makes of a damage to the boss.</summary>
    public static long AgainstBoss(long damage) => Player.HeroHitBoss(Unwrapped(damage));

    /// <summary>What the element rule makes of the boss's damage to the party.</summary>
    public static long AgainstParty(long damage) => Player.BossHitHero(Unwrapped(damage));
}
