using System.Security.Cryptography;

namespace Vexmoor.Server;

/// <summary>PBKDF2 with SHA-256, as every stored digest was made.</summary>
internal sealed class Pbkdf2Hasher : IPasswordHasher
{
    private const int DigestBytes = 32;

    public byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, DigestBytes);
}
