using System.Security.Cryptography;
using System.Text;

namespace Vexmoor.Game.Core;

/// <summary>The text cipher of saves and scrambled store names: DES-CBC with the key as its own vector, written as hex.</summary>
/// <remarks>It is the file format and keeps casual editing out; it protects no secret.</remarks>
public static class JiaMi
{
    /// <summary>Enciphers a text under an 8-character key; the same text and key always give the same result.</summary>
    public static string Encrypt_New(string text, string key)
    {
        using var des = Create(key);
        return Convert.ToHexString(des.EncryptCbc(Encoding.UTF8.GetBytes(text), des.Key));
    }

    /// <summary>Deciphers hex of either case; an odd last character is ignored.</summary>
    internal static string Decrypt(string hex, string key)
    {
        using var des = Create(key);
        var bytes = Convert.FromHexString(hex.AsSpan(0, hex.Length / 2 * 2));
        return StrictUtf8.GetString(des.DecryptCbc(bytes, des.Key));
    }

    internal static bool IsUsableKey(string key)
    {
        var bytes = Encoding.ASCII.GetBytes(key);
        return !DES.IsWeakKey(bytes) && !DES.IsSemiWeakKey(bytes);
    }

    // A damaged block deciphers to noise. Inside a JSON string only the decoder can notice that.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static DES Create(string key)
    {
        var des = DES.Create();
        des.Key = Encoding.ASCII.GetBytes(key);
        return des;
    }
}
