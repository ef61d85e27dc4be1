using System.Net;
using System.Security.Cryptography;

namespace Vexmoor.Server;

/// <summary>
/// The four-digit captchas handed out and not yet used, kept per sender: a code passes only from the address it was given
/// to, and a flood from one address voids only its own. The game keeps no session and fetches no new captcha after a
/// wrong password, so a captcha serves until it leads to a success or grows old.
/// </summary>
internal sealed class Captchas(TimeProvider clock, ServerLimits limits)
{
    private readonly Dictionary<IPAddress, List<Captcha>> issued = [];
    private readonly Lock gate = new();

    /// <summary>Past <see cref="ServerLimits.CaptchasPerSender"/> live codes, the sender's oldest goes.</summary>
    public string Issue(IPAddress sender)
    {
        lock (gate)
        {
            DateTimeOffset now = clock.GetUtcNow();
            if (!issued.TryGetValue(sender, out List<Captcha>? codes))
            {
                MakeRoom(now);
                issued.Add(sender, codes = []);
            }

            codes.RemoveAll(captcha => captcha.HasExpired(now));
            if (codes.Count >= limits.CaptchasPerSender)
                codes.RemoveAt(0);

            string code;
            do
            {
                code = Reply.Number(RandomNumberGenerator.GetInt32(1000, 10_000));
            }
            while (codes.Exists(captcha => captcha.Code == code));

            codes.Add(new Captcha(sender, code, now + limits.CaptchaLifetime));
            return code;
        }
    }

    /// <summary>Holds the sender's captcha for one attempt, so that no request sent alongside can use it as well.</summary>
    public Captcha? TryTake(IPAddress sender, string code)
    {
        lock (gate)
        {
            DateTimeOffset now = clock.GetUtcNow();
            Captcha? captcha = issued.GetValueOrDefault(sender)?.Find(
                captcha => captcha.Code == code && !captcha.IsTaken && !captcha.HasExpired(now));
            if (captcha is not null)
                captcha.IsTaken = true;

            return captcha;
        }
    }

    /// <summary>A success uses the captcha up; a failure gives it back as it was, expiry included.</summary>
    public void Release(Captcha captcha, bool spent)
    {
        lock (gate)
        {
            captcha.IsTaken = false;
            if (spent && issued.TryGetValue(captcha.Sender, out List<Captcha>? codes) && codes.Remove(captcha) && codes.Count == 0)
                issued.Remove(captcha.Sender);
        }
    }

    // Past the bound, the sender whose newest code is oldest loses his codes: only a crowd of addresses can crowd others out.
    private void MakeRoom(DateTimeOffset now)
    {
        if (issued.Count < limits.CaptchaSenders)
            return;

        foreach ((IPAddress sender, List<Captcha> codes) in issued)
        {
            if (codes.TrueForAll(captcha => captcha.HasExpired(now)))
                issued.Remove(sender);
        }

        if (issued.Count >= limits.CaptchaSenders)
            issued.Remove(issued.MinBy(pair => pair.Value[^1].Expiry).Key);
    }

    /// <summary>One code handed to one sender.</summary>
    internal sealed class Captcha(IPAddress sender, string code, DateTimeOffset expiry)
    {
        public IPAddress Sender => sender;

        public string Code => code;

        public DateTimeOffset Expiry => expiry;

        public bool IsTaken { get; set; }

        public bool HasExpired(DateTimeOffset now) => now > expiry;
    }
}
