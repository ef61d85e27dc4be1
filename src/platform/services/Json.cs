/*
 * Writes and reads records through shared serializer options, whose modifier adapts the contract
 * of each object type when it is resolved. The modifier drops members that are not fields and
 * hooks in a pass that replaces nulls before writing and after reading. Nested records get the
 * same pass through their own contracts, so each pass handles one level.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using FieldInfo = System.Reflection.FieldInfo;

namespace Vexmoor.Platform;

/// <summary>JSON for plain records: public fields in declaration order, exact 64-bit integers, and never null.</summary>
/// <remarks>Reading throws <see cref="JsonException"/> on bad text. A missing field keeps the value it is constructed with.</remarks>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsAndBanNull } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    public static T Read<T>(string text) where T : class => (T)Read(text, typeof(T));

    public static object Read(string text, Type type) =>
        JsonSerializer.Deserialize(text, type, Options) ?? throw new JsonException("Expected a record, found null.");

    /// <summary>The first element of an array or the first value of an object, as text.</summary>
    public static string FirstElement(string text)
    {
        using JsonDocument document = JsonDocument.Parse(text);
        JsonElement root = document.RootElement;
        IEnumerable<JsonElement> values = root.ValueKind switch
        {
            JsonValueKind.Array => root.EnumerateArray(),
            JsonValueKind.Object => root.EnumerateObject().Select(member => member.Value),
            _ => [root],
        };
        // Evaluated before the document is disposed. {"a":7,"b":8} and [7] both give "7", and []
        // gives an empty text.
        return values.Select(value => value.ToString()).FirstOrDefault("");
    }

    private static void KeepFieldsAndBanNull(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        // The matches are copied first because the loop removes from the collection it filters.
        foreach (JsonPropertyInfo member in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
            type.Properties.Remove(member);
        // A field without a setter, such as a readonly one, could not be filled and is left out.
        JsonPropertyInfo[] references = [.. type.Properties.Where(member => !member.PropertyType.IsValueType && member.Set is not null)];
        // The pass before writing changes the caller's own record, whose null fields stay filled
        // afterwards.
        type.OnSerializing = type.OnDeserialized = record =>
        {
            foreach (JsonPropertyInfo member in references)
                FillIfNull(record, member);
        };
    }

    private static void FillIfNull(object record, JsonPropertyInfo member)
    {
        object? value = member.Get!(record);
        if (value is null)
            member.Set!(record, Empty(member.PropertyType));
        // Array covariance lets this match arrays of reference types only; an int[] has no nulls
        // to fill.
        if (value is not object?[] items)
            return;
        for (int i = 0; i < items.Length; i++)
            items[i] ??= Empty(member.PropertyType.GetElementType()!);
    }

    private static object Empty(Type type)
    {
        if (type == typeof(string))
            return "";
        // A string[] is made from "[]" and a record from "{}", and reading the latter runs the
        // null pass on the new record too.
        bool isList = Options.GetTypeInfo(type).Kind == JsonTypeInfoKind.Enumerable;
        return JsonSerializer.Deserialize(isList ? "[]" : "{}", type, Options)!;
    }
}
