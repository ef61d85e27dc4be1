using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vexmoor.Platform;

/// <summary>Reads the content tables into rows: fields or properties in any case, enumerations by name.</summary>
public static class Tables
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>A fresh copy of the table "content/tables/<paramref name="name"/>.json".</summary>
    public static T Load<T>(string name) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Resources.Text(name), Options) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"content/tables/{name}.json: {error.Message} ({error.Path})", error);
        }
    }
}
