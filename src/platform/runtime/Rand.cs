namespace Vexmoor.Platform;

/// <summary>The current run's random draws.</summary>
public static class Rand
{
    /// <inheritdoc cref="RandomSource.Cosmetic"/>
    public static RandomSource Cosmetic => Runtime.Current.Random.Cosmetic;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int from, int to) => Runtime.Current.Random.Range(from, to);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float from, float to) => Runtime.Current.Random.Range(from, to);

    public static T Pick<T>(IReadOnlyList<T> items) => Runtime.Current.Random.Pick(items);
}
