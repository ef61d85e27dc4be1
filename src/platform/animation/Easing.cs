/*
 * Turns linear progress into eased progress for Curve.Sample and Tween.
 */
namespace Vexmoor.Platform;

/// <summary>The formulas of <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Back exceeds 1 before settling: t = 0.5 gives 1 + 0.25 × 0.35 = 1.0875.
    /// </summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t,
    };
}
