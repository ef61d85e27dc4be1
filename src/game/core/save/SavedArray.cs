namespace Vexmoor.Game.Core;

/// <summary>Fits an array of an older save to a table that has grown since.</summary>
public static class SavedArray
{
    /// <summary>The array itself when it is long enough, else a copy filled up with zeros.</summary>
    public static T[] Padded<T>(T[] saved, int length) where T : struct => Padded(saved, length, _ => default);

    /// <summary>The array itself when it is long enough, else a copy filled up with the default of each missing position.</summary>
    public static T[] Padded<T>(T[] saved, int length, Func<int, T> defaultAt) =>
        saved.Length >= length ? saved : [.. saved, .. Enumerable.Range(saved.Length, length - saved.Length).Select(defaultAt)];
}
