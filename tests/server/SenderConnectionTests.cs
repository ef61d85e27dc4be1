using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.Logging.Abstractions;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>The cap on one sender's connections, fed connections from addresses that loopback cannot lend a socket.</summary>
public sealed class SenderConnectionTests
{
    private const int PerSender = 2;

    // An IPv6 site holds a whole /64, and a client that took a new address for each connection once passed the cap.
    [Theory]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2::2", "2001:db8:1:2:ffff::3", PerSender)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", "2001:db8:1:4::1", 3)]
    [InlineData("::ffff:198.51.100.7", "198.51.100.7", "::ffff:198.51.100.7", PerSender)]
    [InlineData("2001:db8::5", "2001:db8::5", "2001:db8::5", 3)]
    public async Task Connections_count_by_sender_as_requests_do_while_a_proxy_is_known_by_its_own_address(
        string first, string second, string third, int served)
    {
        using var log = new LimitLog(NullLogger<LimitLog>.Instance);
        var guard = new SenderConnections(PerSender, most: 100, crowded: 100, [IPAddress.Parse("2001:db8::5")], log);
        var holding = new TaskCompletionSource();
        var entered = 0;
        ConnectionDelegate serve = guard.Guard(_ =>
        {
            Interlocked.Increment(ref entered);
            return holding.Task;
        });

        var open = new[] { first, second, third }
            .Select(address => serve(new DefaultConnectionContext { RemoteEndPoint = new IPEndPoint(IPAddress.Parse(address), 40000) }))
            .ToList();
        Assert.Equal(served, entered);

        holding.SetResult();
        await Task.WhenAll(open);
    }
}
