/*
 * Encrypts bytes with AES-GCM into a .bin file laid out as nonce, tag, then ciphertext, with the
 * key in a .key file beside it. Write creates the key when needed, and Read expects it to exist.
 * Both files are replaced by way of a temporary one.
 */
using System.Security.Cryptography;

namespace Vexmoor.Platform;

/// <summary>A file encrypted under a random key kept beside it; only their owner can read either.</summary>
internal sealed class SealedFile(string path)
{
    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;
    private const int HeaderBytes = NonceBytes + TagBytes;

    private string DataPath => path + ".bin";
    private string KeyPath => path + ".key";

    public byte[]? Read()
    {
        if (!File.Exists(DataPath))
            return null;
        ReadOnlySpan<byte> stored = File.ReadAllBytes(DataPath);
        // Ciphertext is as long as the plain bytes: 5 plain bytes are stored as 33, of which 28
        // are header.
        var plain = new byte[stored.Length - HeaderBytes];
        using var cipher = new AesGcm(File.ReadAllBytes(KeyPath), TagBytes);
        // Throws when the data was altered or the key is a different one.
        cipher.Decrypt(stored[..NonceBytes], stored[HeaderBytes..], stored[NonceBytes..HeaderBytes], plain);
        return plain;
    }

    public void Write(byte[] plain)
    {
        // A new key could not open the old data, but that is replaced below.
        if (new FileInfo(KeyPath) is not { Exists: true, Length: KeyBytes })
            WriteOwnerOnly(KeyPath, RandomNumberGenerator.GetBytes(KeyBytes));
        Span<byte> stored = new byte[HeaderBytes + plain.Length];
        // The key is reused, and GCM needs a different nonce for every encryption under one key.
        RandomNumberGenerator.Fill(stored[..NonceBytes]);
        using var cipher = new AesGcm(File.ReadAllBytes(KeyPath), TagBytes);
        cipher.Encrypt(stored[..NonceBytes], plain, stored[HeaderBytes..], stored[NonceBytes..HeaderBytes]);
        WriteOwnerOnly(DataPath, stored);
    }

    public void Delete() => File.Delete(DataPath);

    private static void WriteOwnerOnly(string target, ReadOnlySpan<byte> data)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(target + ".new", options))
        {
            stream.Write(data);
            // Must reach the disk before the move, or a crash could leave the final name on
            // incomplete data.
            stream.Flush(flushToDisk: true);
        }

        File.Move(target + ".new", target, overwrite: true);
    }
}
