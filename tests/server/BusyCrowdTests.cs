using System.Net;
using System.Net.Sockets;
using System.Text;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>A crowd whose connections wait for their upload turns, each loopback address a sender of its own.</summary>
public sealed class BusyCrowdTests() : ServerTest(new ServerLimits { MaxConnections = Most })
{
    private const int Most = 20;

    private static readonly IPAddress Crowder = IPAddress.Parse("127.0.1.1");

    // Room was made by asking the crowd's connections to close once answered, which a queued upload never is, while the
    // count dropped at once; and Kestrel's own cap refused the newcomer before room was made.
    [LinuxFact(CrowdTests.EveryLoopbackAddress)]
    public async Task A_crowd_queued_for_its_uploads_makes_room_for_each_newcomer_at_once()
    {
        var crowd = new List<Socket>();
        using var done = new CancellationTokenSource();
        try
        {
            crowd.Add(await StartUpload());
            Task trickling = Trickle(crowd[0], done.Token);

            // Only pauses in which the server gives the first upload its turn, then takes up the others and queues them.
            await Task.Delay(500);
            while (crowd.Count < Most - 2)
                crowd.Add(await StartUpload());
            await Task.Delay(1000);
            crowd.Add(await Connect(IPAddress.Parse("127.0.1.2")));
            crowd.Add(await Connect(IPAddress.Parse("127.0.1.3")));
            foreach (var newcomer in (string[])["127.0.2.1", "127.0.2.2"])
            {
                Socket socket = await Connect(IPAddress.Parse(newcomer));
                crowd.Add(socket);
                await socket.SendAsync("GET /time.asp HTTP/1.1\r\nHost: x\r\n\r\n"u8.ToArray());
                Assert.StartsWith("HTTP/1.1 200", await StatusLine(socket));
            }

            // Past nine tenths of the count each newcomer took a queued upload's place, the two idle connections' too, and
            // those were closed unanswered before the newcomers were served; the upload being read goes on.
            var closed = await Task.WhenAll(crowd[1..(Most - 2)].Select(ClosedUnanswered));
            Assert.Equal(4, closed.Count(gone => gone));
            Assert.False(trickling.IsCompleted);
            await done.CancelAsync();
            await trickling;
        }
        finally
        {
            crowd.ForEach(socket => socket.Dispose());
        }
    }

    private static async Task<bool> ClosedUnanswered(Socket socket)
    {
        // Only a guard for the queued uploads that were not closed, which wait on unanswered.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        try
        {
            return await socket.ReceiveAsync(new byte[256], patience.Token) == 0;
        }
        catch (SocketException)
        {
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    private async Task<Socket> StartUpload()
    {
        Socket socket = await Connect(Crowder);
        await socket.SendAsync(Encoding.ASCII.GetBytes(
            "POST /beiFen.asp HTTP/1.1\r\nHost: x\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: 1000000\r\n\r\n"
            + $"playerID={Uri.EscapeDataString(Ann)}&playerMiMa={Password}&playerDate={new string('x', 1000)}"));
        return socket;
    }

    // Five kilobytes a second, above the least pace, so that the upload being read is not broken off.
    private static async Task Trickle(Socket socket, CancellationToken stop)
    {
        byte[] piece = Encoding.ASCII.GetBytes(new string('x', 512));
        try
        {
            while (true)
            {
                await Task.Delay(100, stop);
                await socket.SendAsync(piece);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }
}
