using System.Security.Cryptography;

namespace Vexmoor.Server;

/// <summary>
/// The four-digit captchas handed out and not yet used. The game keeps no session and fetches no new captcha after a
/// wrong password, so any of them serves until it leads to a success or grows old.
/// </summary>
internal sealed class Captchas(TimeProvider clock)
{
    private const int MaxOutstanding = 500;
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    private readonly OrderedDictionary<string, DateTimeOffset> expiries = [];
    private readonly Lock gate = new();

    public string Issue()
    {
        lock (gate)
        {
            if (expiries.Count == MaxOutstanding)
                expiries.RemoveAt(0);

            string code;
            do
            {
                code = Reply.Number(RandomNumberGenerator.GetInt32(1000, 10_000));
            }
            while (!expiries.TryAdd(code, clock.GetUtcNow() + Lifetime));

            return code;
        }
    }

    public bool IsValid(string code)
    {
        lock (gate)
        {
            return expiries.TryGetValue(code, out DateTimeOffset expiry) && clock.GetUtcNow() <= expiry;
        }
    }

    public void Spend(string code)
    {
        lock (gate)
        {
            expiries.Remove(code);
        }
    }
}
