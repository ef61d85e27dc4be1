using System.Net;
using Microsoft.Data.Sqlite;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>
/// Registrations and free-name claims that make no account, from one sender behind the proxy at loopback: each gives its
/// place in the day's allowance back, so that the sender still makes its whole day's accounts.
/// </summary>
public sealed class RegistrationOutcomeTests() : ServerTest(Limits, IPAddress.Loopback)
{
    private const string Maker = "203.0.113.9";

    // Every try of a burst hashes at once, and a hash that finds the server's turns taken is refused within a second.
    private static readonly ServerLimits Limits = new() { HashesAtOnce = 10, HashesPerSender = 10, HashWait = TimeSpan.FromSeconds(1) };

    private static readonly TimeSpan TenthOfADay = TimeSpan.FromDays(1) / 10;

    public static TheoryData<string> Outcomes => ["one name at once", "hashing refused", "disk full", "disk read-only"];

    [Theory]
    [MemberData(nameof(Outcomes))]
    public async Task Only_an_account_made_spends_the_sender_s_allowance(string outcome)
    {
        int made = outcome switch
        {
            "one name at once" => await OneNameAtOnce(),
            "hashing refused" => await HashingRefused(),
            "disk full" => await DiskRefuses(Fill, HttpStatusCode.InsufficientStorage, () => Host.Data.LimitPages(1 << 30)),
            _ => await DiskRefuses(() => Host.Data.Execute($"PRAGMA query_only = 1"), HttpStatusCode.InternalServerError,
                () => Host.Data.Execute($"PRAGMA query_only = 0")),
        };

        // The day's accounts that are left: the free names first, and the rest by registering.
        int freeNames = Limits.FreeNamesPerDay;
        for (var i = 0; i < freeNames; i++)
            Assert.Equal((HttpStatusCode.OK, "3"), await Claim($"free{i}@example.com"));

        for (var i = made + freeNames; i < Limits.NewAccountsPerDay; i++)
            Assert.Equal((HttpStatusCode.OK, "1"), await Register($"later{i}@example.com"));

        using HttpResponseMessage refused = await Answer(Maker, "/qingQiu.asp", Fields("last@example.com", await Captcha()));
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        Assert.Equal(TenthOfADay, refused.Headers.RetryAfter?.Delta);
        Assert.Equal((HttpStatusCode.OK, "0"), await Claim("free-last@example.com"));
    }

    // Ten tries of one name pass the check for a taken name together; one makes the account, nine find it taken.
    private async Task<int> OneNameAtOnce()
    {
        Hashes.Hold();
        var tries = new List<Task<(HttpStatusCode Status, string Reply)>>();
        for (var i = 0; i < Limits.NewAccountsPerDay; i++)
            tries.Add(PostFor(Maker, "/qingQiu.asp", Fields("same@example.com", await Captcha())));

        for (var i = 0; i < tries.Count; i++)
            await Hashes.NextAsync();

        Hashes.Release();
        var replies = (await Task.WhenAll(tries)).Select(answer => answer.Reply).Order().ToList();
        Assert.Equal(["1", .. Enumerable.Repeat("2", tries.Count - 1)], replies);
        return 1;
    }

    // Eight other senders' checks hold eight of the server's ten turns: two tries hash, and eight wait past their deadline
    // behind everybody's checks, which the server answers as busy.
    private async Task<int> HashingRefused()
    {
        Hashes.Hold();
        var flood = Enumerable.Range(0, 8)
            .Select(i => PostFor($"198.51.100.{i}", "/xiaZai.asp", ("playerID", Ann), ("playerMiMa", $"guess{i}")))
            .ToList();
        for (var i = 0; i < flood.Count; i++)
            await Hashes.NextAsync();

        var tries = new List<Task<(HttpStatusCode Status, string Reply)>>();
        for (var i = 0; i < Limits.NewAccountsPerDay; i++)
            tries.Add(PostFor(Maker, "/qingQiu.asp", Fields($"try{i}@example.com", await Captcha())));

        foreach (var (status, _) in await FirstAnswered(tries, 8))
            Assert.Equal(HttpStatusCode.ServiceUnavailable, status);

        Hashes.Release();
        foreach (var answer in await Task.WhenAll(tries))
            Assert.Equal((HttpStatusCode.OK, "1"), answer);
        foreach (var answer in await Task.WhenAll(flood))
            Assert.Equal((HttpStatusCode.OK, "1"), answer);

        return 2;
    }

    // The day's worth of registrations and free names, each refused by the disk, then the disk is mended.
    private async Task<int> DiskRefuses(Action spoil, HttpStatusCode failure, Action mend)
    {
        spoil();
        for (var i = 0; i < Limits.NewAccountsPerDay; i++)
        {
            var name = $"{new string('n', 200)}{i}@example.com";
            var (status, _) = i < Limits.FreeNamesPerDay ? await Claim(name) : await Register(name);
            Assert.Equal(failure, status);
        }

        mend();
        return 0;
    }

    // Lets the file grow no further, and fills it with accounts of short names, which the long names tried after them
    // follow in the name's order: none of them fits.
    private void Fill()
    {
        Host.Data.LimitPages(1);
        for (var i = 0; i < 10_000; i++)
        {
            try
            {
                Host.CreateAccount($"f{i:D5}@x.com", Password);
            }
            catch (SqliteException full) when (full.SqliteErrorCode == SQLitePCL.raw.SQLITE_FULL)
            {
                return;
            }
        }

        Assert.Fail("The database grew past its pages.");
    }

    private static (string, string)[] Fields(string account, string captcha) =>
        [("playerID", account), ("playerMiMa", Password), ("qingQiuID", "0"), ("yanZhengMa", captcha)];

    private async Task<string> Captcha() => (await GetFor(Maker, "/yanZhengMa.asp")).Reply;

    private async Task<(HttpStatusCode Status, string Reply)> Register(string account) =>
        await PostFor(Maker, "/qingQiu.asp", Fields(account, await Captcha()));

    private Task<(HttpStatusCode Status, string Reply)> Claim(string account) =>
        PostFor(Maker, "/beiFen_Mian.asp", ("playerID", account), ("playerMiMa", Password), ("playerDate", "save"));
}
