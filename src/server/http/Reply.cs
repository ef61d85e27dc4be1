using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Vexmoor.Server;

/// <summary>Writes replies: records joined by "#" and fields by ",", which no content may be able to shift.</summary>
internal static class Reply
{
    /// <summary>The answer of a broadcast item that has nothing to say.</summary>
    public const string Nothing = "0";

    private static readonly JsonSerializerOptions JsonFormat = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Code(PlayerReply code) => Number((int)code);

    // The format has no escapes, so a separator inside a text becomes its full-width twin.
    public static string Records(params IEnumerable<string> records) =>
        string.Join('#', records.Select(record => record.Replace('#', '＃')));

    public static string Fields(params IEnumerable<string> fields) =>
        string.Join(',', fields.Select(field => field.Replace(',', '，')));

    /// <summary>JSON has an escape of its own for "#", which keeps colours and addresses intact.</summary>
    public static string Json(JsonNode record) => record.ToJsonString(JsonFormat).Replace("#", @"\u0023");
}
