/*
 * Shows an applicant with an accept and a decline button. Accepting is sent as a promotion and
 * declining as a kick, both by the applicant's id. Answer marks the cell busy, starts the pressed
 * button's spinner and sends the request. Success replaces the buttons with a lasting mark, while
 * failure shows a warning and frees them for another try.
 */
namespace Radudi.Framework.Clans;

/// <summary>One application, with its two answers. Once answered it stays in the list and says how.</summary>
public sealed class JoinRequestCell : PlayerRow
{
    /// <summary>
    /// How long the spinner keeps turning after the server's success before it is told to stop.
    /// </summary>
    private const float CompleteDelay = 1;
    private const float CompleteFadeSeconds = 0.4f;

    private readonly ClanCore core;
    private readonly ClanUser user;
    private readonly Node buttonsGroup = Ui.Row(12);
    /// <summary>
    /// Stays empty until Complete fills it, since its glyph, text and colour depend on the answer.
    /// </summary>
    private readonly Node completeGroup = Ui.Column(4).Faded(0).Hidden();
    private readonly PushButton accept;
    private readonly PushButton decline;

    // While an answer is on its way both buttons ignore taps, but only the other one looks so: the pressed one keeps
    // its colours, so that its spinner shows.
    private bool isBusy;

    /// <summary>
    /// Takes the profile from the cache, so the list loads the profiles before it creates cells.
    /// </summary>
    public JoinRequestCell(FragmentsController stack, ClanUser user)
        : base(stack.Settings, () => stack.ShowPlayerInfo(user.Id, user, null))
    {
        (core, this.user) = (stack.Core, user);
        var profile = core.State.ProfileCache.GetCachedPlayer(user.Id);
        // Measured once, so that the online line and the weekly score rest on the same absence.
        var offline = profile.SecondsAway(user);
        SetPlayer(profile, $"{Ui.Term(LocalizationKeys.Online)} {ClanTexts.Ago(offline)}");
        SetScore(user.Score);
        SetWeeklyScore(profile, offline);

        (decline, accept) = (AnswerButton(accepts: false), AnswerButton(accepts: true));
        buttonsGroup.Add(decline, accept);
        // Both groups share one slot of fixed size, so the row keeps its layout when the mark
        // takes the buttons' place.
        Button.Add(new Node().Sized(204, 96).Add(buttonsGroup, completeGroup));
    }

    private PushButton AnswerButton(bool accepts)
    {
        var button = accepts
            ? Ui.GlyphButton("check", style: Theme.Confirm).Named("Accept")
            : Ui.GlyphButton("close", style: Theme.Danger).Named("Decline");
        // A tick on the decline button would read as an acceptance.
        var loader = ButtonLoaderAnimator.For(button, successGlyph: accepts ? "check" : "close");
        // Each button captures its own loader, so Answer starts and stops the spinner of the one
        // that was pressed.
        button.Clicked += () => Answer(accepts, loader);
        return button;
    }

    private void Answer(bool accepts, ButtonLoaderAnimator loader)
    {
        // The pressed button stays interactable, so this flag is what stops a second tap on it
        // from sending another request.
        if (isBusy)
            return;
        SetBusy(true, accepts);
        loader.StartLoadingAnimation();
        if (accepts)
            core.PromotePlayer(user.Id, OnRequestSucceeded, OnRequestFailed);
        else
            core.KickFromClan(user.Id, OnRequestSucceeded, OnRequestFailed);

        // Success leaves isBusy set, so the buttons cannot send a second answer while they fade
        // out.
        void OnRequestSucceeded() => this.Delay(CompleteDelay, () => Stop(success: true, () => Complete(accepts)));

        void OnRequestFailed(long code, string? message)
        {
            ClanUi.LogFailure(nameof(OnRequestFailed), code, message);
            Toast.Show(
                NotificationType.Warning,
                accepts ? LocalizationKeys.NotificationErrorAcceptPlayer : LocalizationKeys.NotificationErrorKickUser);
            // The buttons are freed in the callback, after the spinner has stopped, so a new
            // attempt does not start over a running animation.
            Stop(success: false, () => SetBusy(false, accepts));
        }

        void Stop(bool success, Block onStopped)
        {
            // Without a running spinner nothing would call onStopped later, so it is called here,
            // unless the cell has been destroyed.
            if (loader.LoadingStarted)
                loader.StopLoadingAnimation(0, success, hideButtonOnSuccess: true, onStopped);
            else if (!IsDestroyed)
                onStopped();
        }
    }

    private void SetBusy(bool busy, bool accepts)
    {
        // The flag tells which button was pressed: with accepts true, it is decline that changes
        // its look.
        isBusy = busy;
        (accepts ? decline : accept).Interactable = !busy;
    }

    /// <summary>
    /// Runs at most once for a cell, because a successful answer keeps it busy; a second run would
    /// add another mark.
    /// </summary>
    private void Complete(bool accepted)
    {
        var color = accepted ? Theme.Green : Theme.Red;
        completeGroup.Add(
            Ui.Glyph(accepted ? "check" : "close", 48, color),
            Ui.Text(accepted ? "CLANS_REQUEST_ACCEPTED" : "CLANS_REQUEST_DECLINED", Theme.Caption.In(color)));
        buttonsGroup.FadeOut(CompleteFadeSeconds);
        completeGroup.FadeIn(CompleteFadeSeconds);
    }
}
