using System.Net;
using System.Net.Sockets;
using System.Text;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>Slow and crowding uploads, each sender at an address of its own behind the trusted proxy at loopback.</summary>
public sealed class UploadTests() : ServerTest(Limits, IPAddress.Loopback)
{
    // Eight whole saves can wait for their passwords' hashes at once, however few cores the machine has.
    private static readonly ServerLimits Limits = new() { BodyBytes = 8 << 20, MaxSaveBytes = 1 << 20, HashesAtOnce = 8 };

    private const string Player = "192.0.2.10";

    // A save's fields up to its payload, whose rest a slow sender keeps back.
    private static readonly string Fields = $"playerID={Uri.EscapeDataString(Ann)}&playerMiMa={Password}&heroID=0&playerDate=";

    // Four senders trickling their saves, fast enough for Kestrel, held every upload's place for hours. Twenty that declare
    // more than the budget hold only what they have sent, each within its part.
    [Fact]
    public async Task Slow_senders_hold_only_what_they_sent_and_an_honest_upload_from_elsewhere_passes()
    {
        var slow = new List<Socket>();
        using var done = new CancellationTokenSource();
        try
        {
            for (var i = 1; i <= 20; i++)
                slow.Add(await StartUpload($"198.51.100.{i}", "/beiFen.asp", 1_000_000, 1000));

            // Five kilobytes a second each, a pace that a real connection keeps, and that brings a 1 MB body in over three minutes.
            Task trickling = Task.WhenAll(slow.Select(socket => Trickle(socket, 512, TimeSpan.FromMilliseconds(100), done.Token)));
            string save = new('s', 300_000);
            var honest = PostFor(Player, "/beiFen.asp", ("playerID", Ann), ("playerMiMa", Password), ("playerDate", save));
            Assert.Equal((HttpStatusCode.OK, "3"), await honest.WaitAsync(TimeSpan.FromSeconds(30)));
            await done.CancelAsync();
            await trickling;
        }
        finally
        {
            slow.ForEach(socket => socket.Dispose());
        }
    }

    // A body sent whole keeps its room until it is answered: eight saves waiting for their passwords' hashes, from as many
    // senders, hold what the budget leaves no other body, and give it back once answered.
    [Fact]
    public async Task Bodies_waiting_to_be_answered_hold_the_budget_and_give_it_back()
    {
        Hashes.Hold();
        var waiting = new List<Task<(HttpStatusCode Status, string Reply)>>();
        for (var i = 1; i <= 8; i++)
        {
            // One after the other, as a sender's part of the bodies still coming shrinks while another's is coming too.
            waiting.Add(PostFor($"198.51.100.{i}", "/beiFen.asp", ("playerID", Ann), ("playerMiMa", $"wrong{i}"), ("playerDate", new string('s', 1_040_000))));
            await Hashes.NextAsync();
        }

        Assert.Equal(HttpStatusCode.ServiceUnavailable, await Hero(Player, 200_000));
        Hashes.Release();
        foreach (var answer in await Task.WhenAll(waiting))
            Assert.Equal((HttpStatusCode.OK, "1"), answer);
        Assert.Equal(HttpStatusCode.OK, await Hero(Player, 200_000));
    }

    [Fact]
    public async Task A_sender_sends_one_large_body_at_a_time_while_others_are_not_held_up()
    {
        // The first body is sent once the server asks for it, which it does in the sender's turn, and it keeps above the
        // least pace, so that however long a busy machine takes over the others, it still holds the turn when they are looked at.
        const int length = 900_000;
        using Socket first = await StartUpload(Player, "/beiFen.asp", Fields.Length + length, 0, askFirst: true);
        Assert.StartsWith("HTTP/1.1 100", await InterimLine(first));
        await first.SendAsync(Encoding.ASCII.GetBytes(Fields));
        using var held = new CancellationTokenSource();
        Task<int> keeping = KeepUp(first, length - 1000, held.Token);

        var second = Hero(Player, 1000);
        Assert.Equal(HttpStatusCode.OK, await Hero("198.51.100.1", 1000).WaitAsync(TimeSpan.FromSeconds(30)));

        // Only a pause in which a second body, were it let in, would have long been answered.
        await Task.Delay(500);
        Assert.False(second.IsCompleted);

        await held.CancelAsync();
        int sent = await keeping;
        await first.SendAsync(Encoding.ASCII.GetBytes(new string('x', length - sent)));
        Assert.StartsWith("HTTP/1.1 200", await StatusLine(first));
        Assert.Equal(HttpStatusCode.OK, await second.WaitAsync(TimeSpan.FromSeconds(30)));
    }

    // 300 bytes a second passed Kestrel's own minimum, so a 2 MB body could take two hours.
    [Fact]
    public async Task A_body_that_trickles_is_broken_off()
    {
        using Socket trickle = await StartUpload(Player, "/beiFen.asp", 1_000_000, 300);
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        Assert.True(await Trickle(trickle, 300, TimeSpan.FromSeconds(1), patience.Token), "A body that comes at 300 bytes a second is still read.");
    }

    /// <summary>Sends <paramref name="bytes"/> each <paramref name="interval"/> until told to stop; true if the server hung up first.</summary>
    private static async Task<bool> Trickle(Socket socket, int bytes, TimeSpan interval, CancellationToken stop)
    {
        byte[] piece = Encoding.ASCII.GetBytes(new string('x', bytes));
        try
        {
            while (!stop.IsCancellationRequested)
            {
                await Task.Delay(interval, stop);
                await socket.SendAsync(piece);
            }
        }
        catch (OperationCanceledException)
        {
        }
        catch (SocketException)
        {
            return true;
        }

        return false;
    }

    /// <summary>A hero upload of <paramref name="length"/> bytes on behalf of <paramref name="sender"/>.</summary>
    private async Task<HttpStatusCode> Hero(string sender, int length) =>
        (await PostFor(sender, "/beiFenHero.asp", ("playerID", Ann), ("playerMiMa", Password), ("heroID", "0"), ("playerDate", new string('h', length)))).Status;

    /// <summary>An upload that declares <paramref name="declared"/> bytes and sends the fields and <paramref name="sent"/> of them.</summary>
    /// <param name="askFirst">Send nothing of the body but ask to go on, so that the fields follow the server's "100 Continue".</param>
    private async Task<Socket> StartUpload(string sender, string page, int declared, int sent, bool askFirst = false)
    {
        Socket socket = await Connect();
        await socket.SendAsync(Encoding.ASCII.GetBytes(
            $"POST {page} HTTP/1.1\r\nHost: x\r\nX-Forwarded-For: {sender}\r\nContent-Type: application/x-www-form-urlencoded\r\n"
            + (askFirst ? "Expect: 100-continue\r\n" : "")
            + $"Content-Length: {declared}\r\n\r\n" + (askFirst ? "" : Fields + new string('x', sent))));
        return socket;
    }
}
