using System.Text.Json;

namespace Radudi.Engine.Json;

/// <summary>
/// Lenient typed reads: they work on a missing node, take numbers from text and text from numbers, and answer the
/// fallback for anything else.
/// </summary>
public static class JsonReaders
{
    extension(JsonNode? node)
    {
        /// <summary>The member of an object, or null when there is no such member or this is no object.</summary>
        public JsonNode? Get(string key) => node is JsonObject members ? members[key] : null;

        /// <summary>Whether the member exists and is not a JSON null.</summary>
        public bool Has(string key) => node.Get(key) is not null;

        public string Text(string key, string fallback = "") => node.Get(key).AsText(fallback);

        public string? TextOrNull(string key) => node.Get(key).AsTextOrNull();

        public int Int(string key, int fallback = 0) => node.Get(key).AsInt(fallback);

        public long Long(string key, long fallback = 0) => node.Get(key).AsLong(fallback);

        public float Float(string key, float fallback = 0) => node.Get(key).AsFloat(fallback);

        public double Double(string key, double fallback = 0) => node.Get(key).AsDouble(fallback);

        public bool Bool(string key, bool fallback = false) => node.Get(key).AsBool(fallback);

        /// <summary>The elements of an array member, without its nulls.</summary>
        public IEnumerable<JsonNode> Items(string key) => node.Get(key).Items();

        /// <summary>The elements of an array, without its nulls; nothing for any other node.</summary>
        public IEnumerable<JsonNode> Items() => node is JsonArray items ? items.OfType<JsonNode>() : [];

        /// <summary>The members of an object; nothing for any other node.</summary>
        public IEnumerable<KeyValuePair<string, JsonNode?>> Members() => node as JsonObject ?? [];

        public string AsText(string fallback = "") => node.AsTextOrNull() ?? fallback;

        /// <summary>A text as it is, a number or bool as it is written; null for anything else.</summary>
        public string? AsTextOrNull() => node switch
        {
            not JsonValue => null,
            JsonValue value when value.TryGetValue(out string? text) => text,
            // JSON cannot write these, but a node built in memory can hold them.
            JsonValue value when value.TryGetValue(out double number) && !double.IsFinite(number) => null,
            _ => node.GetValueKind() == JsonValueKind.Null ? null : node.ToString(),
        };

        public int AsInt(int fallback = 0) => int.CreateSaturating(node.AsLong(fallback));

        /// <summary>A whole number; a fraction is dropped.</summary>
        public long AsLong(long fallback = 0)
        {
            if (long.TryParse(node.AsTextOrNull(), CultureInfo.InvariantCulture, out var whole))
                return whole;
            var number = node.AsDouble(double.NaN);
            return double.IsNaN(number) ? fallback : long.CreateSaturating(number);
        }

        public float AsFloat(float fallback = 0) => (float)node.AsDouble(fallback);

        /// <summary>A finite number.</summary>
        public double AsDouble(double fallback = 0) =>
            double.TryParse(node.AsTextOrNull(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number) ? number : fallback;

        /// <summary>True and false as bools or texts; a number is true unless it is 0.</summary>
        public bool AsBool(bool fallback = false) =>
            bool.TryParse(node.AsTextOrNull(), out var flag) ? flag : node.AsDouble(fallback ? 1 : 0) != 0;

        /// <summary>The node if it has no parent, otherwise a copy: either can be put into another document.</summary>
        public JsonNode? Detached() => node?.Parent is null ? node : node.DeepClone();
    }
}
