/*
 * Turns typed preferences into text and back, under one store name in the current run's storage.
 * Numbers are written and parsed with the invariant culture, so a value saved under one system
 * language reads the same under another. Changes reach the disk when the storage next flushes.
 */
using System.Globalization;

namespace Vexmoor.Platform;

/// <summary>The device's preferences: integers, floats and strings by key, shared by all accounts.</summary>
public static class Prefs
{
    private const string Name = "prefs";

    public static bool Has(string key) => Read(key) is not null;

    /// <summary>
    /// An absent key or unreadable text gives the fallback: a stored "1.5" does so here, but
    /// GetFloat returns 1.5.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Read(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Read(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    /// <summary>
    /// A stored empty text is returned as it is, not replaced by the fallback.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Read(key) ?? fallback;

    public static void SetInt(string key, int value) => Write(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => Write(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) => Write(key, value);

    public static void Delete(string key) => Write(key, null);

    public static void DeleteAll() => Runtime.Current.Storage.Clear(Name);

    private static string? Read(string key) => Runtime.Current.Storage.Get(new StorageKey(Name, key));

    private static void Write(string key, string? value) => Runtime.Current.Storage.Set(new StorageKey(Name, key), value);
}
