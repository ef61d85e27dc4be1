/*
 * Runs each request as a pool task and keeps it in a list until DeliverReplies finds it finished
 * and fills in its reply. Send and DeliverReplies share that list without a lock, so both must be
 * called from one thread. Exchange turns failures into replies with an error text, so that reading
 * the task's result does not throw on the frame thread.
 */
namespace Vexmoor.Platform;

/// <summary>Sends requests in the background and hands their replies to the frame thread. There are no time-outs.</summary>
internal sealed class WebClient(HttpMessageHandler? handler, bool awaitReplies) : IDisposable
{
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes; a longer body makes SendAsync throw, which Exchange
    /// reports as status 0 with an error.
    /// </summary>
    private const int MaxReplyBytes = 16 << 20;
    private readonly List<WebRequest> underWay = [];

    /// <summary>
    /// Only a handler made here is disposed with the client; one passed in remains its caller's to
    /// dispose.
    /// </summary>
    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(handler ?? new SocketsHttpHandler { Proxy = new DirectLoopbackProxy() }, disposeHandler: handler is null)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        });

    /// <summary>The address if it is an absolute http or https one, else null.</summary>
    public static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" ? uri : null;

    public WebRequest Send(string address, HttpContent? form)
    {
        var request = new WebRequest(Task.Run(() => Exchange(address, form)));
        underWay.Add(request);
        return request;
    }

    public void DeliverReplies()
    {
        foreach (WebRequest request in underWay)
        {
            // With awaitReplies, Complete blocks on an unfinished task, so every listed request is
            // done after this pass.
            if (awaitReplies || request.Pending.IsCompleted)
                request.Complete();
        }

        underWay.RemoveAll(static request => request.IsDone);
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private async Task<WebRequest.Reply> Exchange(string address, HttpContent? form)
    {
        if (Parse(address) is not { } uri)
            return new(0, [], "Not an http or https address.");
        try
        {
            using var message = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, uri) { Content = form };
            using HttpResponseMessage response = await client.Value.SendAsync(message);
            int status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new(status, await response.Content.ReadAsByteArrayAsync(), null)
                : new(status, [], $"HTTP {status}");
        }
        catch (Exception error)
        {
            return new(0, [], error.Message);
        }
    }
}
