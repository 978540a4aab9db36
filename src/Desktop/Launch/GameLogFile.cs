namespace Radudi.Desktop;

/// <summary>Writes the engine's log to logs/game.log in the data folder, from any thread.</summary>
public sealed class GameLogFile
{
    private readonly CappedLogFile file;

    public GameLogFile(string dataFolder)
    {
        FullPath = Path.GetFullPath(Path.Combine(dataFolder, "logs", "game.log"));
        file = new CappedLogFile(FullPath);
    }

    public string FullPath { get; }

    // Indenting the later lines of a message keeps it from passing for entries of its own.
    public void Write(LogLevel level, string message) =>
        file.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {message.ReplaceLineEndings("\n    ")}");
}
