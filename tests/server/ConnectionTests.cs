using System.Net.Sockets;
using System.Text;

namespace Vexmoor.Tests.Server;

public sealed class ConnectionTests : ServerTest
{
    private const int PerSender = 100;

    // Each held connection is a file handle, and a process out of them stopped accepting anybody, even afterwards.
    [Fact]
    public async Task One_address_holds_only_so_many_connections_and_gets_more_as_it_lets_go()
    {
        var held = new List<Socket>();
        try
        {
            for (var i = 0; i < PerSender; i++)
                held.Add(await Connect());

            using (Socket extra = await Connect())
                Assert.Equal("", await StatusLine(extra));

            await held[0].SendAsync(Encoding.ASCII.GetBytes("GET /time.asp HTTP/1.1\r\nHost: x\r\n\r\n"));
            Assert.StartsWith("HTTP/1.1 200", await StatusLine(held[0]));

            held[^1].Dispose();
            Assert.Equal("3", await Retry(() => PostAs(Ann, Password, "/beiFen.asp", ("playerDate", "save"))));
        }
        finally
        {
            held.ForEach(socket => socket.Dispose());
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
