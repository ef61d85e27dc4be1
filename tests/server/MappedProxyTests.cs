using System.Net;

namespace Vexmoor.Tests.Server;

/// <summary>The proxy at loopback named in the mapped form that a dual-stack socket shows an IPv4 peer in.</summary>
public sealed class MappedProxyTests() : ServerTest(IPAddress.Parse("::ffff:127.0.0.1"))
{
    // Peers are seen in plain IPv4, so a proxy named in the mapped form matched none: its clients shared one allowance,
    // and a request that named no client passed.
    [Fact]
    public async Task A_proxy_named_in_mapped_form_is_its_plain_peer()
    {
        Assert.DoesNotContain(HttpStatusCode.TooManyRequests, await GuessesFromMany(20));
        Assert.Equal(HttpStatusCode.BadRequest, (await PostFor("unknown", "/xiaZai.asp", ("playerID", Ann), ("playerMiMa", Password))).Status);
    }
}
