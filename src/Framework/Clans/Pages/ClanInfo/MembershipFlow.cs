/*
 * Runs joining and leaving as chains of callbacks that end by closing the page, reloading it, or
 * letting the player stay. JoinClan looks at the current state each time and either closes, asks
 * to leave the other clan, or sends the join. Exit does the leaving for both cases: its onLeft
 * says what follows, which is closing the page or going back to JoinClan. Callbacks can arrive
 * after the page is gone, so several steps check Disposed before they act.
 */
namespace Radudi.Framework.Clans;

/// <summary>Joining and leaving from the clan page, and leaving one clan in order to join this one.</summary>
internal sealed class MembershipFlow(ClanInfoFragment page, ClanCore core, JoinButtonController joinButton)
{
    private IClansState State => core.State;

    /// <summary>
    /// The join starts only after the button's loader delay, by which time the page may have been
    /// closed; hence the check in JoinClan.
    /// </summary>
    public void OnJoinRequest() => joinButton.ShowLoader(JoinClan);

    public void OnExitRequest() => ConfirmExit(ExitFromClan, onCancel: null);

    private void JoinClan()
    {
        if (page.Disposed)
            return;

        // Before a repeat, a validation may have shown that the first try went through.
        if (State.IsUserClan(page.Clan))
            page.CloseRequest();
        else if (State.IsUserInClan)
            ConfirmExit(LeaveOldClanAndJoinCurrent, StopWaiting);
        else
            core.JoinClan(page.Clan, page.CloseRequest, OnJoinFailed);
    }

    // The join button has come to rest by now, and must not take a second click.
    private void JoinAgain()
    {
        page.ShowLoader();
        JoinClan();
    }

    private void OnJoinFailed(long code, string? message)
    {
        joinButton.HideLoader();
        // With no slots left a repeat would be pointless, so the clan is reloaded instead.
        if (code == ClanErrorCodes.JoinClanNoSlotsErrorCode)
        {
            ClanUi.LogFailure(nameof(OnJoinFailed), code, message);
            page.ReloadClan();
        }
        else
        {
            var fail = page.OfferRepeat(nameof(OnJoinFailed), JoinAgain, LocalizationKeys.NotificationErrorJoinClan);
            fail(code, message);
        }
    }

    private void ConfirmExit(Block onAccept, Block? onCancel) => VTGC.Features.Alerts()?.AddAlert(
        State.User?.Role == ClanRole.Administrator
            ? AlertsBuilder.CreateDestroyClanAlert(onAccept, onCancel)
            : AlertsBuilder.CreateLeaveClanAlert(onAccept, onCancel));

    private void ExitFromClan() => Exit(page.CloseRequest, ExitFromClan);

    private void LeaveOldClanAndJoinCurrent() => Exit(JoinClan, LeaveOldClanAndJoinCurrent);

    private void Exit(Block onLeft, Block repeat)
    {
        if (page.Disposed)
            return;

        // Read before the request, because the state may have changed by the time OnValidated
        // compares against it.
        var clanId = State.Clan?.Id;
        page.ShowLoader();
        core.LeaveClan(onLeft, OnExitFailed);

        void OnExitFailed(long code, string? message)
        {
            if (page.Disposed)
                return;

            // A validated state that still has the player in a clan means the leaving plainly
            // failed, so a repeat can be offered without asking the server.
            if (State.Validated && State.IsUserInClan)
            {
                joinButton.HideLoader();
                var fail = page.OfferRepeat(
                    nameof(OnExitFailed), repeat, LocalizationKeys.NotificationErrorClanExitFailed);
                fail(code, message);
            }
            else
            {
                // The player may be out of the clan already, which only the server can tell.
                core.Validate(OnValidated, OnValidateFailed);
            }
        }

        void OnValidated()
        {
            // Still in the old clan means the leaving failed. Otherwise it did take effect despite
            // the error, and the flow goes on as after a success.
            if (State.IsUserClan(clanId))
                Stay();
            else
                onLeft();
        }
    }

    private void OnValidateFailed(long code, string? message)
    {
        ClanUi.LogFailure(nameof(OnValidateFailed), code, message);
        Stay();
    }

    private void Stay()
    {
        if (page.Disposed)
            return;

        Toast.Show(NotificationType.Warning, LocalizationKeys.NotificationErrorClanExitFailed);
        StopWaiting();
    }

    /// <summary>
    /// Stops both the button's loader and the page's, and also serves as the cancel callback when
    /// the player declines to leave the old clan.
    /// </summary>
    private void StopWaiting()
    {
        joinButton.HideLoader();
        page.AfterLoaderDelay(page.HideLoader);
    }
}
