/*
 * Drives a real server over HTTP to check when it refuses new accounts: past one sender's daily
 * allowance, or once stored data reaches the disk budget. xUnit builds the class anew for each
 * test, so each gets its own server, folder and clock, and no allowance carries over. The base
 * constructor has already made Ann's account, which serves as the taken name and as the owner of
 * the saves. Requests name their sender in a forwarded header, believed because loopback is a
 * trusted proxy.
 */
using System.Net;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>New accounts, by registration and by free names, from senders behind the proxy at loopback.</summary>
public sealed class RegistrationTests() : ServerTest(new ServerOptions
{
    DataDirectory = "",
    TrustedProxies = [IPAddress.Loopback],
    Limits = new ServerLimits { DiskBudgetBytes = Budget },
})
{
    // 262,144 bytes, small enough for a single save to use up.
    private const long Budget = 256 << 10;
    private const string Maker = "203.0.113.9";
    private const string Player = "198.51.100.7";

    [Fact]
    public async Task A_sender_makes_only_so_many_accounts_a_day_free_names_included()
    {
        // The constructor sets only the disk budget, so a fresh ServerLimits holds the same daily
        // counts as the server.
        var perDay = new ServerLimits().NewAccountsPerDay;
        for (var i = 0; i < 3; i++)
            Assert.Equal((HttpStatusCode.OK, "3"), await Claim(Maker, $"free{i}@example.com"));

        // A taken name spends nothing: three claims and the perDay - 3 registrations below still
        // add up to the full allowance.
        Assert.Equal((HttpStatusCode.OK, "2"), await Register(Maker, Ann));
        for (var i = 3; i < perDay; i++)
            Assert.Equal((HttpStatusCode.OK, "1"), await Register(Maker, $"new{i}@example.com"));

        // Fetched by hand rather than through Register, because the same captcha is sent again
        // after the refusal.
        var captcha = (await GetFor(Maker, "/yanZhengMa.asp")).Reply;
        using (var refused = await Answer(Maker, "/qingQiu.asp", Fields("late@example.com", captcha)))
        {
            Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
            // A day's allowance frees nothing within seconds, so a wait of one would only ask for retries.
            Assert.InRange(refused.Headers.RetryAfter?.Delta ?? TimeSpan.Zero, TimeSpan.FromHours(1), TimeSpan.FromDays(1));
        }

        // A refused claim still answers OK, so only the "0" in the body tells it from a success.
        Assert.Equal((HttpStatusCode.OK, "0"), await Claim(Maker, "free-late@example.com"));
        Assert.Equal((HttpStatusCode.OK, "0"), await PostFor(Maker, "/xiaZai.asp", ("playerID", "late@example.com"), ("playerMiMa", Password)));

        // The refused captcha still serves, and the limit is the sender's own.
        Assert.Equal((HttpStatusCode.OK, "111"), await PostFor(Maker, "/qingQiu.asp", Fields(Ann, captcha, request: "100")));
        Assert.Equal((HttpStatusCode.OK, "1"), await Register(Player, Bob));
    }

    // A claim refused past the day's free names spent one of the sender's accounts, so that a flood of them left its
    // players none to register.
    [Fact]
    public async Task Claims_refused_past_the_free_names_leave_the_sender_its_other_accounts()
    {
        var limits = new ServerLimits();
        // Twice the allowance makes more refusals than there are accounts left, so the
        // registrations below would fail if refusals were counted.
        for (var i = 0; i < limits.NewAccountsPerDay * 2; i++)
        {
            var told = i < limits.FreeNamesPerDay ? "3" : "0";
            Assert.Equal((HttpStatusCode.OK, told), await Claim(Maker, $"free{i}@example.com"));
        }

        // Starts at FreeNamesPerDay because the claims that succeeded do count.
        for (var i = limits.FreeNamesPerDay; i < limits.NewAccountsPerDay; i++)
            Assert.Equal((HttpStatusCode.OK, "1"), await Register(Maker, $"new{i}@example.com"));
    }

    [Fact]
    public async Task Past_the_disk_budget_no_account_is_made_while_saves_go_on()
    {
        // One byte per ASCII character, so this save alone equals the budget.
        var save = new string('s', (int)Budget);
        Assert.Equal((HttpStatusCode.OK, "3"), await Upload(Ann, "small"));
        Now += TimeSpan.FromMinutes(1);
        Assert.Equal((HttpStatusCode.OK, "3"), await Upload(Ann, save));

        Assert.Equal(HttpStatusCode.InsufficientStorage, (await Register(Player, Bob)).Status);
        Assert.Equal((HttpStatusCode.OK, "0"), await Claim(Player, Bob));
        Assert.Equal((HttpStatusCode.OK, "0"), await PostFor(Player, "/xiaZai.asp", ("playerID", Bob), ("playerMiMa", Password)));

        Now += TimeSpan.FromMinutes(1);
        // Four bytes longer than the budget itself, and read back whole to show that it was
        // stored.
        Assert.Equal((HttpStatusCode.OK, "3"), await Upload(Ann, save + "more"));
        Assert.Equal((HttpStatusCode.OK, save + "more"), await PostFor(Player, "/xiaZai.asp", ("playerID", Ann), ("playerMiMa", Password)));
    }

    private static (string, string)[] Fields(string account, string captcha, string request = "0") =>
        [("playerID", account), ("playerMiMa", Password), ("qingQiuID", request), ("yanZhengMa", captcha)];

    // Each call fetches a new captcha as the same sender that then registers.
    private async Task<(HttpStatusCode Status, string Reply)> Register(string sender, string account) =>
        await PostFor(sender, "/qingQiu.asp", Fields(account, (await GetFor(sender, "/yanZhengMa.asp")).Reply));

    private Task<(HttpStatusCode Status, string Reply)> Claim(string sender, string account) =>
        PostFor(sender, "/beiFen_Mian.asp", ("playerID", account), ("playerMiMa", Password), ("playerDate", "save"));

    private Task<(HttpStatusCode Status, string Reply)> Upload(string account, string save) =>
        PostFor(Player, "/beiFen.asp", ("playerID", account), ("playerMiMa", Password), ("playerDate", save));
}
