using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Caching.Memory;
using Microsoft.Extensions.Internal;

namespace Vexmoor.Server;

/// <summary>
/// Hashes passwords in the server's turns, and remembers for a while those proven right, so that the requests that the
/// game sends together with one password cost one hash: checks of one password made at once share it.
/// </summary>
/// <remarks>
/// What is remembered is a keyed digest of the account, the password and its stored digest, under a key that the process
/// makes at its start and keeps in memory alone. It holds no password, proves nothing outside this process, and no longer
/// matches once the account's stored password is another.
/// </remarks>
internal sealed class PasswordProofs : IDisposable
{
    private readonly byte[] secret = RandomNumberGenerator.GetBytes(32);
    private readonly Dictionary<string, Task<bool>> underWay = [];
    private readonly Lock gate = new();
    private readonly ServerLimits limits;
    private readonly HashTurns turns;
    private readonly IPasswordHasher hasher;
    private readonly int iterations;
    private readonly MemoryCache proven;
    private readonly MemoryCacheEntryOptions remembered;

    public PasswordProofs(ServerLimits limits, TimeProvider clock, HashTurns turns, IPasswordHasher hasher, int iterations)
    {
        this.limits = limits;
        this.turns = turns;
        this.hasher = hasher;
        this.iterations = iterations;
        proven = new MemoryCache(new MemoryCacheOptions { SizeLimit = limits.RightPasswordsRemembered, Clock = new Clock(clock) });
        remembered = new MemoryCacheEntryOptions { Size = 1, AbsoluteExpirationRelativeToNow = limits.RightPasswordMemory };
    }

    /// <summary>The stored form of a new account's password, made in a turn of its sender's.</summary>
    /// <exception cref="LimitRefusal">No turn came in time.</exception>
    public Task<PasswordHash> HashAsync(Credentials player) =>
        turns.RunAsync(player.Sender, () => PasswordHash.Create(player.Password, iterations, hasher));

    /// <summary>Takes the password just stored for an account as proven.</summary>
    public void Remember(Credentials player, PasswordHash stored)
    {
        lock (gate)
            proven.Set(KeyOf(player, stored), true, remembered);
    }

    /// <summary>Whether the password is the stored one: remembered, shared with a check of it under way, or hashed.</summary>
    /// <exception cref="LimitRefusal">No turn came in time, for this check or for the one that it shares.</exception>
    public Task<bool> MatchesAsync(Credentials player, PasswordHash stored)
    {
        string key = KeyOf(player, stored);
        TaskCompletionSource<bool> proof;
        lock (gate)
        {
            if (proven.TryGetValue(key, out _))
                return Task.FromResult(true);

            if (underWay.TryGetValue(key, out Task<bool>? shared))
                return ShareAsync(player.Sender, shared);

            proof = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
            underWay.Add(key, proof.Task);
        }

        _ = ProveAsync(key, player, stored, proof);
        return proof.Task;
    }

    public void Dispose() => proven.Dispose();

    // Never throws: what goes wrong reaches every check that waits on the proof.
    private async Task ProveAsync(string key, Credentials player, PasswordHash stored, TaskCompletionSource<bool> proof)
    {
        try
        {
            bool right = await turns.RunAsync(player.Sender, () => stored.Matches(player.Password, hasher));
            End(key, right);
            proof.SetResult(right);
        }
        catch (Exception error)
        {
            End(key, right: false);
            proof.SetException(error);
        }
    }

    // A check that shares another's waits no longer than it would for a turn of its own.
    private async Task<bool> ShareAsync(IPAddress sender, Task<bool> shared)
    {
        try
        {
            return await shared.WaitAsync(limits.HashWait);
        }
        catch (TimeoutException)
        {
            throw turns.Refuse(sender);
        }
    }

    private void End(string key, bool right)
    {
        lock (gate)
        {
            if (right)
                proven.Set(key, true, remembered);

            underWay.Remove(key);
        }
    }

    private string KeyOf(Credentials player, PasswordHash stored)
    {
        using var key = IncrementalHash.CreateHMAC(HashAlgorithmName.SHA256, secret);
        Span<byte> count = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(count, stored.Iterations);
        key.AppendData(count);
        key.AppendData(stored.Salt);
        key.AppendData(stored.Digest);

        // The account's length keeps its end from running into the password's start.
        byte[] account = Encoding.UTF8.GetBytes(player.Account);
        BinaryPrimitives.WriteInt32LittleEndian(count, account.Length);
        key.AppendData(count);
        key.AppendData(account);
        key.AppendData(Encoding.UTF8.GetBytes(player.Password));
        return Convert.ToBase64String(key.GetHashAndReset());
    }

    /// <summary>The server's clock, which the remembered passwords' time runs on.</summary>
    private sealed class Clock(TimeProvider clock) : ISystemClock
    {
        public DateTimeOffset UtcNow => clock.GetUtcNow();
    }
}
