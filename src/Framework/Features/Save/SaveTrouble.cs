namespace Radudi.Framework.Features;

/// <summary>
/// Tells the player that progress can't be written, and why: once for each spell of failed writes, and again when
/// they want to leave while it lasts.
/// </summary>
/// <param name="retry">Writes the save now, and answers whether that worked.</param>
internal sealed class SaveTrouble(Func<bool> retry)
{
    private Exception? lastError;
    private bool isTold;
    private bool isAskingToLeave;
    private bool mayLeave;

    /// <summary>Whether the last write failed.</summary>
    public bool IsFailing => lastError is not null;

    public void Succeeded() => (lastError, isTold) = (null, false);

    public void Failed(Exception error)
    {
        lastError = error;
        if (isTold || Stage.Current.HasQuit)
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

    /// <summary>A close guard: leaving is asked about while the last write failed and one more try fails too.</summary>
    public bool MayClose(Action leave)
    {
        // The player may have made room since.
        if (lastError is null || mayLeave || retry())
            return true;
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
