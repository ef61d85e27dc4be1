namespace Vexmoor.Game.Battle;

/// <summary>The stock paths that the battle's effects are put together from.</summary>
internal static class Sparks
{
    public const string Glow = "Icons/Glow", Ring = "Icons/Ring", Twinkle = "Icons/Sparkle";

    /// <summary>Swells on the spot and fades.</summary>
    public static Spark Pop(string art, float size) => new(art, size, (t, _, _) => Posed(Vector2.Zero, Swell(t), FadeOut(t)));

    /// <summary>Pops one after another all over an area, each at an angle of its own.</summary>
    public static Spark Flurry(string art, float size, int count, float width, float height, float tilt = 0) => new(art, size,
        (t, share, noise) => Posed(new(noise * width / 2, MathF.Sin(share * 17) * height / 2), Swell(t), FadeOut(t), noise * tilt),
        count, Staggered: true);

    /// <summary>Flies apart from the centre.</summary>
    public static Spark Burst(string art, float size, int count, float reach) => new(art, size, (t, share, noise) =>
    {
        Vector2 offset = Direction(share + 0.07f) * reach * (0.25f + 0.75f * Ease.Out.Apply(t)) * (1 + noise * 0.25f);
        return Posed(offset, 1, FadeOut(t));
    }, count);

    /// <summary>Drifts up from a line.</summary>
    public static Spark Rise(string art, float size, int count, float width, float height) => new(art, size,
        (t, _, noise) => Posed(new(noise * width / 2, t * height), 1, Math.Min(t * 6, FadeOut(t))), count, Staggered: true);

    /// <summary>Arrives one after another along a line, coming from the given offset.</summary>
    public static Spark Rain(string art, float size, int count, float width, float fromX, float fromY) => new(art, size,
        (t, _, noise) => Posed(new Vector2(noise * width / 2, 0) + new Vector2(fromX, fromY) * Math.Max(0, 1 - t * 1.6f), 1,
            Math.Min(t * 8, FadeOut(t) * 1.5f)),
        count, Staggered: true);

    /// <summary>Crosses from left to right.</summary>
    public static Spark Sweep(string art, float size, int count, float width) => new(art, size,
        (t, _, noise) => Posed(new((t - 0.5f) * width, noise * size / 4), 1, Math.Min(t, 1 - t) * 6), count, Staggered: true);

    /// <summary>Circles on a flat ellipse, fainter at the back.</summary>
    public static Spark Orbit(string art, float size, int count, float radius, float depth) => new(art, size, (t, share, _) =>
    {
        Vector2 direction = Direction(share + t);
        return Posed(direction * new Vector2(radius, depth), 1, 0.9f - direction.Y * 0.45f);
    }, count);

    /// <summary>Stays, shimmering between an opacity and solid.</summary>
    public static Spark Hold(string art, float size, float faintest = 0.7f) =>
        new(art, size, (t, _, _) => Posed(Vector2.Zero, 1, float.Lerp(1, faintest, MathF.Sin(t * MathF.PI))));

    /// <summary>Turns once round.</summary>
    public static Spark Spin(string art, float size) => new(art, size, (t, _, _) => Posed(Vector2.Zero, 1, 1, -360 * t));

    /// <summary>Opens and shuts.</summary>
    public static Spark Chomp(string art, float size) => new(art, size,
        (t, _, _) => Pose.Rest with { Scale = new Vector2(1, 0.72f + 0.28f * Math.Abs(MathF.Cos(t * MathF.PI))) });

    private static Pose Posed(Vector2 offset, float scale, float alpha, float degrees = 0) =>
        new() { Offset = offset, Scale = new Vector2(scale), Alpha = Math.Min(1, alpha), Rotation = degrees };

    private static Vector2 Direction(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    private static float Swell(float t) => 0.6f + 0.4f * Ease.Out.Apply(Math.Min(1, t * 5));

    private static float FadeOut(float t) => Math.Min(1, (1 - t) * 2.2f);
}
