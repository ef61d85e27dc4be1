using System.Security.Cryptography;

namespace Vexmoor.Server;

/// <summary>A salted PBKDF2-SHA256 digest: all that the server keeps of a password.</summary>
internal sealed class PasswordHash(byte[] salt, int iterations, byte[] digest)
{
    private const int SaltBytes = 16;
    private const int DigestBytes = 32;

    public byte[] Salt => salt;

    public int Iterations => iterations;

    public byte[] Digest => digest;

    public static PasswordHash Create(string password, int iterations)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new PasswordHash(salt, iterations, Derive(password, salt, iterations));
    }

    public bool Matches(string password) => CryptographicOperations.FixedTimeEquals(digest, Derive(password, salt, iterations));

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, DigestBytes);
}
