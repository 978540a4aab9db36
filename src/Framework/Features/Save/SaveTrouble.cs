namespace Radudi.Framework.Features;

/// <summary>
/// Tells the player that progress can't be written, and why: once for each spell of failed writes, and again when
/// they want to leave and the write made for it fails.
/// </summary>
/// <param name="retry">Writes the save now, and answers whether that worked.</param>
internal sealed class SaveTrouble(Func<bool> retry)
{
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

    private static string Reason(Exception error) => SaveFileException.Explain(error);
}
