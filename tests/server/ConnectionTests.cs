using Vexmoor.Server;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Vexmoor.Tests.Server;

public sealed class ConnectionTests : ServerTest
{
    private const int PerSender = 100;

    public ConnectionTests()
        : base(new ServerLimits { ConnectionsPerSender = PerSender })
    {
    }

    // Each held connection is a file handle, and a process out of them stopped accepting anybody, even afterwards.
    [Fact]
    public async Task One_address_holds_only_so_many_connections_and_gets_more_as_it_lets_go()
    {
        var held = new List<Socket>();
        try
        {
            // A connection counts once the server has taken it up, which a reply proves; the kernel's handshake does not.
            for (var i = 0; i < PerSender; i++)
            {
                held.Add(await Connect());
                Assert.StartsWith("HTTP/1.1 200", await Served(held[^1]));
            }

            using (Socket extra = await Connect())
                Assert.Equal("", await StatusLine(extra));

            Assert.StartsWith("HTTP/1.1 200", await Served(held[0]));

            held[^1].Dispose();
            Assert.Equal("3", await Retry(() => PostAs(Ann, Password, "/beiFen.asp", ("playerDate", "save"))));
        }
        finally
        {
            held.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>The status line of a whole reply to a request on the connection, which is left ready for another.</summary>
    private static async Task<string> Served(Socket socket)
    {
        await socket.SendAsync(Encoding.ASCII.GetBytes("GET /time.asp HTTP/1.1\r\nHost: x\r\n\r\n"));
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var received = new List<byte>();
        var buffer = new byte[512];
        while (true)
        {
            string text = Encoding.ASCII.GetString([.. received]);
            int headersEnd = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            Match length = Regex.Match(text, @"Content-Length: (\d+)", RegexOptions.IgnoreCase);
            if (headersEnd >= 0 && length.Success && received.Count >= headersEnd + 4 + int.Parse(length.Groups[1].Value))
                return text.Split("\r\n")[0];

            int count = await socket.ReceiveAsync(buffer, patience.Token);
            if (count == 0)
                return "";
            received.AddRange(buffer[..count]);
        }
    }

    // The server notices a closed connection a moment after the client has let it go.
    private static async Task<string> Retry(Func<Task<string>> request)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return await request();
            }
            catch (HttpRequestException) when (attempt < 50)
            {
                await Task.Delay(100);
            }
        }
    }
}
