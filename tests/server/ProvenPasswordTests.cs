using System.Net;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>The game's bursts of requests that each carry the right password, behind the proxy at loopback.</summary>
public sealed class ProvenPasswordTests() : ServerTest(Limits, IPAddress.Loopback)
{
    private const string Player = "198.51.100.7";
    private const string NoBackup = "暂无记录#0#暂无记录#0";

    private static readonly ServerLimits Limits = new() { HashWait = TimeSpan.FromSeconds(1) };

    [Fact]
    public async Task A_burst_of_one_right_password_costs_one_hash_and_a_while_later_it_is_hashed_again()
    {
        // The server remembers in memory alone, so a new one knows no password from before.
        Restart();
        Hashes.Hold();
        List<Task<(HttpStatusCode Status, string Reply)>> burst = Burst(Password);
        Assert.Equal(Password, await Hashes.NextAsync());

        // The others wait on that one hash rather than making their own, and give up at their deadline while it is held:
        // the server is busy, as far as they can tell.
        Assert.All(await FirstAnswered(burst, 6), reply => Assert.Equal(HttpStatusCode.ServiceUnavailable, reply.Status));
        Hashes.Release();
        Answered(await burst.Single());
        Assert.Equal(1, Hashes.Count);

        // Proven right, the password is taken as right without a hash, by every page.
        Assert.All(await Task.WhenAll(Burst(Password)), Answered);
        Assert.Equal(1, Hashes.Count);

        // A wrong password is hashed every time.
        for (var i = 0; i < 2; i++)
            Assert.Equal((HttpStatusCode.OK, "1"), await PostFor(Player, "/xiaZai.asp", Owner("typo")));

        Assert.Equal(3, Hashes.Count);
        Now += Limits.RightPasswordMemory + TimeSpan.FromSeconds(1);
        Answered(await PostFor(Player, "/dateXinXi.asp", Owner(Password)));
        Assert.Equal(4, Hashes.Count);

        // A remembered password is still a check: the account's wrong passwords refuse it as they refuse a hashed one.
        for (var i = 2; i < Limits.WrongPasswords; i++)
            Assert.Equal((HttpStatusCode.OK, "1"), await PostFor(Player, "/xiaZai.asp", Owner("typo")));

        Assert.Equal(HttpStatusCode.TooManyRequests, (await PostFor(Player, "/dateXinXi.asp", Owner(Password))).Status);
    }

    [Fact]
    public async Task A_password_just_registered_is_taken_as_right_without_a_hash()
    {
        var captcha = (await GetFor(Player, "/yanZhengMa.asp")).Reply;
        (string, string)[] register = [("qingQiuID", "0"), ("playerID", Bob), ("playerMiMa", Password), ("yanZhengMa", captcha)];
        Hashes.Hold();
        Task<(HttpStatusCode, string)> registering = PostFor(Player, "/qingQiu.asp", register);
        Assert.Equal(Password, await Hashes.NextAsync());
        Hashes.Release();
        Assert.Equal((HttpStatusCode.OK, "1"), await registering);

        Assert.Equal((HttpStatusCode.OK, NoBackup), await PostFor(Player, "/dateXinXi.asp", ("playerID", Bob), ("playerMiMa", Password)));
        Assert.Equal(1, Hashes.Count);
    }

    private static (string, string)[] Owner(string password) => [("playerID", Ann), ("playerMiMa", password)];

    private static void Answered((HttpStatusCode Status, string Reply) answer)
    {
        Assert.Equal(HttpStatusCode.OK, answer.Status);
        Assert.Contains(answer.Reply, (string[])["3", NoBackup]);
    }

    // What the game sends at once after a save's upload: the six heroes' records and a question for the history.
    private List<Task<(HttpStatusCode Status, string Reply)>> Burst(string password) =>
    [
        .. Enumerable.Range(0, 6).Select(hero =>
            PostFor(Player, "/beiFenHero.asp", [.. Owner(password), ("heroID", $"{hero}"), ("playerDate", "{}")])),
        PostFor(Player, "/dateXinXi.asp", Owner(password)),
    ];
}
