using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Vexmoor.Tests.Journeys;

namespace Vexmoor.Tests.Server;

/// <summary>Many addresses at once against the server run alone, each loopback address a sender of its own.</summary>
public sealed class CrowdTests
{
    // A common limit of open files, which by default leaves the server room for 256 connections.
    private const int Handles = 1024;

    // A process out of file handles ran out of memory and ended; a crowd within them left newcomers without a place; and
    // no limit that tripped told the operator.
    [Fact]
    public async Task A_crowd_of_idle_connections_ends_nothing_leaves_room_for_a_newcomer_and_is_told_once_a_sender()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var server = new ServerProgram("ann@example.com", Handles, "--connections-per-sender", "40");
        var endPoint = IPEndPoint.Parse(new Uri(server.Address).Authority);
        var crowd = new List<Socket>();
        try
        {
            for (var sender = 1; sender <= 20; sender++)
            {
                for (var i = 0; i < 50; i++)
                    crowd.Add(await ConnectFrom(IPAddress.Parse($"127.0.1.{sender}"), endPoint));
            }

            Assert.Equal("HTTP/1.1 200 OK", await FirstAnswer(IPAddress.Parse("127.0.2.1"), endPoint));
            Assert.False(server.HasExited);
        }
        finally
        {
            crowd.ForEach(socket => socket.Dispose());
        }

        Assert.Equal("HTTP/1.1 200 OK", await FirstAnswer(IPAddress.Parse("127.0.2.2"), endPoint));
        for (var i = 0; i < 3; i++)
        {
            const string oversized = "POST /beiFen.asp HTTP/1.1\r\nHost: x\r\nContent-Length: 9000000\r\n\r\n";
            Assert.StartsWith("HTTP/1.1 413", await FirstAnswer(IPAddress.Parse("127.0.3.1"), endPoint, oversized));
        }

        // A broken file is reported, which marks the end of what the server said before.
        File.WriteAllText(Path.Combine(server.Folder, "mail.json"), "{");
        const string asking = "POST /XiTong/XT_GetGuangBoXinXi.asp HTTP/1.1\r\nHost: x\r\nContent-Type: application/x-www-form-urlencoded\r\n"
                              + "Content-Length: 16\r\n\r\ngetID=GetXinJian";
        Assert.StartsWith("HTTP/1.1 200", await FirstAnswer(IPAddress.Loopback, endPoint, asking));
        string printed = await server.PrintedUntil("mail.json is not served");
        var told = Regex.Matches(printed, @"Limit connections: (127\.0\.1\.\d+)").Select(line => line.Groups[1].Value).ToList();
        Assert.NotEmpty(told);
        Assert.Equal(told.Distinct(), told);
        Assert.Single(Regex.Matches(printed, @"Limit bodies: 127\.0\.3\.1 "));
    }

    private static async Task<Socket> ConnectFrom(IPAddress sender, IPEndPoint server)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(sender, 0));
        await socket.ConnectAsync(server);
        return socket;
    }

    /// <summary>The status line of the answer to a request from <paramref name="sender"/>, asked again while it finds no place.</summary>
    private static async Task<string> FirstAnswer(
        IPAddress sender, IPEndPoint server, string request = "GET /time.asp HTTP/1.1\r\nHost: x\r\n\r\n")
    {
        // Only a guard against a server that never answers: a newcomer is let in at once.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        while (true)
        {
            using Socket socket = await ConnectFrom(sender, server);
            try
            {
                await socket.SendAsync(Encoding.ASCII.GetBytes(request));
                var buffer = new byte[256];
                int count = await socket.ReceiveAsync(buffer, patience.Token);
                if (count > 0)
                    return Encoding.ASCII.GetString(buffer, 0, count).Split("\r\n")[0];
            }
            catch (SocketException)
            {
            }

            await Task.Delay(100, patience.Token);
        }
    }
}
