/*
 * Sends requests for several client addresses and checks that limits on captchas, wrong passwords
 * and newly claimed names fall on the sender that exceeds them and not on others. The base class
 * is given loopback as the trusted proxy, and GetFor and PostFor name the client that a request
 * stands for. The small helpers at the end wrap single pages. A login replies 111 when it succeeds
 * and 000 when its captcha is not accepted.
 */
using System.Net;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>One hostile client and honest players, each at an address of its own behind the trusted proxy at loopback.</summary>
public sealed class AbuseTests() : ServerTest(IPAddress.Loopback)
{
    private const string Player = "198.51.100.7";
    private const string Attacker = "203.0.113.66";
    private const string Accomplice = "2001:db8::66";

    private static readonly (HttpStatusCode, string) Refused = (HttpStatusCode.TooManyRequests, "");

    [Fact]
    public async Task A_flood_of_captchas_voids_no_other_address_and_a_captcha_serves_only_its_own()
    {
        // Fetched before the flood and used after it, so it shows that 600 captchas for another
        // address push out none of the player's.
        var mine = await Captcha(Player);
        for (var i = 0; i < 600; i++)
            await Captcha(Attacker);

        // The password sent is the right one, so 000 can only be due to the captcha, which was
        // issued to a different address.
        Assert.Equal("000", await LogIn(Accomplice, await Captcha(Attacker)));
        Assert.Equal("111", await LogIn(Player, mine));

        // Many live captchas per address, but not without end: a player who keeps asking loses only his own oldest.
        var first = await Captcha(Player);
        var kept = new List<string>();
        // Together with first, this makes one captcha more than the allowance, so only the oldest
        // is lost and kept[0], the next oldest, still works.
        for (var i = 0; i < new ServerLimits().CaptchasPerSender; i++)
            kept.Add(await Captcha(Player));

        Assert.Equal("000", await LogIn(Player, first));
        Assert.Equal("111", await LogIn(Player, kept[0]));
    }

    [Fact]
    public async Task One_captcha_sent_with_ten_registrations_at_once_makes_one_account()
    {
        var captcha = await Captcha(Player);
        // Each registration has a name of its own, so nothing but the shared captcha can hold them
        // to one account.
        var replies = await Task.WhenAll(Enumerable.Range(0, 10).Select(i => PostFor(
            Player, "/qingQiu.asp", ("qingQiuID", "0"), ("playerID", $"p{i}@example.com"), ("playerMiMa", Password), ("yanZhengMa", captcha))));

        // Sorted, because any of the ten may be the one that succeeds.
        Assert.Equal(["0", "0", "0", "0", "0", "0", "0", "0", "0", "1"], replies.Select(reply => reply.Reply).Order());
    }

    [Fact]
    public async Task A_burst_of_wrong_passwords_is_refused_before_any_check_while_the_owner_elsewhere_passes()
    {
        // Twenty correct passwords in a row are all answered, so it is not the mere number of
        // requests that leads to a refusal.
        for (var i = 0; i < 20; i++)
            Assert.Equal((HttpStatusCode.OK, "暂无记录#0#暂无记录#0"), await PostFor(Player, "/dateXinXi.asp", Owner(Password)));

        var captcha = await Captcha(Attacker);
        (string Page, (string, string)[] Fields)[] pages =
        [
            ("/dateXinXi.asp", []),
            ("/beiFen.asp", [("playerDate", "stolen")]),
            ("/beiFenHero.asp", [("heroID", "0"), ("playerDate", "{}")]),
            ("/xiaZai.asp", []),
            ("/PaiHangBang/ZhanDouLi/SetPaiHang_ZL.asp", [("playerMiYao", ""), ("playerName", "x"), ("playerDate", "9")]),
            ("/qingQiu.asp", [("qingQiuID", "100"), ("yanZhengMa", captcha)]),
        ];
        // Password checks cannot finish until Release, so the whole burst is pending together and
        // the limit has to count checks under way, not only those that have failed.
        Hashes.Hold();
        // Sixty requests go round six pages, ten to each, and every one carries a different wrong
        // password.
        List<Task<(HttpStatusCode Status, string Reply)>> burst = [.. Enumerable.Range(0, 60).Select(i =>
            PostFor(Attacker, pages[i % pages.Length].Page, [.. Owner($"guess{i}"), .. pages[i % pages.Length].Fields]))];

        // While held, the checks under way fill the account's allowance, and every other request is answered at once:
        // refused, or "000" unchecked for a login whose captcha another request of the burst holds.
        HashSet<(HttpStatusCode, string)> uncheckedReplies = [Refused, (HttpStatusCode.OK, "000")];
        Assert.All(await FirstAnswered(burst, 60 - new ServerLimits().WrongPasswords), reply => Assert.Contains(reply, uncheckedReplies));
        Hashes.Release();
        // This holds only if FirstAnswered takes the tasks it returns out of burst; what is left
        // are the requests that were held, which must all have been checked.
        Assert.All(await Task.WhenAll(burst), reply => Assert.True(reply is { Status: HttpStatusCode.OK, Reply: not "000" }));
        // Once the allowance is spent even the right password is refused from this address, while
        // the same account still works from the player's below.
        Assert.Equal(Refused, await PostFor(Attacker, "/xiaZai.asp", Owner(Password)));
        Assert.Equal(Refused, await TryLogIn(Attacker, Password, captcha));

        Assert.Equal((HttpStatusCode.OK, "3"), await PostFor(Player, "/beiFen.asp", [.. Owner(Password), ("playerDate", "mine")]));
        Assert.Equal((HttpStatusCode.OK, "mine"), await PostFor(Player, "/xiaZai.asp", Owner(Password)));
        Assert.Equal("111", await LogIn(Player, await Captcha(Player)));
    }

