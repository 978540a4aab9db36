namespace Radudi.Framework.Features;

/// <summary>A save that is there but that the device does not let the game read, for a reason of its own.</summary>
internal sealed class UnreadableSaveException(string path, Exception cause) : IOException(cause.Message, cause)
{
    public string FilePath => path;

    /// <summary>Names the file and the cause, for the player.</summary>
    public string Explain()
    {
        var texts = VTGC.Features.Localization();
        var cause = Directory.Exists(path) ? texts?.Get("VTGC_SAVE_IS_FOLDER")
            : InnerException is UnauthorizedAccessException ? texts?.Get("VTGC_SAVE_NOT_ALLOWED")
            : InnerException is { } inner && AtomicFile.IsHeldElsewhere(inner) ? texts?.Get("VTGC_SAVE_HELD")
            : null;
        cause ??= Message.TrimEnd('.');
        return texts?.Get("VTGC_SAVE_UNREADABLE", path, cause) ?? $"{path}: {cause}";
    }
}
