using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>Bodies sent one byte short of their length and held, each sender at an address of its own behind the trusted proxy at loopback.</summary>
public sealed class HeldBodyTests() : ServerTest(
    new ServerLimits { BodyBytes = 2 << 20, MaxSaveBytes = 1 << 20, MaxFormBytes = FormBytes, FormBodyTime = TimeSpan.FromSeconds(2) }, IPAddress.Loopback)
{
    private const int FormBytes = 16 << 10;
    private const string Broadcasts = "/XiTong/XT_GetGuangBoXinXi.asp";

    // A form held one byte short lasted a minute at Kestrel's own least pace.
    [Fact]
    public async Task A_form_that_does_not_come_whole_in_its_time_is_broken_off()
    {
        using Socket held = await HoldForm("198.51.100.1");
        Assert.StartsWith("HTTP/1.1 408", await StatusLine(held));
    }

    // Ten addresses holding forms filled the whole budget, and every other sender's request was answered 503 for as long
    // as they went on.
    [Fact]
    public async Task A_crowd_holding_forms_keeps_to_its_parts_and_leaves_room_for_another_senders_upload()
    {
        using var stop = new CancellationTokenSource();
        var statuses = new ConcurrentBag<string>();

        // Each of four addresses asks for nearly half the budget, and opens a form again as soon as one is closed.
        var crowd = Enumerable.Range(1, 4).SelectMany(i => Enumerable.Range(0, 60).Select(_ => Crowd($"198.51.100.{i}", statuses, stop.Token)))
            .ToList();
        try
        {
            // Only a pause in which the first bodies of the crowd have been broken off and sent again, so that all have been
            // taken while the crowd's four hold bodies.
            await Task.Delay(TimeSpan.FromSeconds(5));
            for (var i = 0; i < 3; i++)
            {
                var hero = await PostFor("192.0.2.10", "/beiFenHero.asp",
                    ("playerID", Ann), ("playerMiMa", Password), ("heroID", "0"), ("playerDate", new string('h', 100_000)));
                Assert.Equal((HttpStatusCode.OK, "3"), hero);
            }

            Assert.Contains(statuses, status => status.StartsWith("HTTP/1.1 429", StringComparison.Ordinal));
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAll(crowd);
        }
    }

    // A classroom's uploads, each sent whole and waiting for its password, counted against the part of its address.
    [Fact]
    public async Task Bodies_sent_whole_and_waiting_for_their_passwords_leave_their_senders_part()
    {
        // A new server remembers no password, so that the uploads wait for its hash, together.
        Restart();
        Hashes.Hold();
        var uploads = Enumerable.Range(0, 9).Select(_ => PostFor("192.0.2.20", "/beiFenHero.asp",
            ("playerID", Ann), ("playerMiMa", Password), ("heroID", "0"), ("playerDate", new string('h', 130_000)))).ToList();
        Assert.Equal(Password, await Hashes.NextAsync());

        // Only a pause in which the other bodies, one after another in their sender's turn, come whole and wait too.
        await Task.Delay(1000);
        Hashes.Release();
        Assert.All(await Task.WhenAll(uploads), reply => Assert.Equal((HttpStatusCode.OK, "3"), reply));
    }

    private async Task<Socket> HoldForm(string sender)
    {
        Socket socket = await Connect();
        await socket.SendAsync(Encoding.ASCII.GetBytes(
            $"POST {Broadcasts} HTTP/1.1\r\nHost: x\r\nX-Forwarded-For: {sender}\r\nContent-Type: application/x-www-form-urlencoded\r\n"
            + $"Content-Length: {FormBytes}\r\n\r\ngetID=GetGongGao&x={new string('x', FormBytes - 20)}"));
        return socket;
    }

    private async Task Crowd(string sender, ConcurrentBag<string> statuses, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using Socket socket = await HoldForm(sender);
                statuses.Add(await StatusLine(socket).WaitAsync(stop));
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException)
            {
                // The server may close a refused connection before all has been sent; the test's end stops the wait.
            }
        }
    }
}
