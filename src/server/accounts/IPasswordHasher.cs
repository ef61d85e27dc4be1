namespace Vexmoor.Server;

/// <summary>Derives a password's digest: the one costly step of a check or a new account, which the server bounds.</summary>
/// <remarks>A test puts its own in <see cref="ServerOptions.Hasher"/> to hold checks under way.</remarks>
internal interface IPasswordHasher
{
    byte[] Derive(string password, byte[] salt, int iterations);
}
