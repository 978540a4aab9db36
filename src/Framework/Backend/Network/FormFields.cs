using System.Text.Encodings.Web;
using System.Text.Json;

namespace Radudi.Framework.Backend;

/// <summary>Writes JSON values as the texts that the servers expect in forms, queries and signatures.</summary>
public static class FormFields
{
    /// <summary>A number as it travels. A signature over a number must use this very text.</summary>
    public static string Number(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>The flat fields of a request: "key[0]", "key[1]" for an array, JSON text for an object.</summary>
    public static IEnumerable<(string? Name, string? Value)> ConvertTextData(JsonNode data) => data switch
    {
        JsonArray unnamed => unnamed.Select(value => ((string?)null, (string?)TextOf(value))),
        _ => data.Members().SelectMany(field => Flatten(field.Key, field.Value)),
    };

    /// <summary>The text of a single value; arrays and objects have none.</summary>
    public static string TextOf(JsonNode? value) => value?.GetValueKind() switch
    {
        null or JsonValueKind.Null => "null",
        JsonValueKind.True => bool.TrueString,
        JsonValueKind.False => bool.FalseString,
        JsonValueKind.Number => Number(value.AsDouble()),
        _ => value.AsText(),
    };

    /// <summary>Compact JSON text that escapes only what JSON itself demands.</summary>
    public static string ToText(JsonNode node)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            node.WriteTo(writer);
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static IEnumerable<(string?, string?)> Flatten(string key, JsonNode? value) => value switch
    {
        JsonArray items => items.Select((item, i) => ((string?)$"{key}[{i}]", item is null ? null : TextOf(item))),
        JsonObject => [(key, ToText(value).Replace("\\\"", "\""))],
        _ => [(key, TextOf(value))],
    };
}
