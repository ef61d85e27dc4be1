using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;

namespace Vexmoor.Server;

/// <summary>The fields of a posted form. A field that is missing or repeated reads as empty.</summary>
internal sealed class Form(Dictionary<string, StringValues> fields, Uri origin, IPAddress sender)
{
    /// <summary>Room for the largest save after url-encoding has swollen it.</summary>
    public const int MaxBodyBytes = 16 << 20;

    private const int MaxFields = 16;
    private const int MaxNameLength = 64;

    /// <summary>The server's root as the sender addressed it.</summary>
    public Uri Origin => origin;

    public Credentials Credentials => new(this["playerID"], this["playerMiMa"], sender);

    public string this[string name] => fields.TryGetValue(name, out StringValues values) && values is [{ } value] ? value : "";

    /// <summary>An unreadable or oversized body gives an empty form, so that each page refuses it in its own words.</summary>
    public static async Task<Form> ReadAsync(HttpRequest request)
    {
        var reader = new FormPipeReader(request.BodyReader)
        {
            ValueCountLimit = MaxFields,
            KeyLengthLimit = MaxNameLength,
            ValueLengthLimit = MaxBodyBytes,
        };
        Uri origin = OriginOf(request);
        IPAddress sender = Senders.Of(request.HttpContext);
        try
        {
            return new Form(await reader.ReadFormAsync(request.HttpContext.RequestAborted), origin, sender);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            return new Form([], origin, sender);
        }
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
