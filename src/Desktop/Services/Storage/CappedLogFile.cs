using System.Text;

namespace Radudi.Desktop;

/// <summary>A file of lines that, once full, becomes "name.old.ext" in place of the one before it.</summary>
public sealed class CappedLogFile(string path, long maxBytes = CappedLogFile.DefaultMaxBytes)
{
    private const long DefaultMaxBytes = 1024 * 1024;

    private readonly Lock gate = new();

    /// <summary>Safe on any thread. A line that can't be written is dropped: logging never stops the game.</summary>
    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                var file = new FileInfo(path);
                if (!file.Exists)
                    file.Directory?.Create();
                else if (file.Length + line.Length >= maxBytes)
                    file.MoveTo(Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);

                // Unlike the file methods for text, this encoder accepts half of a surrogate pair.
                File.AppendAllBytes(path, Encoding.UTF8.GetBytes(line + "\n"));
            }
            catch (Exception error) when (AtomicFile.IsStorageError(error))
            {
                // There is nowhere left to report this.
            }
        }
    }
}
