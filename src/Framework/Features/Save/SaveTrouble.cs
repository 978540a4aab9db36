namespace Radudi.Framework.Features;

/// <summary>
/// Tells the player that progress can't be written, and why: once for each spell of failed writes, and again when
/// they want to leave and the write made for it fails.
/// </summary>
/// <param name="retry">Writes the save now, and answers whether that worked.</param>
/// <param name="folder">The folder of the save, named when the game may not write there.</param>
internal sealed class SaveTrouble(Func<bool> retry, string folder)
{
    // How the runtime reports a full disk or a read-only one: the system's error number, or its HRESULT on Windows.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    private Exception? lastError;
    private bool isTold;
    private bool isAskingToLeave;
    private bool isWritingToLeave;
    private bool mayLeave;

    /// <summary>Whether the last write failed.</summary>
    public bool IsFailing => lastError is not null;

    public void Succeeded() => (lastError, isTold) = (null, false);

    public void Failed(Exception error)
    {
        lastError = error;
        // A write made for leaving is told by the question about leaving.
        if (isTold || isWritingToLeave || Stage.Current.HasQuit)
            return;
        isTold = true;
        Show(new YesNoAlert(
            AlertType.Negative,
            Text("SAVE_FAILED_HEADER"),
            $"{Reason(error)} {Text("SAVE_FAILED_KEEP_TRYING")}",
            Text("SAVE_FAILED_RETRY"),
            Text("SAVE_FAILED_CONTINUE"),
            Retry));
    }

    /// <summary>A close guard: leaving writes first, and asks only when that write fails.</summary>
    public bool MayClose(Action leave)
    {
        if (mayLeave)
            return true;

        // Otherwise a write that first fails at quit would go untold: the quit's own writes have no frame left to say
        // so. A second close while the question is up tries once more, and a write that works lets the player go.
        isWritingToLeave = true;
        try
        {
            retry();
        }
        finally
        {
            isWritingToLeave = false;
        }

        if (lastError is null)
            return true;
        isTold = true;
        if (isAskingToLeave)
            return false;

        isAskingToLeave = true;
        Show(new YesNoAlert(
            AlertType.Destructive,
            Text("SAVE_FAILED_HEADER"),
            $"{Reason(lastError)} {Text("SAVE_FAILED_LEAVE_MESSAGE")}",
            Text("SAVE_FAILED_LEAVE"),
            Text("SAVE_FAILED_CONTINUE"),
            () =>
            {
                mayLeave = true;
                leave();
            },
            () => isAskingToLeave = false));
        return false;
    }

    private static string Text(string key) => VTGC.Features.Text(key);

    private static void Show(Alert alert) => VTGC.Features.Alerts()?.AddAlert(alert);

    private void Retry()
    {
        // The player asked, so a failure is news again.
        isTold = false;
        if (retry())
            VTGC.Features.Notifications()?.ShowNotification(NotificationType.Positive, Text("SAVE_SUCCEEDED"));
    }

    private string Reason(Exception error) => error switch
    {
        UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem } =>
            VTGC.Features.Localization()?.Get("SAVE_FAILED_NO_PERMISSION", folder) ?? folder,
        IOException { HResult: NoSpace or QuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull } =>
            Text("SAVE_FAILED_NO_ROOM"),
        _ => VTGC.Features.Localization()?.Get("SAVE_FAILED_OTHER", error.Message) ?? error.Message,
    };
}
