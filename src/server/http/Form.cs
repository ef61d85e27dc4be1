using System.Buffers;
using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Primitives;
using Microsoft.Net.Http.Headers;

namespace Vexmoor.Server;

/// <summary>The fields of a posted form. A field that is missing or repeated reads as empty.</summary>
internal sealed class Form(Dictionary<string, StringValues> fields, Uri origin, IPAddress sender)
{
    private const int MaxFields = 16;
    private const int MaxNameLength = 64;

    /// <summary>The server's root as the sender addressed it.</summary>
    public Uri Origin => origin;

    public Credentials Credentials => new(this["playerID"], this["playerMiMa"], sender);

    public string this[string name] => fields.TryGetValue(name, out StringValues values) && values is [{ } value] ? value : "";

    /// <summary>
    /// The form, or null when the request needs no page: a body over the page's limit or the server's budget has been
    /// refused, and one that the sender broke off is dropped. A malformed body gives an empty form, so that each page
    /// refuses it in its own words. The body's bytes stay counted until the request has been answered.
    /// </summary>
    public static async Task<Form?> ReadAsync(HttpContext context)
    {
        HttpRequest request = context.Request;
        Uri origin = OriginOf(request);
        IPAddress sender = Senders.Of(context);
        var maxBodyBytes = (int)(context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize ?? int.MaxValue);
        try
        {
            if (await GatherAsync(context, sender) is not { } body)
            {
                Refuse(context.Response, StatusCodes.Status503ServiceUnavailable);
                return null;
            }

            var reader = new FormPipeReader(PipeReader.Create(body))
            {
                ValueCountLimit = MaxFields,
                KeyLengthLimit = MaxNameLength,
                ValueLengthLimit = maxBodyBytes,
            };
            return new Form(await reader.ReadFormAsync(), origin, sender);
        }
        catch (InvalidDataException)
        {
            return new Form([], origin, sender);
        }
        catch (BadHttpRequestException error)
        {
            // Kestrel's limits: a body larger than the page takes, or one that comes too slowly, which it breaks off.
            var log = context.RequestServices.GetRequiredService<LimitLog>();
            if (error.StatusCode == StatusCodes.Status413PayloadTooLarge)
                log.Trip("bodies", sender, $"sends bodies over the {maxBodyBytes} bytes that their page takes; they are refused with 413");
            else if (error.StatusCode == StatusCodes.Status408RequestTimeout)
                log.Trip("uploads", sender, "sends bodies more slowly than the least pace; they are broken off");

            if (context.RequestAborted.IsCancellationRequested)
                context.Abort();
            else
                Refuse(context.Response, error.StatusCode);

            return null;
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // The sender has gone: nobody would read an answer, and its stack is no news to the operator.
            context.Abort();
            return null;
        }
    }

    // The body's bytes, each taken from the server's budget as it comes; null once the budget is spent.
    private static async Task<ReadOnlySequence<byte>?> GatherAsync(HttpContext context, IPAddress sender)
    {
        var budget = context.RequestServices.GetRequiredService<BodyBudget>();
        var body = new BodyPieces();
        PipeReader reader = context.Request.BodyReader;
        while (true)
        {
            ReadResult read = await reader.ReadAsync(context.RequestAborted);
            if (read.Buffer.Length > 0)
            {
                if (budget.TryTake(sender, (int)read.Buffer.Length) is not { } bytes)
                    return null;

                context.Response.RegisterForDispose(bytes);
                foreach (ReadOnlyMemory<byte> piece in read.Buffer)
                    body.Add(piece.Span);
            }

            reader.AdvanceTo(read.Buffer.End);
            if (read.IsCompleted)
                return body.ToSequence();
        }
    }

    /// <summary>Answers with a bare status. The rest of the body is never read, so the connection carries no more requests.</summary>
    public static void Refuse(HttpResponse response, int status)
    {
        response.StatusCode = status;
        response.Headers[HeaderNames.Connection] = "close";
    }

    private static Uri OriginOf(HttpRequest request)
    {
        // Behind a proxy that ends TLS, the player's address is https although this request is not.
        var scheme = request.Headers["X-Forwarded-Proto"] == Uri.UriSchemeHttps ? Uri.UriSchemeHttps : request.Scheme;
        return Uri.TryCreate($"{scheme}://{request.Headers.Host}/", UriKind.Absolute, out Uri? origin)
            ? origin
            : new UriBuilder(scheme, "localhost", request.HttpContext.Connection.LocalPort).Uri;
    }
}
