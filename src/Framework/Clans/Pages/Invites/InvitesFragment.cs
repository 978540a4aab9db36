/*
 * Loads the link, the reward information and the friends' profiles one after another, then builds
 * the lists. A failed step offers a repeat that starts the chain again, with reward information
 * already received taken from its field. Each reward not yet taken gets a RewardController, whose
 * click comes back to TakeReward; that method sends the request and reports the outcome to the
 * buttons. Answers may arrive after the page is gone, so the callbacks check Disposed before they
 * touch the views.
 */
namespace Radudi.Framework.Clans;

/// <summary>The page for sharing the invite link, and collecting a reward for each friend it brought.</summary>
public sealed class InvitesFragment(ClanCore core, ReferalsModule? referals, InvitesViews views) : Fragment(views.Frame)
{
    /// <summary>
    /// Kept because one answer may name several installations, whose buttons must then change along
    /// with the clicked one.
    /// </summary>
    private readonly List<RewardController> rewardButtons = [];
    /// <summary>
    /// Null until the server has answered. It survives a repeat, so a failure to load profiles does
    /// not fetch the rewards a second time.
    /// </summary>
    private RewardInformation? rewardInformation;

    public override FragmentKind Kind => FragmentKind.Invites;

    /// <summary>
    /// Worked out on each read, so a click on the share button uses the clan of that moment. The
    /// empty tag makes the view hide the clan code card.
    /// </summary>
    private string ClanTag => core.State.IsUserInClan ? ValidateHelper.FormatClanTag(core.State.Clan.Tag) : "";

    protected override void OnFirstFrame()
    {
        if (referals is null)
        {
            // Without the module there is no link or reward to load, so the page closes before any
            // handler is attached.
            CloseRequest();
            return;
        }

        views.LinkButton.Clicked += () =>
            NativeUtils.ShareUrl(referals.ConnectionLink, Ui.Term(LocalizationKeys.ShareConnectionLinkMessage), "");
        views.ClanCodeButton.Clicked += () =>
            NativeUtils.ShareUrl("", Ui.Term(LocalizationKeys.ShareClanTagMessage, ClanTag), "");
        LoadAll(referals);
    }

    /// <summary>Fetches the first piece that is still missing, which leads on to the next.</summary>
    private void LoadAll(ReferalsModule client)
    {
        var playerId = core.State.Game.PlayerId;
        ShowLoader(Frame.Title.Text);
        // The callback's argument is ignored because BuildView and the share button read the link
        // from the client itself.
        client.LoadLink(playerId, _ => LoadInvites(), Failed("OnLinkLoadFailed"));

        void LoadInvites()
        {
            // This is the path of a repeat after the profiles failed; LoadProfiles makes its own
            // Disposed check.
            if (rewardInformation is not null)
                LoadProfiles(rewardInformation);
            else if (!Disposed)
                client.LoadRewardInformation(playerId, LoadProfiles, Failed("OnInvitesLoadFailed"));
        }

        void LoadProfiles(RewardInformation invites)
        {
            if (Disposed)
                return;

            rewardInformation = invites;
            // The rows read their players from the cache, so the profiles have to be there before
            // BuildView runs. Items without an installer id are left out of the request.
            core.State.ProfileCache.LoadPlayersAsync(
                invites.RewardedItems.Select(item => item.InstallerId).OfType<string>(),
                () => BuildView(client, invites),
                Failed("OnProfilessValidateFailed"));
        }

        FailBlock Failed(string operation) => OfferRepeat(operation, () => LoadAll(client));
    }

    private void BuildView(ReferalsModule client, RewardInformation invites)
    {
        if (Disposed)
            return;

        views.Show(client.ConnectionLink, client.InviteReward, ClanTag);

        // An installation that is listed twice pays once.
        foreach (var item in invites.RewardedItems.DistinctBy(item => item.InstallationId ?? (object)item))
        {
            // An item without an installation id serves as its own key above, so missing ids alone
            // do not merge two friends into one row.
            var row = new InviteCellController(core.Settings);
            row.SetPlayer(core.State.ProfileCache.GetCachedPlayer(item.InstallerId ?? ""));
            if (item.RewardTaken)
            {
                row.Button.Add(RewardController.TakenMark());
                views.AddCollected(row);
                continue;
            }

            var button = new RewardController(item, client.InviteReward, core.Settings.HardCurPack, TakeReward);
            rewardButtons.Add(button);
            row.Button.Add(button);
            views.AddAvailable(row);
        }

        foreach (var timestamp in invites.ClickTimestamps)
            views.AddUncollected(new UncollectedInviteController(timestamp));
        AfterLoaderDelay(HideLoader);
    }

    private void TakeReward(RewardController clicked)
    {
        core.TakeInviteReward(clicked.Item, OnRewardTaken, OnRewardTakeFailed, clicked);

        void OnRewardTaken(RewardTakeAnswer answer)
        {
            // The clicked row was paid for, even if the answer forgets to name it.
            var named = answer.Rewards.Select(reward => reward.InstallationId).OfType<string>().ToList();
            // If A is clicked and the answer names B and C, all three buttons are settled. A
            // button that was already settled keeps its look.
            foreach (var button in rewardButtons)
            {
                if (button == clicked || named.Contains(button.Item.InstallationId ?? ""))
                    button.RewardTaken();
            }
        }

        void OnRewardTakeFailed(long code, string? message)
        {
            // Logged before the Disposed check, so a failure leaves a trace even when the page has
            // closed.
            ClanUi.LogFailure(nameof(OnRewardTakeFailed), code, message);
            if (Disposed)
                return;

            Toast.Show(NotificationType.Warning, LocalizationKeys.NotificationErrorTakeInviteReward);
            clicked.RewardNotTaken();
        }
    }
}

// Opening the invites.
public sealed partial class FragmentsController
{
    public void ShowInvites() => AddFragment(
        new InvitesFragment(Core, VTGC.Features?.GetFeature<ReferalsFeature>()?.Referals, new InvitesViews(Settings)));
}
