namespace Radudi.Framework.Clans;

/// <summary>Stands in at a top's edge for the player's clan, while its row is out of sight.</summary>
public sealed class TopMarkController : Panel
{
    private readonly Label placeText = Ui.Text(Theme.Heading.In(Theme.Outline));
    private readonly Label nameText = Ui.Text(Theme.Body.In(Theme.Outline)).Aligned(Anchor.Left).Growing();

    public TopMarkController(bool isAtTop)
        : base(Theme.Blue, Theme.Radius) =>
        Bordered(Theme.Outline, 4).AsRow(28, new Insets(Theme.Margin, 0)).Sized(0, 96)
            .Add(placeText, nameText, Ui.Glyph(isAtTop ? "arrow_up" : "arrow_down", 44, Theme.Outline));

    public void SetClan(Clan clan, long place) =>
        (nameText.Text, placeText.Text) = (clan.Title, ValidateHelper.PlaceToString(place));
}
