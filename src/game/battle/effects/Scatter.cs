namespace Vexmoor.Game.Battle;

/// <summary>Random offsets that keep effects and numbers from landing on one another.</summary>
internal static class Scatter
{
    public static Vector2 Square(float reach) => new(Rand.Cosmetic.Range(-reach, reach), Rand.Cosmetic.Range(-reach, reach));

    public static Vector2 Around(float x, float y, float reach) => new Vector2(x, y) + Square(reach);

    /// <summary>Anywhere across the boss's width, between two heights.</summary>
    public static Vector2 Above(float low, float high) => new(Rand.Cosmetic.Range(-200f, 200f), Rand.Cosmetic.Range(low, high));
}
