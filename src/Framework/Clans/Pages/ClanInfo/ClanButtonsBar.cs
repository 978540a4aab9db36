/*
 * Builds all the buttons hidden, then lets Show pick the ones that fit the player's role and the
 * clan's limits. A null role means no tie to the clan, and ClanRole.None means an application is
 * pending. Clicks are passed on as events for the page to handle, except for inviting, which runs
 * the action given to the constructor.
 */
namespace Radudi.Framework.Clans;

/// <summary>The foot of the clan page: the one group of buttons that fits the player's standing.</summary>
public sealed class ClanButtonsBar : FooterBar
{
    private readonly ClanCore core;
    private readonly PushButton inviteButton;
    private readonly PushButton editButton;
    private readonly PushButton exitButton;
    private readonly PushButton joinCancelButton;
    private readonly EngagedButtonController engagedButton;

    public ClanButtonsBar(ClanCore core, Action invite)
    {
        this.core = core;
        // The lambda reads the event at click time, so handlers subscribed after construction are
        // still called.
        var joinButton = Button("CLANS_JOIN", Theme.Confirm, () => JoinRequested.SafeInvoke());
        JoinButton = joinButton.AddComponent(new JoinButtonController(joinButton));
        inviteButton = Button("CLANS_INVITE", Theme.Confirm, invite).WithGlyph("plus");
        editButton = Button("CLANS_EDIT", Theme.Neutral, () => EditRequested.SafeInvoke()).WithGlyph("edit");
        exitButton = Button("CLANS_EXIT", Theme.Neutral, () => ExitRequested.SafeInvoke()).WithGlyph("exit");
        joinCancelButton = Button("CLANS_WITHDRAW_APPLICATION", Theme.Neutral, () => ExitRequested.SafeInvoke());
        engagedButton = new EngagedButtonController(core.Settings).Growing().Hidden();
        this.Add(inviteButton, editButton, exitButton, joinCancelButton, joinButton, engagedButton);
    }

    public event Block? JoinRequested;

    public event Block? EditRequested;

    /// <summary>To leave, to disband, or to withdraw the application.</summary>
    public event Block? ExitRequested;

    public JoinButtonController JoinButton { get; }

    public void Show(Clan clan, ClanRole? role)
    {
        var isFull = clan.Amount >= clan.Capacity;
        // Needing more than the player's score blocks joining, while an equal score is enough: at
        // a score of 1000, a requirement of 1000 passes and 1001 does not.
        var isBlocked = isFull || clan.JoinRequirement > core.State.ProfileCache.LocalPlayer.Score;
        inviteButton.Visible = exitButton.Visible = role?.IsClanMember() ?? false;
        editButton.Visible = role?.IsModerator() ?? false;
        exitButton.Text = Ui.Term(role == ClanRole.Administrator ? "CLANS_EXIT_DISBAND" : "CLANS_EXIT");
        joinCancelButton.Visible = role == ClanRole.None;
        // With a null role exactly one of this button and the join button is visible, since they
        // test opposite values of isBlocked.
        engagedButton.Visible = role is null && isBlocked;
        JoinButton.Node.Visible = role is null && !isBlocked;
        JoinButton.SetDataFromClan(clan);
        // A full clan takes precedence over a score that is too low, so only one reason is given.
        if (isFull)
            engagedButton.SetBlockedByUserAmount();
        else
            engagedButton.SetBlockedByScore(clan.JoinRequirement);
    }

    private static PushButton Button(string key, ButtonStyle style, Action clicked) =>
        new PushButton(style, clicked) { Text = Ui.Term(key) }.Named(key).Growing().Hidden();
}
