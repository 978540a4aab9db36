using System.Collections.Concurrent;

namespace Radudi.Desktop;

/// <summary>Keeps each series as a capped file of JSON lines, "series.jsonl".</summary>
public sealed class FileJournal(string folder) : IJournal
{
    private readonly ConcurrentDictionary<string, CappedLogFile> files = new();

    public void Append(string series, JsonObject entry)
    {
        var stamped = entry.DeepClone().AsObject();
        stamped["logged_at"] = DateTime.UtcNow;
        files.GetOrAdd(series, name => new CappedLogFile(Path.Combine(folder, name + ".jsonl"))).Append(Line(stamped));
    }

    private static string Line(JsonObject entry)
    {
        try
        {
            return entry.ToJsonString();
        }
        catch (ArgumentException error)
        {
            // JSON has no way to write an infinite number.
            return new JsonObject { ["unwritable_entry"] = error.Message }.ToJsonString();
        }
    }
}
