namespace Radudi.Framework.Clans;

/// <summary>A friend who came by the player's link. The row itself leads nowhere.</summary>
public sealed class InviteCellController : PlayerRow
{
    public InviteCellController(ClanFullSettings settings)
        : base(settings) => Button.CatchesPointer = false;
}

/// <summary>A click on the player's link that has not led to a new player yet.</summary>
public sealed class UncollectedInviteController : Panel
{
    public UncollectedInviteController(long timestamp)
        : base(Theme.Surface, Theme.Radius)
    {
        this.AsRow(Theme.Gap, new Insets(Theme.Margin, 0)).Sized(0, 104).Add(
            Ui.Glyph("link", 44, Theme.QuietText),
            Ui.Text("CLANS_INVITE_CLICKED", Theme.Quiet).Aligned(Anchor.Left).Growing(),
            Ui.Text(Theme.Caption, ClanTexts.Date(timestamp)));
    }
}
