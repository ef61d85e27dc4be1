namespace Vexmoor.Platform;

/// <summary>The disk behind the stores.</summary>
public interface IStorageBackend : IDisposable
{
    Dictionary<StorageKey, string> ReadAll();

    /// <summary>Writes all changes durably or none of them, throwing <see cref="IOException"/>. Null deletes a key.</summary>
    void Commit(IReadOnlyDictionary<StorageKey, string?> changes);
}
