using System.Security.Cryptography;

namespace Vexmoor.Server;

/// <summary>A salted PBKDF2-SHA256 digest: all that the server keeps of a password.</summary>
internal sealed class PasswordHash(byte[] salt, int iterations, byte[] digest)
{
    private const int SaltBytes = 16;

    public byte[] Salt => salt;

    public int Iterations => iterations;

    public byte[] Digest => digest;

    public static PasswordHash Create(string password, int iterations, IPasswordHasher hasher)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new PasswordHash(salt, iterations, hasher.Derive(password, salt, iterations));
    }

    public bool Matches(string password, IPasswordHasher hasher) =>
        CryptographicOperations.FixedTimeEquals(digest, hasher.Derive(password, salt, iterations));
}
