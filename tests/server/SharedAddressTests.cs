using System.Net;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>Many players behind one address, such as a school's, and one of them typing badly; all behind the proxy at loopback.</summary>
public sealed class SharedAddressTests() : ServerTest(IPAddress.Loopback)
{
    private const string School = "198.51.100.20";
    private const string Home = "192.0.2.5";

    private static readonly ServerLimits Defaults = new();

    [Fact]
    public async Task One_players_wrong_passwords_refuse_only_that_player_until_the_sender_has_sent_many()
    {
        Host.CreateAccount(Bob, Password);
        for (var i = 0; i < Defaults.WrongPasswords; i++)
            Assert.Equal((HttpStatusCode.OK, "1"), await PostFor(School, "/xiaZai.asp", Owner(Ann, "typo")));

        using (var refused = await Answer(School, "/xiaZai.asp", Owner(Ann, Password)))
        {
            Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
            Assert.InRange(refused.Headers.RetryAfter?.Delta ?? TimeSpan.Zero, TimeSpan.FromSeconds(1), Defaults.WrongPasswordWindow);
        }

        Assert.Equal((HttpStatusCode.OK, "0"), await PostFor(School, "/xiaZai.asp", Owner(Bob, Password)));
        Assert.Equal((HttpStatusCode.OK, "0"), await PostFor(Home, "/xiaZai.asp", Owner(Ann, Password)));

        // Typing for many accounts at once meets the sender's own cap, which refuses everyone there for a while.
        var others = Defaults.WrongPasswordsPerSender / Defaults.WrongPasswords - 1;
        for (var account = 0; account < others; account++)
        {
            Host.CreateAccount($"p{account}", Password);
            for (var i = 0; i < Defaults.WrongPasswords; i++)
                Assert.Equal((HttpStatusCode.OK, "1"), await PostFor(School, "/xiaZai.asp", Owner($"p{account}", "typo")));
        }

        Assert.Equal(HttpStatusCode.TooManyRequests, (await PostFor(School, "/xiaZai.asp", Owner(Bob, Password))).Status);
        Now += Defaults.WrongPasswordWindow + TimeSpan.FromSeconds(1);
        Assert.Equal((HttpStatusCode.OK, "0"), await PostFor(School, "/xiaZai.asp", Owner(Bob, Password)));
        Assert.Equal((HttpStatusCode.OK, "0"), await PostFor(School, "/xiaZai.asp", Owner(Ann, Password)));
    }

    // The game sends six hero records and asks for the history at once; three players here do so together.
    [Fact]
    public async Task Three_players_bursts_sent_at_once_from_one_address_all_pass()
    {
        string[] players = [Ann, Bob, "cat@example.com"];
        foreach (var player in players.Skip(1))
            Host.CreateAccount(player, Password);

        var burst = players.SelectMany(player => Enumerable.Range(0, 6)
            .Select(hero => PostFor(School, "/beiFenHero.asp", [.. Owner(player, Password), ("heroID", $"{hero}"), ("playerDate", "{}")]))
            .Append(PostFor(School, "/dateXinXi.asp", Owner(player, Password))));

        var replies = await Task.WhenAll(burst);
        Assert.All(replies, reply => Assert.Equal(HttpStatusCode.OK, reply.Status));
        Assert.Equal(18, replies.Count(reply => reply.Reply == "3"));
    }

    [Fact]
    public async Task A_classroom_logs_in_at_once_from_one_address()
    {
        var pupils = Enumerable.Range(0, 50).Select(i => $"pupil{i}@example.com").ToList();
        pupils.ForEach(pupil => Host.CreateAccount(pupil, Password));
        var captchas = await Task.WhenAll(pupils.Select(_ => GetFor(School, "/yanZhengMa.asp")));

        var replies = await Task.WhenAll(pupils.Zip(captchas, (pupil, captcha) => PostFor(
            School, "/qingQiu.asp", [.. Owner(pupil, Password), ("qingQiuID", "100"), ("yanZhengMa", captcha.Reply)])));
        Assert.All(replies, reply => Assert.Equal((HttpStatusCode.OK, "111"), reply));
    }

    // On a quiet server nobody else wants the other turns, so a classroom's logins use all of them.
    [Fact]
    public async Task A_sender_alone_hashes_in_every_turn_of_the_server()
    {
        Hashes.Hold();
        List<Task<(HttpStatusCode Status, string Reply)>> checks =
            [.. Enumerable.Range(0, Defaults.HashesAtOnce + 1).Select(i => PostFor(School, "/xiaZai.asp", Owner(Ann, $"typo{i}")))];
        for (var i = 0; i < Defaults.HashesAtOnce; i++)
            await Hashes.NextAsync();

        Hashes.Release();
        Assert.All(await Task.WhenAll(checks), reply => Assert.Equal((HttpStatusCode.OK, "1"), reply));
    }

    // An IPv6 site is handed a whole /64, so each of its addresses is the same sender.
    [Fact]
    public async Task The_addresses_of_one_IPv6_network_count_as_one_sender()
    {
        for (var i = 0; i < Defaults.WrongPasswords; i++)
            Assert.Equal("1", (await PostFor($"2001:db8:1:2::{i + 1:x}", "/xiaZai.asp", Owner(Ann, "typo"))).Reply);

        Assert.Equal(HttpStatusCode.TooManyRequests, (await PostFor("2001:db8:1:2:ffff::1", "/xiaZai.asp", Owner(Ann, Password))).Status);
        Assert.Equal((HttpStatusCode.OK, "0"), await PostFor("2001:db8:1:3::1", "/xiaZai.asp", Owner(Ann, Password)));
    }

    // The page for unregistered names once checked each password twice, and so refused after half the allowance.
    [Theory]
    [InlineData("/beiFen_Mian.asp", "1")]
    [InlineData("/beiFen.asp", "1")]
    [InlineData("/dateXinXi.asp", "-1")]
    [InlineData("/qingQiu.asp", "333")]
    public async Task Every_page_counts_a_wrong_password_once(string page, string refusal)
    {
        var captcha = (await GetFor(School, "/yanZhengMa.asp")).Reply;
        (string, string)[] fields = [.. Owner(Ann, "typo"), ("playerDate", "save"), ("qingQiuID", "100"), ("yanZhengMa", captcha)];
        for (var i = 0; i < Defaults.WrongPasswords; i++)
            Assert.Equal((HttpStatusCode.OK, refusal), await PostFor(School, page, fields));

        Assert.Equal(HttpStatusCode.TooManyRequests, (await PostFor(School, page, fields)).Status);
    }

    private static (string, string)[] Owner(string account, string password) => [("playerID", account), ("playerMiMa", password)];
}
