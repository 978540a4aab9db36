/*
 * Spoils content either by changing one value inside its JSON, which leaves a document that still
 * parses, or by damaging the raw bytes. Apply tries the first way three times in four, and turns
 * to the second when there is no JSON object or array with a value to change. All choices come
 * from the caller's Random, so the order of draws decides what a seed reproduces.
 */
using System.Text;

namespace Radudi.Driver;

/// <summary>Spoils the content of a file or of an answer.</summary>
internal static class Damage
{
    private static readonly string[] OddValues =
    [
        "null", "true", "-1", "0", "0.5", "2147483648", "-9223372036854775808", "9223372036854775807", "1e308",
        "\"\"", "\"-1\"", "\"Qz\"", "\"NaN\"", "\"1e999\"", "\"{0\"", "\"../x\"", "[]", "[null]", "{}", "{\"0\":[]}",
    ];

    /// <summary>Answers other bytes, and a few words on how they differ.</summary>
    public static (byte[] Content, string How) Apply(byte[] content, Random random)
    {
        // ChangeValue edits the parsed tree in place, so the tree written out below is already the
        // damaged one.
        if (!random.OneIn(4) && JsonText.Parse(Encoding.UTF8.GetString(content)) is { } json and not JsonValue
            && ChangeValue(json, random) is { } how)
        {
            return (Encoding.UTF8.GetBytes(json.ToJsonString()), how);
        }

        var at = random.Next(content.Length);
        // Empty content allows only the first two cases: the others would leave it empty, or read
        // a byte that is not there.
        return random.Next(content.Length == 0 ? 2 : 7) switch
        {
            0 => (Noise(random.Next(1, 3000), random), "noise"),
            1 => (Encoding.UTF8.GetBytes(random.Pick(OddValues)), "a bare value"),
            2 => ([], "emptied"),
            3 => (content[..at], $"cut at {at}"),
            4 => ([.. content[..at], .. new byte[content.Length - at]], $"zeros from {at}"),
            5 => ([.. content, .. content], "doubled"),
            _ => ([.. content[..at], FlipBit(content[at]), .. content[(at + 1)..]], $"a bit at {at}"),
        };

        byte FlipBit(byte value) => (byte)(value ^ (1 << random.Next(8)));
    }

    private static byte[] Noise(int length, Random random)
    {
        var noise = new byte[length];
        random.NextBytes(noise);
        return noise;
    }

    private static string? ChangeValue(JsonNode root, Random random)
    {
        if (Below(root).ToList() is not { Count: > 0 } values)
            return null;

        var (victim, odd) = (random.Pick(values), random.Pick(OddValues));
        // Taken before the change, since a removed node no longer knows its path.
        var path = victim.GetPath();
        // The guarded cases must stand before the plain ones. A member of an object is removed one
        // time in four and otherwise replaced.
        switch (victim.Parent)
        {
            case JsonObject owner when random.OneIn(4):
                owner.Remove(victim.GetPropertyName());
                return $"{path} removed";
            case JsonArray list when random.OneIn(3):
                // A node can have only one parent, so the list needs a copy.
                list.Add(victim.DeepClone());
                return $"{path} repeated";
            case JsonArray list:
                list[victim.GetElementIndex()] = JsonNode.Parse(odd);
                break;
            case JsonObject owner:
                owner[victim.GetPropertyName()] = JsonNode.Parse(odd);
                break;
        }

        return $"{path} = {odd}";
    }

    /// <summary>
    /// Lists each child before its own descendants, but not the root, so every victim has a parent.
    /// JSON nulls are null references here and drop out.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
        .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
}
