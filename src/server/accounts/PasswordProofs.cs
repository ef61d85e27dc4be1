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
    private readonly HashTurns turns;
    private readonly PasswordGuard standing;
    private readonly IPasswordHasher hasher;
    private readonly int iterations;
    private readonly MemoryCache proven;
    private readonly MemoryCacheEntryOptions remembered;

    public PasswordProofs(
        ServerLimits limits, TimeProvider clock, HashTurns turns, PasswordGuard standing, IPasswordHasher hasher, int iterations)
    {
        this.turns = turns;
        this.standing = standing;
        this.hasher = hasher;
        this.iterations = iterations;
        proven = new MemoryCache(new MemoryCacheOptions { SizeLimit = limits.RightPasswordsRemembered, Clock = new Clock(clock) });
        remembered = new MemoryCacheEntryOptions { Size = 1, AbsoluteExpirationRelativeToNow = limits.RightPasswordMemory };
    }

    /// <summary>The stored form of a new account's password, made in a turn of its sender's.</summary>
    /// <exception cref="LimitRefusal">No turn came in time.</exception>
    /// <exception cref="OperationCanceledException">The client has gone.</exception>
    public async Task<PasswordHash> HashAsync(Credentials player)
    {
        using HashDeadline deadline = turns.Deadline(player.Gone);
        return await turns.RunAsync(player.Sender, () => PasswordHash.Create(player.Password, iterations, hasher), deadline);
    }

    /// <summary>Takes the password just stored for an account as proven.</summary>
    public void Remember(Credentials player, PasswordHash stored)
    {
        lock (gate)
            proven.Set(KeyOf(player, stored), true, remembered);
    }

    /// <summary>Whether the password is the stored one: remembered, shared with a check of it under way, or hashed.</summary>
    /// <exception cref="LimitRefusal">No turn came in time.</exception>
    /// <exception cref="OperationCanceledException">The client has gone.</exception>
    public async Task<bool> MatchesAsync(Credentials player, PasswordHash stored)
    {
        string key = KeyOf(player, stored);
        using HashDeadline deadline = turns.Deadline(player.Gone);
        while (true)
        {
            TaskCompletionSource<bool>? mine = null;
            Task<bool>? shared;
            lock (gate)
            {
                if (proven.TryGetValue(key, out _))
                    return true;

                if (!underWay.TryGetValue(key, out shared))
                {
                    mine = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
                    underWay.Add(key, mine.Task);
                }
            }

            if (mine is not null)
            {
                _ = ProveAsync(key, player, stored, deadline, mine);
                return await mine.Task;
            }

            try
            {
                return await shared!.WaitAsync(deadline.Token);
            }
            catch (OperationCanceledException) when (deadline.Token.IsCancellationRequested)
            {
                deadline.Gone.ThrowIfCancellationRequested();
                throw turns.Busy();
            }
            catch (Exception) when (shared!.IsFaulted || shared.IsCanceled)
            {
                // That check was refused, or its client left: neither is this one's, which now makes its own.
            }
        }
    }

    public void Dispose() => proven.Dispose();

    // Never throws: what goes wrong reaches the check that owns the proof, and the checks sharing it make their own.
    private async Task ProveAsync(
        string key, Credentials player, PasswordHash stored, HashDeadline deadline, TaskCompletionSource<bool> proof)
    {
        try
        {
            bool right = await turns.RunAsync(player.Sender, () => stored.Matches(player.Password, hasher), deadline);
            if (right)
                standing.Proven(player.Sender);
            End(key, right);
            proof.SetResult(right);
        }
        catch (Exception error)
        {
            End(key, right: false);
            proof.SetException(error);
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
