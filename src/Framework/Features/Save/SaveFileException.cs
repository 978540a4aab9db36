namespace Radudi.Framework.Features;

/// <summary>What the game was doing to a save file when the device refused.</summary>
internal enum SaveFileStep
{
    Reading,
    Writing,
    Replacing,
    SettingAside,
    Deleting,
}

/// <summary>A step on a save file that the device refused, for a reason of its own.</summary>
/// <param name="path">The file that the step was refused on.</param>
internal sealed class SaveFileException(SaveFileStep step, string path, Exception cause)
    : IOException(cause.Message, cause)
{
    // How the runtime reports a full disk or a read-only one: the system's error number, or its HRESULT on Windows.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    public SaveFileStep Step => step;

    public string FilePath => path;

    private static LocalizationFeature? Texts => VTGC.Features.Localization();

    private string Folder => Path.GetDirectoryName(path) ?? path;

    /// <summary>For the player: what failed on which file and why, or what the whole disk refuses.</summary>
    public static string Explain(Exception error) => error is SaveFileException failed
        ? failed.Explain()
        : Texts?.Get("SAVE_FAILED_OTHER", error.Message) ?? error.Message;

    /// <summary>The explanation, and what the player can do about a step that start-up waits on.</summary>
    public string ExplainToRetry() => $"{Explain()} {VTGC.Features.Text("VTGC_SAVE_TRY_AGAIN")}";

    private string Explain()
    {
        var error = InnerException!;
        if (error is DataFolderMovedException moved)
            return Texts?.Get("SAVE_FAILED_FOLDER_MOVED", moved.Folder) ?? moved.Message;
        var isReading = step == SaveFileStep.Reading;
        if (Directory.Exists(path))
            return Framed(Text(isReading ? "VTGC_SAVE_IS_FOLDER" : "SAVE_FAILED_IS_FOLDER"));
        if (AtomicFile.IsHeldElsewhere(error))
            return Framed(Text("VTGC_SAVE_HELD"));
        if (isReading)
            return Framed(error is UnauthorizedAccessException ? Text("VTGC_SAVE_NOT_ALLOWED") : Message.TrimEnd('.'));

        return error switch
        {
            IOException { HResult: NoSpace or QuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull } =>
                VTGC.Features.Text("SAVE_FAILED_NO_ROOM"),
            IOException { HResult: ReadOnlyFileSystem } => NoPermission(),
            // A file that is there is refused for itself, such as one marked unchangeable; a new one, for its folder.
            UnauthorizedAccessException when File.Exists(path) => Framed(Text("SAVE_FAILED_NOT_ALLOWED")),
            UnauthorizedAccessException => NoPermission(),
            _ => Framed(Message.TrimEnd('.')),
        };
    }

    private string Framed(string cause)
    {
        var frame = step switch
        {
            SaveFileStep.Reading => "VTGC_SAVE_UNREADABLE",
            SaveFileStep.Writing => "SAVE_FAILED_WRITING",
            SaveFileStep.Replacing => "SAVE_FAILED_REPLACING",
            SaveFileStep.SettingAside => "SAVE_FAILED_SETTING_ASIDE",
            _ => "SAVE_FAILED_DELETING",
        };
        return Texts?.Get(frame, path, cause) ?? $"{path}: {cause}";
    }

    private string NoPermission() => Texts?.Get("SAVE_FAILED_NO_PERMISSION", Folder) ?? Folder;

    private static string Text(string key) => VTGC.Features.Text(key);
}
