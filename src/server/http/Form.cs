using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Primitives;

namespace Vexmoor.Server;

/// <summary>The fields of a posted form. A field that is missing or repeated reads as empty.</summary>
internal sealed class Form(Dictionary<string, StringValues> fields, Uri origin, IPAddress sender, CancellationToken gone)
{
    private const int MaxFields = 16;
    private const int MaxNameLength = 64;

    /// <summary>The server's root as the sender addressed it.</summary>
    public Uri Origin => origin;

    public Credentials Credentials => new(this["playerID"], this["playerMiMa"], sender, gone);

    public string this[string name] => fields.TryGetValue(name, out StringValues values) && values is [{ } value] ? value : "";

    /// <summary>
    /// The form, or null when the sender has gone. A malformed body gives an empty form, so that each page refuses it in
    /// its own words. The body's bytes stay counted in the budget until the request has been answered.
    /// </summary>
    /// <exception cref="LimitRefusal">A limit on bodies refuses this one.</exception>
    public static async Task<Form?> ReadAsync(HttpContext context)
    {
        Uri origin = OriginOf(context.Request);
        IPAddress sender = Senders.Of(context);
        if (await context.RequestServices.GetRequiredService<BodyBudget>().ReadAsync(context) is not { } body)
            return null;

        var reader = new FormPipeReader(PipeReader.Create(body))
        {
            ValueCountLimit = MaxFields,
            KeyLengthLimit = MaxNameLength,
            ValueLengthLimit = (int)Math.Min(body.Length + 1, int.MaxValue),
        };
        try
        {
            return new Form(await reader.ReadFormAsync(), origin, sender, context.RequestAborted);
        }
        catch (InvalidDataException)
        {
            return new Form([], origin, sender, context.RequestAborted);
        }
    }

    private static Uri OriginOf(HttpRequest request)
    {
        // Behind a proxy that ends TLS, the player's address is https although this request is not: a trusted proxy's
        // "X-Forwarded-Proto" has set the scheme by now, and nobody else's.
        var scheme = request.IsHttps ? Uri.UriSchemeHttps : Uri.UriSchemeHttp;
        return Uri.TryCreate($"{scheme}://{request.Headers.Host}/", UriKind.Absolute, out Uri? origin)
            ? origin
            : new UriBuilder(scheme, "localhost", request.HttpContext.Connection.LocalPort).Uri;
    }
}
