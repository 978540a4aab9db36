using System.Collections.Concurrent;

namespace Radudi.Engine.Assets;

/// <summary>The read-only files shipped with the program. Several stages may share one.</summary>
public sealed class ContentFolder(string root)
{
    private const string ArtFolder = "art";
    private const string ArtExtension = ".svg";

    private readonly ConcurrentDictionary<string, Sprite?> sprites = new();

    public string Root { get; } = root;

    public Fonts Fonts { get; } = new();

    public ScoreLibrary Scores { get; } = new(Path.Combine(root, "audio"));

    /// <summary>A file's text by its path below the folder, or null when there is no such file.</summary>
    public string? ReadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The picture of a name such as <c>Icons/gift</c>, or null. It is parsed when first drawn.</summary>
    public Sprite? FindSprite(string name) => sprites.GetOrAdd(
        name,
        static (name, content) =>
            content.Locate($"{ArtFolder}/{name}{ArtExtension}") is { } file ? Sprite.FromSvgFile(name, file) : null,
        this);

    /// <summary>The names of all pictures in and below a folder of the art, sorted.</summary>
    public IReadOnlyList<string> SpriteNames(string folder = "")
    {
        var art = Path.Combine(Root, ArtFolder);
        var directory = Path.Combine(art, folder);
        if (!Directory.Exists(directory))
            return [];

        return
        [
            .. Directory.EnumerateFiles(directory, "*" + ArtExtension, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(art, file)[..^ArtExtension.Length].Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>
    /// Loads the fonts and parses all the art, so that no screen has to when it opens. Meant for another thread.
    /// </summary>
    public void Prepare(CancellationToken stop)
    {
        Fonts.Prepare();
        foreach (var name in SpriteNames().TakeWhile(_ => !stop.IsCancellationRequested))
            FindSprite(name)?.Prepare();
    }

    private string? Locate(string path)
    {
        if (Path.IsPathRooted(path) || path.Split('/', '\\').Contains(".."))
            return null;

        var file = Path.Combine(Root, path);
        return File.Exists(file) ? file : null;
    }
}
