namespace Radudi.Framework.Clans;

/// <summary>Shows a player, and loads them again whenever it comes back to the top.</summary>
/// <param name="user">The player's member record, where the opener knows it.</param>
public sealed class ProfileFragment(
    PageFrame frame,
    ClanCore core,
    string playerId,
    ClanUser? user,
    Clan? clan,
    ProfileView view,
    ClanInfo clanInfo,
    SubmitControl submitControl) : Fragment(frame)
{
    public override FragmentKind Kind => FragmentKind.Player;

    public override void OnFocus() => LoadPlayer();

    public void LoadPlayer()
    {
        HideError();
        ShowLoader();
        core.State.ProfileCache.GetPlayerAsync(
            playerId,
            UpdateProfile,
            OfferRepeat("OnPlayerGetFailed", LoadPlayer, LocalizationKeys.NotificationErrorNetworkConnection));
    }

    protected override void OnFirstFrame() => LoadPlayer();

    private void UpdateProfile(IPlayerProfile profile)
    {
        if (Disposed)
            return;

        // The player may have left or disbanded the clan on a page above this one.
        if (profile.IsLocal && clan is not null && !core.State.IsUserClan(clan))
            (user, clan) = (null, null);

        view.SetProfile(profile, user);
        clanInfo.Clan = clan;
        submitControl.Hide(force: true);
        if (profile.IsLocal && core.State.Registered)
            submitControl.Show();
        AfterLoaderDelay(HideLoader);
    }
}
