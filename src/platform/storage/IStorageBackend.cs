namespace Vexmoor.Platform;

/// <summary>A value's address: which store it is in, and its key there. A key is data, never a path.</summary>
public readonly record struct StorageKey(string Store, string Name);

/// <summary>The disk behind the stores.</summary>
public interface IStorageBackend : IDisposable
{
    Dictionary<StorageKey, string> ReadAll();

    /// <summary>Writes all changes durably or none of them, throwing <see cref="IOException"/>. Null deletes a key.</summary>
    void Commit(IReadOnlyDictionary<StorageKey, string?> changes);
}
