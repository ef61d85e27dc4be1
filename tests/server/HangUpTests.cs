/*
 * Half-sent forms are dropped on a server running as a program of its own, and its printed log is
 * then searched for complaints. Two pages are each tried with three ways of hanging up, passed as
 * functions that take the connected socket. A broken mail.json is asked for last, so its warning
 * bounds the log to be read.
 */
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Vexmoor.Tests.Journeys;

namespace Vexmoor.Tests.Server;

public sealed class HangUpTests
{
    [Fact]
    public async Task A_client_that_hangs_up_mid_body_is_let_go_without_a_word_in_the_log()
    {
        using var server = new ServerProgram("ann@example.com");
        var address = new Uri(server.Address);
        foreach (var page in (string[])["/beiFen.asp", "/qingQiu.asp"])
        {
            foreach (var hangUp in (Func<Socket, Task>[])[Close, Reset, HalfClose])
            {
                using var client = new Socket(SocketType.Stream, ProtocolType.Tcp);
                await client.ConnectAsync(address.Host, address.Port);
                // The body sent is 38 bytes of names and values and 2000 of filler, 2038 of the
                // 4000 announced, so the server is left waiting for the rest.
                await client.SendAsync(Encoding.ASCII.GetBytes(
                    $"POST {page} HTTP/1.1\r\nHost: x\r\nContent-Type: application/x-www-form-urlencoded\r\n"
                    + $"Content-Length: 4000\r\n\r\nplayerID=ann%40example.com&playerDate={new string('x', 2000)}"));
                // The pause lets the server start reading, so that the hang-up falls within the
                // body.
                await Task.Delay(100);
                await hangUp(client);
            }
        }

        // A broken file is the one thing that the server reports, which marks the end of what it said before.
        File.WriteAllText(Path.Combine(server.Folder, "mail.json"), "{");
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var asking = new FormUrlEncodedContent([KeyValuePair.Create("getID", "GetXinJian")]);
        using var reply = await http.PostAsync(server.Address + "/XiTong/XT_GetGuangBoXinXi.asp", asking);
        Assert.Equal("0", await reply.Content.ReadAsStringAsync());

        string printed = await server.PrintedUntil("mail.json is not served");
        // The one line allowed is that of mail.json, so six hang-ups added none.
        Assert.Single(Regex.Matches(printed, @"^(warn|fail|crit):", RegexOptions.Multiline));
        // This also catches an exception logged below the level of a warning.
        Assert.DoesNotContain("Exception", printed, StringComparison.Ordinal);
    }

    private static Task Close(Socket client)
    {
        client.Close();
        return Task.CompletedTask;
    }

    private static Task Reset(Socket client)
    {
        // Lingering for zero seconds makes Close reset the connection instead of ending it in
        // order.
        client.LingerState = new LingerOption(true, 0);
        client.Close();
        return Task.CompletedTask;
    }

    // The body ends short of its length while the connection stays open for an answer, which is awaited.
    private static async Task HalfClose(Socket client)
    {
        client.Shutdown(SocketShutdown.Send);
        var buffer = new byte[1024];
        try
        {
            // A receive of 0 bytes means that the server closed its side; a reset arrives as the
            // exception below. Either ends the wait.
            while (await client.ReceiveAsync(buffer) > 0)
            {
            }
        }
        catch (SocketException)
        {
        }
    }
}
