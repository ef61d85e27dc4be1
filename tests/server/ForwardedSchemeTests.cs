using System.Net;
using System.Text.Json.Nodes;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>The scheme of the addresses that the server hands out, which only a proxy that it trusts may change.</summary>
public sealed class ForwardedSchemeTests
{
    // Any peer that said "X-Forwarded-Proto: https" had the event's pictures named at https addresses that nobody serves.
    [Theory]
    [InlineData(null, "http://")]
    [InlineData("192.0.2.1", "http://")]
    [InlineData("127.0.0.1", "https://")]
    public async Task Only_a_trusted_proxy_says_that_the_player_came_by_https(string? proxy, string scheme)
    {
        using var folder = new ScratchFolder();
        using var server = LocalServer.Start(new ServerOptions
        {
            DataDirectory = folder.Path,
            TrustedProxies = proxy is null ? [] : [IPAddress.Parse(proxy)],
        });
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Address + "/XiTong/XT_GetGuangBoXinXi.asp")
        {
            Content = new FormUrlEncodedContent([KeyValuePair.Create("getID", "GetHuoDong_HongBaoYu")]),
        };
        request.Headers.Add("X-Forwarded-For", "198.51.100.1");
        request.Headers.Add("X-Forwarded-Proto", "https");

        using var reply = await http.SendAsync(request);
        JsonNode record = JsonNode.Parse((await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync()).Split('#')[1])!;

        Assert.StartsWith(scheme, (string)record["HuoDongIcon"]!);
    }
}
