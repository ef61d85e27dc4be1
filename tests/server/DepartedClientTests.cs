using System.Net;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>Checks whose clients hang up while they wait for a hash; all behind the proxy at loopback.</summary>
public sealed class DepartedClientTests() : ServerTest(Limits, IPAddress.Loopback)
{
    private const string Holder = "198.51.100.1";
    private const string Leaver = "198.51.100.2";
    private const string Sharer = "198.51.100.3";
    private const string Next = "198.51.100.4";

    // One turn, so that the hashes begin in the order of the line; one check under way a sender, so that a second is
    // refused at once while the first waits, and answered at once, for an unknown account, once it has ended.
    private static readonly ServerLimits Limits = new() { HashesAtOnce = 1, WrongPasswords = 1, WrongPasswordsPerSender = 1 };

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public async Task A_check_whose_client_has_gone_gives_up_its_place_and_one_that_shared_its_hash_makes_its_own()
    {
        // A new server remembers no password proven right, so that Ann's is hashed.
        Restart();
        Hashes.Hold();
        Task<HttpStatusCode> held = Check(Holder, "typo");
        Assert.Equal("typo", await Hashes.NextAsync());

        using var leaving = new CancellationTokenSource();
        Task<HttpStatusCode> left = await Waiting(Leaver, Password, leaving.Token);

        // The same password at once shares the leaver's hash; another check waits in the line behind it.
        Task<HttpStatusCode> shared = await Waiting(Sharer, Password);
        Task<HttpStatusCode> next = await Waiting(Next, "next");

        // Cancelled, the client closes its connection.
        await leaving.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => left);
        for (var attempt = 0; await Probe(Leaver) != HttpStatusCode.OK; attempt++)
        {
            Assert.True(attempt < 100, "The check whose client has gone still waits.");
            await Task.Delay(50);
        }

        Hashes.Release();
        Assert.Equal(["next", Password], [await Hashes.NextAsync(), await Hashes.NextAsync()]);
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK], await Task.WhenAll(held, shared, next));
        Assert.Equal(3, Hashes.Count);
    }

    private async Task<HttpStatusCode> Check(string sender, string password, string account = Ann, CancellationToken cancel = default)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Host.Address + "/xiaZai.asp")
        {
            Content = new FormUrlEncodedContent([KeyValuePair.Create("playerID", account), KeyValuePair.Create("playerMiMa", password)]),
        };
        request.Headers.Add("X-Forwarded-For", sender);
        using HttpResponseMessage response = await Client.SendAsync(request, cancel);
        return response.StatusCode;
    }

    // Sent twice at once: one check is let through, and the other refused at once shows that the first is waiting.
    private async Task<Task<HttpStatusCode>> Waiting(string sender, string password, CancellationToken cancel = default)
    {
        List<Task<HttpStatusCode>> twins = [Check(sender, password, cancel: cancel), Check(sender, password, cancel: cancel)];
        Assert.Equal(HttpStatusCode.TooManyRequests, (await FirstAnswered(twins, 1))[0]);
        return twins.Single();
    }

    // A check for nobody costs no hash; it is refused while the sender's one allowed check is under way.
    private Task<HttpStatusCode> Probe(string sender) => Check(sender, "probe", account: "nobody");
}
