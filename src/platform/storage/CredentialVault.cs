/*
 * Holds named secrets as one dictionary, loaded on first use and rewritten whole on each change.
 * Writes go to the system's store when it can be opened and otherwise to the sealed file. Reads
 * prefer the file, so a successful write to the system's store has to delete it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Vexmoor.Platform;

/// <summary>Keeps a data folder's secrets in the system's store, or in a sealed file where there is no keyring.</summary>
internal sealed class CredentialVault(string directory, bool useKeyring)
{
    private readonly SealedFile file = new(Path.Combine(directory, "credentials"));
    /// <summary>
    /// Lazy, so the keyring is probed only when the file gives no data or a write needs it.
    /// </summary>
    private readonly Lazy<Storage?> keyring = new(() => useKeyring ? OpenKeyring(directory) : null);

    private Dictionary<string, string> Secrets => field ??= Read();

    public string Get(string name) => Secrets.GetValueOrDefault(name, "");

    public void Set(string name, string secret)
    {
        if (Get(name) == secret)
            return;
        if (secret == "")
            Secrets.Remove(name);
        else
            Secrets[name] = secret;
        // Memory already has the new secret, so after a failed write Get still returns it during
        // this run.
        try
        {
            Write(JsonSerializer.SerializeToUtf8Bytes(Secrets));
        }
        catch (Exception error)
        {
            Log.Error("The password could not be stored and will be asked for again: " + error.Message);
        }
    }

    private void Write(byte[] data)
    {
        if (keyring.Value is not { } system)
        {
            file.Write(data);
            return;
        }

        // Written before the file is deleted: if the keyring refuses, the file's older secrets
        // remain.
        system.WriteData(data);
        file.Delete();
    }

    private Dictionary<string, string> Read()
    {
        try
        {
            // The file exists only when the last write found no keyring, so it is the newer of the two.
            byte[]? data = file.Read() ?? keyring.Value?.ReadData();
            return data is { Length: > 0 } ? JsonSerializer.Deserialize<Dictionary<string, string>>(data) ?? [] : [];
        }
        catch (Exception error)
        {
            Log.Warning("The stored password could not be read: " + error.GetType().Name);
            // Secrets keeps this empty set, so the stores are not read again by this vault.
            return [];
        }
    }

    private static Storage? OpenKeyring(string directory)
    {
        // Hashing the full path gives data folders separate entries, and a relative path the same
        // entry as its absolute form.
        string folder = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(directory))))[..16];
        try
        {
            Storage storage = Storage.Create(new StorageCreationPropertiesBuilder("credentials.system", directory)
                .WithMacKeyChain(App.Identifier, folder)
                .WithLinuxKeyring(App.Identifier, MsalCacheHelper.LinuxKeyRingDefaultCollection, "Vexmoor account",
                    new("application", App.Identifier), new("folder", folder))
                .Build());
            storage.VerifyPersistence();
            return storage;
        }
        catch (MsalCachePersistenceException)
        {
            // Null sends Write to the sealed file.
            return null;
        }
    }
}
