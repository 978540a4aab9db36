using System.Collections.Concurrent;

namespace Radudi.Engine.Audio;

/// <summary>The scores of a content folder, each read once for all stages and threads.</summary>
public sealed class ScoreLibrary(string folder)
{
    private const string Extension = ".score";

    private readonly ConcurrentDictionary<string, Score> scores = new();

    /// <summary>Reads and counts every score. Run in the background, it spares a frame the wait.</summary>
    public int LoadAll()
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*" + Extension))
        {
            Load(Path.GetFileNameWithoutExtension(file));
        }

        return scores.Count;
    }

    internal Score Load(string name) =>
        scores.GetOrAdd(name, _ => ScoreParser.Parse(name, File.ReadAllText(Path.Combine(folder, name + Extension))));
}
