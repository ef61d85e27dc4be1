using System.Net;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>A burst of registrations from one sender behind the proxy at loopback, on a server that hashes all of them at once.</summary>
public sealed class RegistrationBurstTests() : ServerTest(Limits, IPAddress.Loopback)
{
    private const string Maker = "203.0.113.9";

    private static readonly ServerLimits Limits = new() { HashesAtOnce = 20, HashesPerSender = 20 };

    // Registrations waiting for their hashes hold their places, so a burst makes no more than the day's accounts, and
    // those past them are told to come back once the ones under way have ended.
    [Fact]
    public async Task A_burst_of_new_names_makes_no_more_than_the_day_s_accounts()
    {
        Hashes.Hold();
        var burst = new List<Task<HttpResponseMessage>>();
        for (var i = 0; i < Limits.NewAccountsPerDay * 2; i++)
        {
            var captcha = (await GetFor(Maker, "/yanZhengMa.asp")).Reply;
            burst.Add(Answer(Maker, "/qingQiu.asp", ("playerID", $"burst{i}@example.com"), ("playerMiMa", Password), ("qingQiuID", "0"),
                ("yanZhengMa", captcha)));
        }

        foreach (HttpResponseMessage refused in await FirstAnswered(burst, Limits.NewAccountsPerDay))
        {
            using (refused)
            {
                Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
                Assert.Equal(Limits.HashWait, refused.Headers.RetryAfter?.Delta);
            }
        }

        Assert.Equal(Limits.NewAccountsPerDay, Hashes.Count);
        Hashes.Release();
        foreach (HttpResponseMessage made in await Task.WhenAll(burst))
        {
            using (made)
                Assert.Equal("1", await made.Content.ReadAsStringAsync());
        }

        var late = (await GetFor(Maker, "/yanZhengMa.asp")).Reply;
        using HttpResponseMessage spent = await Answer(Maker, "/qingQiu.asp", ("playerID", "late@example.com"), ("playerMiMa", Password),
            ("qingQiuID", "0"), ("yanZhengMa", late));
        Assert.Equal(HttpStatusCode.TooManyRequests, spent.StatusCode);
        Assert.Equal(TimeSpan.FromDays(1) / 10, spent.Headers.RetryAfter?.Delta);
    }
}
