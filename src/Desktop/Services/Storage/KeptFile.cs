using System.Text.Json;

namespace Radudi.Desktop;

/// <summary>A small file that may be the only copy of its content, and so is never overwritten unread.</summary>
/// <param name="beforeWriting">Throws a storage error when the file's folder may no longer be written to.</param>
public sealed class KeptFile(string path, Action<string> warn, bool ownerOnly = false, Action? beforeWriting = null)
{
    private readonly string name = Path.GetFileName(path);
    private bool isOutOfReach;

    /// <summary>
    /// Answers null when there is nothing to use. A file that <paramref name="parse"/> rejects, by answering null or
    /// with a JSON or format error, is set aside; one that can't be read is left alone for the rest of the run.
    /// </summary>
    public T? Read<T>(Func<string, T?> parse)
        where T : class
    {
        try
        {
            if (!Path.Exists(path))
                return null;
            if (TryParse(File.ReadAllText(path), parse) is { } content)
                return content;

            warn($"{name} is damaged; it is kept as {Path.GetFileName(AtomicFile.SetAside(path))}.");
        }
        catch (Exception error) when (AtomicFile.IsStorageError(error))
        {
            isOutOfReach = true;
            warn($"Can't read {name}, so it is left as it is: {error.Message}");
        }

        return null;
    }

    public bool TryWrite(string text)
    {
        if (isOutOfReach)
            return false;

        try
        {
            beforeWriting?.Invoke();
            AtomicFile.Write(path, text, ownerOnly: ownerOnly);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsStorageError(error))
        {
            warn($"Can't write {name}: {error.Message}");
            return false;
        }
    }

    /// <summary>Reads the file as a JSON object; an empty one stands in when there is nothing to use.</summary>
    public JsonObject ReadObject() => Read(text =>
    {
        // The tree is built lazily; copying it now brings a broken escape to light here, not at some later read.
        var parsed = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
        return JsonNode.Parse(parsed?.ToJsonString() ?? "null") as JsonObject;
    }) ?? [];

    public bool TryWrite(JsonObject content) =>
        TryWrite(content.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");

    private static T? TryParse<T>(string text, Func<string, T?> parse)
        where T : class
    {
        try
        {
            return parse(text);
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }
}
