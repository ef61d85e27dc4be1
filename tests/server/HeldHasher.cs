using System.Threading.Channels;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>Derives digests as the server does, but once told to, holds each hash until released: its check stays under way.</summary>
public sealed class HeldHasher : IPasswordHasher
{
    private readonly Pbkdf2Hasher real = new();
    private readonly Channel<string> begun = System.Threading.Channels.Channel.CreateUnbounded<string>();
    private readonly ManualResetEventSlim open = new(initialState: true);
    private int count;

    /// <summary>The hashes begun since the last <see cref="Hold"/>, held ones included.</summary>
    public int Count => Volatile.Read(ref count);

    /// <summary>Holds every hash from now on, and forgets those begun before.</summary>
    public void Hold()
    {
        open.Reset();
        Volatile.Write(ref count, 0);
        while (begun.Reader.TryRead(out _))
        {
        }
    }

    public void Release() => open.Set();

    /// <summary>The password of the next hash to begin after <see cref="Hold"/>.</summary>
    public async Task<string> NextAsync()
    {
        // Only a guard against a server that hashes nothing more: a hash that can begin does so at once.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        return await begun.Reader.ReadAsync(patience.Token);
    }

    byte[] IPasswordHasher.Derive(string password, byte[] salt, int iterations)
    {
        Interlocked.Increment(ref count);
        begun.Writer.TryWrite(password);
        open.Wait();
        return real.Derive(password, salt, iterations);
    }
}
