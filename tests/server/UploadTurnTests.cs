using System.Net;
using System.Text;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>One sender's uploads waiting for their turn, behind the trusted proxy at loopback.</summary>
public sealed class UploadTurnTests() : ServerTest(
    new ServerLimits { UploadTurnWait = TimeSpan.FromSeconds(1), ConnectionsPerSender = 1 }, IPAddress.Loopback)
{
    private const string Player = "198.51.100.7";

    // A save queued behind one that trickled in at the least pace waited minutes unanswered, and an upload past the queue's
    // room was refused with no word of when to come back.
    [Fact]
    public async Task An_upload_that_cannot_have_its_turn_soon_is_told_when_to_come_back()
    {
        var fields = $"playerID={Uri.EscapeDataString(Ann)}&playerMiMa={Password}&playerDate=";
        const int length = 900_000;
        using var holder = await Connect();
        await holder.SendAsync(Encoding.ASCII.GetBytes(
            $"POST /beiFen.asp HTTP/1.1\r\nHost: x\r\nX-Forwarded-For: {Player}\r\nContent-Type: application/x-www-form-urlencoded\r\n"
            + $"Expect: 100-continue\r\nContent-Length: {fields.Length + length}\r\n\r\n"));

        // The server asks for the body in the sender's turn, which the holder keeps, above the least pace, while the others wait.
        Assert.StartsWith("HTTP/1.1 100", await InterimLine(holder));
        await holder.SendAsync(Encoding.ASCII.GetBytes(fields));
        using var held = new CancellationTokenSource();
        Task<int> keeping = KeepUp(holder, length - 1000, held.Token);
        var refused = await Task.WhenAll(Enumerable.Range(0, 2).Select(_ =>
            Answer(Player, "/beiFen.asp", ("playerID", Ann), ("playerMiMa", Password), ("playerDate", "queued"))));
        foreach (HttpResponseMessage reply in refused)
        {
            using (reply)
            {
                Assert.Equal(HttpStatusCode.TooManyRequests, reply.StatusCode);
                Assert.Equal(new ServerLimits().BusyRetryAfter, reply.Headers.RetryAfter?.Delta);
            }
        }

        await held.CancelAsync();
        int sent = await keeping;
        await holder.SendAsync(Encoding.ASCII.GetBytes(new string('x', length - sent)));
        Assert.StartsWith("HTTP/1.1 200", await StatusLine(holder));
    }

    // A sender's turn ends once its body is in: the next upload must not wait on the last one's password, which may wait
    // in the server's line for longer than a turn may be waited for.
    [Fact]
    public async Task A_senders_next_upload_has_its_turn_while_the_last_ones_password_is_hashed()
    {
        Host.CreateAccount(Bob, Password);

        // A new server remembers no password, so each upload's is hashed.
        Restart();
        Hashes.Hold();
        var uploads = new List<Task<(HttpStatusCode Status, string Reply)>>();
        foreach (var player in (string[])[Ann, Bob])
        {
            uploads.Add(PostFor(Player, "/beiFenHero.asp", ("playerID", player), ("playerMiMa", Password), ("heroID", "0"), ("playerDate", "{}")));
            Assert.Equal(Password, await Hashes.NextAsync());
        }

        Hashes.Release();
        Assert.All(await Task.WhenAll(uploads), reply => Assert.Equal((HttpStatusCode.OK, "3"), reply));
    }
}
