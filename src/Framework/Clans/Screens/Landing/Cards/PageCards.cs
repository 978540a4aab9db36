namespace Radudi.Framework.Clans;

/// <summary>Leads to the clan tops, and asks for a click while the player has no clan.</summary>
public sealed class ClansCard : BaseCard
{
    public ClansCard(FragmentsController fragments)
        : base(fragments, Sprite.Get("Icons/trophy"), Ui.Term("CLANS_CARD_CLANS"))
    {
        Core.State.OnClanChanged += OnClanChanged;
        AddComponent(new Component()).WhenDestroyed(() => Core.State.OnClanChanged -= OnClanChanged);
        OnClanChanged(Core.State.Clan);
    }

    protected override void OnClick() => FragmentsController.ShowClanTop();

    private void OnClanChanged(Clan? clan) => Mark.EventsCount = clan is null ? 1 : 0;
}

/// <summary>Leads to the invites, and counts the rewards that wait there.</summary>
public sealed class FriendsCard(FragmentsController fragments)
    : BaseCard(fragments, Sprite.Get("Icons/invite"), Ui.Term("CLANS_CARD_FRIENDS"))
{
    public override void CheckForUpdates() =>
        VTGC.Features?.GetFeature<ReferalsFeature>()?.Referals?.LoadRewardInformation(
            Core.State.Game.PlayerId, rewards => ShowCount(rewards.NotTakenCount), (_, _) => ShowCount(0));

    protected override void OnClick() => FragmentsController.ShowInvites();

    private void ShowCount(int count)
    {
        if (!IsDestroyed)
            Mark.EventsCount = count;
    }
}

/// <summary>Leads to the support page, where support has an address.</summary>
public sealed class SupportCard : BaseCard
{
    public SupportCard(FragmentsController fragments)
        : base(fragments, Sprite.Get("Icons/support"), Ui.Term("CLANS_CARD_SUPPORT")) =>
        Visible = new SupportAddresses(VTGC.Features.CoreDefaults()).HasAny;

    protected override void OnClick() => FragmentsController.ShowSupport();
}
