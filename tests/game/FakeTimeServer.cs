using System.Net;

namespace Vexmoor.Tests.Game;

/// <summary>Both time sources and the device's clock, set by a test.</summary>
public sealed class FakeTimeServer : HttpMessageHandler
{
    public const string Primary = "http://primary.test";
    public const string Fallback = "http://fallback.test/now";

    public FakeTimeServer() => DeviceClock = new Device(this);

    /// <summary>Milliseconds since 1970; it starts at noon in UTC+8 on Wednesday 5 March 2025.</summary>
    public long Now { get; set; } = 1_741_147_200_000;

    public bool Online { get; set; } = true;

    /// <summary>When set, what the source answers in place of the time.</summary>
    public string? PrimaryReply { get; set; }

    /// <inheritdoc cref="PrimaryReply"/>
    public string? FallbackReply { get; set; }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), null, null);

    public TimeProvider DeviceClock { get; }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var reply = request.RequestUri!.AbsolutePath == "/time.asp" ? PrimaryReply : FallbackReply;
        HttpStatusCode status = Online ? HttpStatusCode.OK : HttpStatusCode.ServiceUnavailable;
        return Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(reply ?? $"{Now / 1000}") });
    }

    private sealed class Device(FakeTimeServer server) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => server.Zone;

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeMilliseconds(server.Now);
    }
}
