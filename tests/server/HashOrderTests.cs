using System.Net;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>The order in which senders' passwords are hashed, by what each has shown; all behind the proxy at loopback.</summary>
public sealed class HashOrderTests() : ServerTest(Limits, IPAddress.Loopback)
{
    private const string Flooder = "203.0.113.66";
    private const string Regular = "198.51.100.8";
    private const string Newcomer = "198.51.100.9";

    // One turn, so that the hashes begin in the order of the line; one wrong password an account, so that a second check
    // of the account is refused at once while the first is under way, which shows that the first is waiting.
    private static readonly ServerLimits Limits = new() { HashesAtOnce = 1, HashesPerSender = 4, WrongPasswords = 1 };

    [Fact]
    public async Task A_sender_whose_checks_keep_failing_waits_behind_one_whose_passwords_prove_right_and_behind_a_newcomer()
    {
        string[] accounts = ["f0", "f1", "f2", "f3", "f4", "r0", "r1", "r2", "r3", "n0"];
        foreach (var account in accounts)
            Host.CreateAccount(account, $"{account}-secret");

        // A new server remembers no password proven right, so that each right one below is hashed.
        Restart();
        Assert.Equal("1", await Check(Flooder, "f0", "guess"));
        Assert.Equal("1", await Check(Regular, "r0", "typo"));
        Assert.Equal("0", await Check(Regular, "r1", "r1-secret"));
        Assert.Equal("0", await Check(Regular, "r2", "r2-secret"));

        Hashes.Hold();
        List<Task<string>> replies = [Check(Flooder, "f1", "guess1")];
        Assert.Equal("guess1", await Hashes.NextAsync());
        for (var i = 2; i <= 4; i++)
            replies.Add(await Waiting(Flooder, $"f{i}", $"guess{i}"));

        replies.Add(await Waiting(Regular, "r3", "r3-secret"));
        replies.Add(await Waiting(Newcomer, "n0", "n0-secret"));

        // The flooder's next check was in the line already; its others wait for the one place that failing senders hold.
        Hashes.Release();
        List<string> order = [];
        for (var i = 0; i < 5; i++)
            order.Add(await Hashes.NextAsync());

        Assert.Equal(["guess2", "n0-secret", "r3-secret"], order.Take(3).Order());
        Assert.Equal(["1", "1", "1", "1", "0", "0"], await Task.WhenAll(replies));
    }

    private async Task<string> Check(string sender, string account, string password) =>
        (await PostFor(sender, "/xiaZai.asp", ("playerID", account), ("playerMiMa", password))).Reply;

    private async Task<Task<string>> Waiting(string sender, string account, string password)
    {
        Task<HttpResponseMessage> waiting = await Twins(sender, "/xiaZai.asp", ("playerID", account), ("playerMiMa", password));
        return Reply(waiting);

        static async Task<string> Reply(Task<HttpResponseMessage> check)
        {
            using HttpResponseMessage answer = await check;
            return await answer.Content.ReadAsStringAsync();
        }
    }
}
