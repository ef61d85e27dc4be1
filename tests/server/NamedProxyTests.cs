using System.Net;

namespace Vexmoor.Tests.Server;

/// <summary>A server behind a proxy elsewhere, spoken to from loopback, which is then no proxy at all.</summary>
public sealed class NamedProxyTests() : ServerTest(IPAddress.Parse("192.0.2.1"))
{
    // The framework trusts loopback unless told otherwise, and then anyone on the machine could pose as many players.
    [Fact]
    public async Task Loopback_forwards_for_nobody_once_another_proxy_is_named()
    {
        Assert.Contains(HttpStatusCode.TooManyRequests, await GuessesFromMany(20));
    }
}