    [Fact]
    public async Task One_address_claims_only_a_few_free_names()
    {
        var replies = new List<string>();
        for (var i = 0; i < 20; i++)
            replies.Add(await Upload(Attacker, $"free{i}@example.com", "save"));

        Assert.Equal(["3", "3", "3", "3", "3"], replies.Take(5));
        Assert.All(replies.Skip(5), reply => Assert.Equal("0", reply));
        // The name whose claim was answered with 0 is still free, so the refused upload left no
        // account behind.
        Assert.True(Host.CreateAccount("free5@example.com", Password));

        // A minute later the earlier upload no longer stands in the way of another. The sender may
        // save again under a name it has claimed, so the limit concerns new names only.
        Now += TimeSpan.FromMinutes(1);
        Assert.Equal("3", await Upload(Attacker, "free0@example.com", "again"));
        Assert.Equal("3", await Upload(Player, Bob, "save"));
    }

    // Counted as the proxy's own, every such request shared one allowance, so one bad client there refused them all.
    [Fact]
    public async Task A_request_through_the_proxy_that_names_no_client_is_refused_and_refuses_nobody_else()
    {
        for (var i = 0; i < 20; i++)
            Assert.Equal(HttpStatusCode.BadRequest, (await PostFor("unknown", "/xiaZai.asp", Owner($"guess{i}"))).Status);

        // Written to a raw socket, so that the request carries no header naming a client at all,
        // in contrast to the unusable name sent above.
        using (var socket = await Connect())
        {
            await socket.SendAsync("GET /time.asp HTTP/1.1\r\nHost: x\r\n\r\n"u8.ToArray());
            Assert.StartsWith("HTTP/1.1 400", await StatusLine(socket));
        }

        // The guesses above were aimed at the same account, so this also shows that they used up
        // none of its allowance.
        Assert.Equal((HttpStatusCode.OK, "3"), await PostFor(Player, "/beiFen.asp", [.. Owner(Password), ("playerDate", "mine")]));
    }

    private static (string, string)[] Owner(string password) => [("playerID", Ann), ("playerMiMa", password)];

    private async Task<string> Captcha(string sender) => (await GetFor(sender, "/yanZhengMa.asp")).Reply;

    private async Task<string> Upload(string sender, string account, string save) =>
        (await PostFor(sender, "/beiFen_Mian.asp", ("playerID", account), ("playerMiMa", Password), ("playerDate", save))).Reply;

    private async Task<string> LogIn(string sender, string captcha) => (await TryLogIn(sender, Password, captcha)).Reply;

    private Task<(HttpStatusCode Status, string Reply)> TryLogIn(string sender, string password, string captcha) =>
        PostFor(sender, "/qingQiu.asp", [.. Owner(password), ("qingQiuID", "100"), ("yanZhengMa", captcha)]);
}
