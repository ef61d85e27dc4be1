using System.Net;

namespace Vexmoor.Tests.Server;

/// <summary>A server behind a proxy elsewhere, spoken to from loopback, which is then no proxy at all.</summary>
public sealed class NamedProxyTests() : ServerTest(IPAddress.Parse("192.0.2.1"))
{
    // The framework trusts loopback unless told otherwise, and then anyone on the machine could pose as many players.
    [Fact]
    public async Task Loopback_forwards_for_nobody_once_another_proxy_is_named()
    {
        var statuses = new List<HttpStatusCode>();
        for (var i = 0; i < 20; i++)
            statuses.Add((await PostFor($"203.0.113.{i}", "/xiaZai.asp", ("playerID", Ann), ("playerMiMa", "wrong"))).Status);

        Assert.Contains(HttpStatusCode.TooManyRequests, statuses);
    }
}
