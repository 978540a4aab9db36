using System.Text.Json;

namespace Radudi.LocalServer;

/// <summary>The server's own folder, whose hand-written files are read afresh for every request.</summary>
internal sealed class ServerFolder
{
    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly string root;
    private readonly Action<string> log;

    public ServerFolder(string root, Action<string> log)
    {
        this.root = root;
        this.log = log;

        // The database in it holds the players' private keys.
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(root);
        else Directory.CreateDirectory(root, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    public string PathOf(string name) => Path.Combine(root, name);

    /// <summary>Reads a JSON file. A damaged one is reported and counts as missing, so that players play on.</summary>
    public T? Read<T>(string name) where T : JsonNode
    {
        if (!File.Exists(PathOf(name))) return null;
        try
        {
            return JsonNode.Parse(File.ReadAllText(PathOf(name)), documentOptions: HandWritten) as T
                ?? throw new JsonException($"It holds no {typeof(T).Name}.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log($"{name} is ignored: {error.Message}");
            return null;
        }
    }
}
