using System.Collections.Concurrent;
using System.Net;

namespace Vexmoor.Tools;

/// <summary>Real HTTP with a tap on the line: it notes each request and can cut the line or answer for the server.</summary>
public sealed class TappedNetwork() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    /// <summary>While set, no request gets through.</summary>
    public bool Offline { get; set; }

    /// <summary>Replies given in place of the server's, by a text that the request's "path?form" contains.</summary>
    public ConcurrentDictionary<string, (HttpStatusCode Status, string Body)> Replies { get; } = new();

    /// <summary>The latest requests, as "path?form".</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>The latest requests that contain a text.</summary>
    public List<string> Sent(string part) => [.. Requests.Where(request => request.Contains(part))];

    public void Reply(string request, string body, HttpStatusCode status = HttpStatusCode.OK) => Replies[request] = (status, body);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        const int Remembered = 200;
        string form = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        string line = $"{request.RequestUri!.AbsolutePath}?{form}";
        Requests.Enqueue(line);
        if (Requests.Count > Remembered)
            Requests.TryDequeue(out _);
        if (Offline)
            throw new HttpRequestException("The network is down.");
        foreach (var (part, reply) in Replies)
        {
            if (line.Contains(part))
                return new HttpResponseMessage(reply.Status) { Content = new StringContent(reply.Body) };
        }

        return await base.SendAsync(request, cancellationToken);
    }
}
