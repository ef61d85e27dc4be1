using System.Net;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>Password checks from senders behind the proxy at loopback, while the test holds the hashes under way.</summary>
public sealed class HashingTests() : ServerTest(Limits, IPAddress.Loopback)
{
    private const string First = "198.51.100.1";
    private const string Second = "198.51.100.2";
    private const string Third = "198.51.100.3";

    private static readonly ServerLimits Limits = new()
    {
        HashesAtOnce = 2,
        HashesPerSender = 1,
        HashWait = TimeSpan.FromSeconds(1),
        ConnectionsPerSender = 3,
    };

    [Fact]
    public async Task A_few_checks_hash_at_once_a_sender_one_of_them_and_each_wait_that_fails_is_refused_for_its_own_reason()
    {
        Hashes.Hold();
        var checks = new Dictionary<string, Task<HttpResponseMessage>>();
        for (var i = 0; i < 3; i++)
            Guess(First, i);

        var hashing = new List<string> { await Hashes.NextAsync() };

        // The first sender's other checks wait for its own turn, not in front of the others'.
        Guess(Second, 0);
        hashing.Add(await Hashes.NextAsync());
        Assert.Equal($"{Second}/0", hashing[1]);

        // Both of the server's turns are held, so every other check waits until its deadline, but a sender whose own
        // queue is full is told so at once.
        Guess(Third, 0);
        Guess(First, 3);
        Guess(First, 4);
        List<Task<HttpResponseMessage>> waiting = [.. checks.Where(check => !hashing.Contains(check.Key)).Select(check => check.Value)];
        using (HttpResponseMessage full = (await FirstAnswered(waiting, 1))[0])
        {
            Assert.Equal(HttpStatusCode.TooManyRequests, full.StatusCode);
            Assert.Equal(Limits.BusyRetryAfter, full.Headers.RetryAfter?.Delta);
        }

        // Behind its own checks a sender is told that it sends too many; behind everybody's, that the server is busy.
        foreach (var (name, check) in checks.Where(check => !hashing.Contains(check.Key) && waiting.Contains(check.Value)))
        {
            using HttpResponseMessage refused = await check;
            Assert.Equal(name.StartsWith(Third, StringComparison.Ordinal) ? HttpStatusCode.ServiceUnavailable : HttpStatusCode.TooManyRequests,
                refused.StatusCode);
            Assert.Equal(Limits.BusyRetryAfter, refused.Headers.RetryAfter?.Delta);
        }

        Assert.Equal(2, Hashes.Count);
        Hashes.Release();
        foreach (var password in hashing)
        {
            using HttpResponseMessage answer = await checks[password];
            Assert.Equal("1", await answer.Content.ReadAsStringAsync());
        }

        // A refused check counted as no wrong password, and its sender is served as soon as a turn is free.
        for (var i = 0; i < Limits.WrongPasswords - 1; i++)
            Assert.Equal((HttpStatusCode.OK, "1"), await PostFor(Third, "/xiaZai.asp", ("playerID", Ann), ("playerMiMa", "typo")));

        Assert.Equal((HttpStatusCode.OK, "0"), await PostFor(Third, "/xiaZai.asp", ("playerID", Ann), ("playerMiMa", Password)));

        void Guess(string sender, int i) =>
            checks[$"{sender}/{i}"] = Answer(sender, "/xiaZai.asp", ("playerID", Ann), ("playerMiMa", $"{sender}/{i}"));
    }
}
