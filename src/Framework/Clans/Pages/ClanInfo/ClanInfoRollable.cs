/*
 * Wraps the clan header in a rollable panel and adds a switch for muting pushes. The switch shows
 * "muted", the opposite of the "enabled" value that the core takes, so it is inverted on the way
 * in and out. Its Interactable flag also acts as a guard that tells changes made by code from the
 * player's own.
 */
namespace Radudi.Framework.Clans;

/// <summary>The clan page's header: rolled up on the player's own clan, whose details they know, else down.</summary>
public sealed class ClanInfoRollable : RollableItem
{
    private const float HandleRoom = 72;
    private const float PushSwitchPause = 1;

    private readonly ClanCore core;
    private readonly Toggle pushToggle = Ui.Switch();

    public ClanInfoRollable(ClanCore core, ClanInfoHeader header)
        : base(ClanInfoHeader.SummaryHeight + HandleRoom, Theme.Bar)
    {
        this.core = core;
        PushNotificationContainer = new Node().AsRow(Theme.Gap, new Insets(2 * Theme.Margin, 0)).Hidden()
            .Add(Ui.Text("CLANS_MUTE_PUSHES", Theme.Quiet).Aligned(Anchor.Left).Growing(), pushToggle);
        pushToggle.Changed += OnPushToggled;
        Content.AsColumn(8, across: Align.Stretch).Add(header, PushNotificationContainer, RollupButton);
    }

    /// <summary>Hidden, since the game gets no pushes.</summary>
    public Node PushNotificationContainer { get; }

    public void Show(ClanRole? role)
    {
        // Muted for a null role, for ClanRole.None, or when the user's pushes are not enabled. The
        // comparison relies on None sorting below the member roles.
        SetMuted(role is not > ClanRole.None || core.State.User is not { PushesEnabled: true });
        SetRollup(role is not null);
    }

    private void SetMuted(bool isMuted)
    {
        // Switched off around the assignment so that OnPushToggled ignores the change and sends no
        // request.
        pushToggle.Interactable = false;
        pushToggle.IsOn = isMuted;
        pushToggle.Interactable = true;
    }

    private void OnPushToggled(bool isMuted)
    {
        if (!pushToggle.Interactable)
            return;

        Stage.Log.Info($"TOGGLE: {!isMuted}");
        pushToggle.Interactable = false;
        // Muting sends false. Success settles on the chosen value and failure on its opposite, and
        // the switch stays locked until Settle's pause has passed.
        core.SwitchPushes(!isMuted, () => Settle(isMuted), (code, message) =>
        {
            ClanUi.LogFailure("OnPushSwitchFailed", code, message);
            Settle(!isMuted);
        });

        void Settle(bool result) => pushToggle.Delay(PushSwitchPause, () => SetMuted(result));
    }
}
