using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;

namespace Radudi.LocalServer;

/// <summary>One request to a command; each reader of a field refuses a value that is missing or out of range.</summary>
internal sealed class Call
{
    private const int DefaultMaxLength = 256;
    private const int MaxCountryLength = 8;
    private const int RandKeyLength = 6;
    private const int MaxListLength = 1000;

    // Far above any score in the game, and low enough that no sum of scores overflows.
    private const double MaxAmount = 1e300;

    private readonly Dictionary<string, string> fields = [];

    public Call(HttpContext http, string form, long now)
    {
        Now = now;
        BaseAddress = $"{http.Request.Scheme}://{http.Request.Host}";
        RemoteAddress = http.Connection.RemoteIpAddress?.ToString() ?? "";
        foreach (var pair in new QueryStringEnumerable(form))
        {
            if (!fields.TryAdd(pair.DecodeName().ToString(), pair.DecodeValue().ToString()))
                throw new Refusal(RefusalCode.Malformed, "A field is given twice.");
        }
    }

    /// <summary>The server's time in unix seconds.</summary>
    public long Now { get; }

    /// <summary>The server's address as the caller knows it.</summary>
    public string BaseAddress { get; }

    public string RemoteAddress { get; }

    /// <summary>The caller's random share of the signature.</summary>
    public string RandKey => OptionalText("rand_key") ?? "";

    /// <summary>The page asked for, counted from 1; the game means the first by 0 as well.</summary>
    public int Page => (int)Math.Max(1, Integer("page", max: int.MaxValue));

    public bool Has(string name) => OptionalText(name) is { Length: > 0 };

    public string? OptionalText(string name, int maxLength = DefaultMaxLength)
    {
        if (!fields.TryGetValue(name, out var text)) return null;
        return text.Length <= maxLength && !text.Contains('\0') ? text : throw Refusal.Malformed(name);
    }

    /// <summary>A text that players write for others to read, without what would be hidden in it.</summary>
    public string? OptionalWriting(string name, int maxLength) =>
        OptionalText(name, maxLength) is { } text ? WrittenText.Clean(text) : null;

    /// <summary>
    /// As <see cref="OptionalWriting"/>, and refused when something was written but none of it can be seen. An empty
    /// field stays empty: it is text not yet written.
    /// </summary>
    public string? OptionalVisibleWriting(string name, int maxLength)
    {
        var text = OptionalWriting(name, maxLength);
        return text is null || !Has(name) || !WrittenText.IsBlank(text) ? text : throw Refusal.Malformed(name);
    }

    public string Text(string name, int maxLength = DefaultMaxLength) =>
        OptionalText(name, maxLength) is { Length: > 0 } text ? text : throw Refusal.Malformed(name);

    public long Integer(string name, long min = 0, long max = long.MaxValue) =>
        ParseInteger(Text(name)) is { } value && value >= min && value <= max ? value : throw Refusal.Malformed(name);

    public long? OptionalInteger(string name) => Has(name) ? Integer(name) : null;

    /// <summary>Reads a country code, which the game writes in lower case.</summary>
    public string? Country(string name) => OptionalText(name, MaxCountryLength)?.ToLowerInvariant();

    public bool Flag(string name) => Integer(name, max: 1) == 1;

    /// <summary>Reads a score or a quantity, which is never negative.</summary>
    public double Amount(string name) =>
        double.TryParse(Text(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value is >= 0 and <= MaxAmount
            ? value
            : throw Refusal.Malformed(name);

    /// <summary>Reads the fields name[0], name[1] and so on.</summary>
    public List<string> List(string name)
    {
        var items = new List<string>();
        while (OptionalText($"{name}[{items.Count}]") is { } item) items.Add(item);
        return items.Count <= MaxListLength ? items : throw Refusal.Malformed(name);
    }

    /// <summary>Reads a list of ids, without repeats and without texts that cannot be an id of this server.</summary>
    public List<long> Ids(string name) => [.. List(name).Select(ParseInteger).OfType<long>().Distinct()];

    /// <summary>Reads a field that holds a JSON object, and answers its compact text.</summary>
    public string ObjectText(string name, int maxLength = DefaultMaxLength)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false, MaxDepth = 8 };
            return JsonNode.Parse(Text(name, maxLength), documentOptions: options) is JsonObject value
                ? value.ToJsonString()
                : throw Refusal.Malformed(name);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw Refusal.Malformed(name);
        }
    }

    /// <summary>Refuses the call unless its "key" is the digest of the given text.</summary>
    public void RequireSignature(string signedText)
    {
        // The signed text has no separators, so a random key of free length could pass for part of an id or a score.
        if (RandKey.Length != RandKeyLength || !Digest.Same(OptionalText("key") ?? "", Digest.Of(signedText)))
            throw new Refusal(RefusalCode.WrongSignature, "The signature is wrong.");
    }

    // Only the plain spelling counts: signatures cover the text of an id, not its value.
    private static long? ParseInteger(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var value) && Wire.Text(value) == text ? value : null;
}
