using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Vexmoor.Tests.Journeys;

namespace Vexmoor.Tests.Server;

/// <summary>Many addresses at once against the server run alone, each loopback address a sender of its own.</summary>
public sealed class CrowdTests
{
    /// <summary>Why a crowd of senders needs Linux, whose loopback lends a socket any address in 127.0.0.0/8.</summary>
    public const string EveryLoopbackAddress = "Only Linux lends a socket every loopback address.";

    private const string AskTime = "GET /time.asp HTTP/1.1\r\nHost: x\r\n\r\n";

    // A common limit of open files, which by default leaves the server room for 256 connections.
    private const int Handles = 1024;

    // A process out of file handles ran out of memory and ended; a crowd within them left newcomers without a place; and
    // no limit that tripped told the operator.
    [LinuxFact(EveryLoopbackAddress)]
    public async Task A_crowd_of_idle_connections_ends_nothing_leaves_room_for_a_newcomer_and_is_told_once_a_sender()
    {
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

        string printed = await PrintedSoFar(server, endPoint);
        var told = Regex.Matches(printed, @"Limit connections: (127\.0\.1\.\d+)").Select(line => line.Groups[1].Value).ToList();
        Assert.NotEmpty(told);
        Assert.Equal(told.Distinct(), told);
        Assert.Single(Regex.Matches(printed, @"Limit bodies: 127\.0\.3\.1 "));
    }

    // A newcomer refused because the server was full was told of as one holding as many connections as it may.
    [LinuxFact(EveryLoopbackAddress)]
    public async Task A_newcomer_refused_by_a_full_server_is_told_of_as_the_servers_crowd_not_its_own()
    {
        using var server = new ServerProgram("ann@example.com", switches: ["--max-connections", "20", "--crowded-connections-percent", "45"]);
        var endPoint = IPEndPoint.Parse(new Uri(server.Address).Authority);
        var crowd = new List<Socket>();
        try
        {
            // The crowded share of the count, each from an address of its own that holds no more than the newcomer would.
            for (var sender = 1; sender <= 9; sender++)
            {
                Socket socket = await ConnectFrom(IPAddress.Parse($"127.0.1.{sender}"), endPoint);
                crowd.Add(socket);
                Assert.StartsWith("HTTP/1.1 200", await Answer(socket, AskTime));
            }

            using Socket newcomer = await ConnectFrom(IPAddress.Parse("127.0.2.1"), endPoint);
            Assert.Equal("", await Answer(newcomer, AskTime));
        }
        finally
        {
            crowd.ForEach(socket => socket.Dispose());
        }

        string printed = await PrintedSoFar(server, endPoint);
        Assert.Contains("Limit connections: the server holds as many connections as it may", printed, StringComparison.Ordinal);
        Assert.DoesNotContain("127.0.2.1", printed, StringComparison.Ordinal);
    }

    private static async Task<Socket> ConnectFrom(IPAddress sender, IPEndPoint server)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(sender, 0));
        await socket.ConnectAsync(server);
        return socket;
    }

    /// <summary>What the server has printed, up to the line of a broken file, which marks the end of what it said before.</summary>
    private static async Task<string> PrintedSoFar(ServerProgram server, IPEndPoint endPoint)
    {
        File.WriteAllText(Path.Combine(server.Folder, "mail.json"), "{");
        const string asking = "POST /XiTong/XT_GetGuangBoXinXi.asp HTTP/1.1\r\nHost: x\r\nContent-Type: application/x-www-form-urlencoded\r\n"
                              + "Content-Length: 16\r\n\r\ngetID=GetXinJian";
        Assert.StartsWith("HTTP/1.1 200", await FirstAnswer(IPAddress.Loopback, endPoint, asking));
        return await server.PrintedUntil("mail.json is not served");
    }

    /// <summary>The status line of the answer to a request from <paramref name="sender"/>, asked again while it finds no place.</summary>
    private static async Task<string> FirstAnswer(IPAddress sender, IPEndPoint server, string request = AskTime)
    {
        // Only a guard against a server that never answers: a newcomer is let in at once.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        while (true)
        {
            using Socket socket = await ConnectFrom(sender, server);
            if (await Answer(socket, request, patience.Token) is { Length: > 0 } line)
                return line;

            await Task.Delay(100, patience.Token);
        }
    }

    /// <summary>The status line of the answer to a request on this connection, or empty when it is closed unanswered.</summary>
    private static async Task<string> Answer(Socket socket, string request, CancellationToken patience = default)
    {
        // Only a guard against a server that holds the connection unanswered: a refusal closes it at once.
        using var guard = CancellationTokenSource.CreateLinkedTokenSource(patience);
        guard.CancelAfter(TimeSpan.FromSeconds(20));
        try
        {
            await socket.SendAsync(Encoding.ASCII.GetBytes(request));
            var buffer = new byte[256];
            int count = await socket.ReceiveAsync(buffer, guard.Token);
            return Encoding.ASCII.GetString(buffer, 0, count).Split("\r\n")[0];
        }
        catch (SocketException)
        {
            return "";
        }
    }
}
