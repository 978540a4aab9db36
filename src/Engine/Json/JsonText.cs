using System.Text.Json;

namespace Radudi.Engine.Json;

/// <summary>Turns text from files and servers into JSON without ever throwing.</summary>
public static class JsonText
{
    private static JsonDocumentOptions Options => new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        // A node accepts a repeated key when parsed and throws when first read, far from here.
        AllowDuplicateProperties = false,
    };

    /// <summary>The parsed text, or null when it is missing, empty or not JSON.</summary>
    public static JsonNode? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            var node = JsonNode.Parse(text.TrimStart('\uFEFF'), documentOptions: Options);
            // Half a surrogate pair also throws only when read, so read everything once.
            if (text.Contains(@"\ud", StringComparison.OrdinalIgnoreCase))
                _ = node?.ToJsonString();
            return node;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The parsed text when it is a JSON object, otherwise null.</summary>
    public static JsonObject? ParseObject(string? text) => Parse(text) as JsonObject;
}
