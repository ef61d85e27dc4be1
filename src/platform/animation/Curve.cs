using System.Collections;
using System.Runtime.CompilerServices;

namespace Vexmoor.Platform;

/// <summary>
/// A value over the course of a clip. <c>[0, 1.2f, 1]</c> spreads its keys evenly;
/// <c>Curve.Keys((0, 0), (0.1f, 1), (1, 0))</c> places each at a fraction of the clip.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Even))]
public sealed class Curve : IEnumerable<float>
{
    private readonly (float At, float Value)[] keys;

    private Curve((float At, float Value)[] keys) => this.keys = keys;

    public static Curve Keys(params (float At, float Value)[] keys) => new(keys);

    public static Curve Even(ReadOnlySpan<float> values)
    {
        float gaps = Math.Max(1, values.Length - 1);
        return new Curve([.. values.ToArray().Select((value, i) => (i / gaps, value))]);
    }

    public float Sample(float progress, Ease ease)
    {
        if (progress <= keys[0].At)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (progress < to.At)
                return float.Lerp(from.Value, to.Value, ease.Apply((progress - from.At) / (to.At - from.At)));
        }

        return keys[^1].Value;
    }

    public IEnumerator<float> GetEnumerator() => keys.Select(key => key.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
