using System.Net.Sockets;
using System.Text;

namespace Vexmoor.Tests.Server;

public sealed class BodyLimitTests : ServerTest
{
    // A late game's save is under 300 KB once encoded, and one hero's record under 50 KB.
    [Theory]
    [InlineData("/beiFen.asp", 3 << 20, false)]
    [InlineData("/beiFen_Mian.asp", 3 << 20, true)]
    [InlineData("/beiFenHero.asp", 1 << 20, false)]
    [InlineData("/qingQiu.asp", 64 << 10, false)]
    [InlineData("/xiaZai.asp", 64 << 10, true)]
    [InlineData("/PaiHangBang/WaBao/SetPaiHang.asp", 64 << 10, false)]
    public async Task A_body_beyond_its_pages_room_is_refused_without_being_held(string page, int length, bool chunked)
    {
        using Socket client = await Connect();
        var framing = chunked ? "Transfer-Encoding: chunked" : $"Content-Length: {length}";
        await client.SendAsync(Encoding.ASCII.GetBytes(
            $"POST {page} HTTP/1.1\r\nHost: x\r\nContent-Type: application/x-www-form-urlencoded\r\n{framing}\r\n\r\n"));

        // Without a length the server can only count; with one it must refuse before a byte of the body has come.
        Task sending = chunked ? SendChunks(client, length) : Task.CompletedTask;
        Assert.StartsWith("HTTP/1.1 413", await StatusLine(client));
        await sending;
        Assert.Equal("3", await PostAs(Ann, Password, "/beiFen.asp", ("playerDate", "still served")));
    }

    private static async Task SendChunks(Socket client, int length)
    {
        byte[] chunk = Encoding.ASCII.GetBytes($"4000\r\n{new string('x', 0x4000)}\r\n");
        try
        {
            for (int sent = 0; sent < length; sent += 0x4000)
                await client.SendAsync(chunk);
        }
        catch (SocketException)
        {
            // The server may close the connection before the rest has gone.
        }
    }
}
