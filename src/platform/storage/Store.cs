using System.Globalization;

namespace Vexmoor.Platform;

/// <summary>The typed save store: strings, numbers, booleans and colours by key. Cheap enough to write on every tap.</summary>
public static class Store
{
    private const string Name = "store";

    public static bool Exists(string key) => Storage.Get(new StorageKey(Name, key)) is not null;

    /// <summary>The stored value, or the fallback when the key is absent or holds another type.</summary>
    public static T Load<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Storage.Get(new StorageKey(Name, key)), CultureInfo.InvariantCulture, out T? value) ? value : fallback;

    /// <summary>Stores a value; it reaches the disk within about a second.</summary>
    public static void Save<T>(string key, T value) where T : IParsable<T> =>
        Storage.Set(new StorageKey(Name, key), Convert.ToString(value, CultureInfo.InvariantCulture));

    public static void Delete(string key) => Storage.Set(new StorageKey(Name, key), null);

    /// <inheritdoc cref="DeviceStorage.Flush"/>
    public static bool Flush() => Storage.Flush();

    private static DeviceStorage Storage => Runtime.Current.Storage;
}
