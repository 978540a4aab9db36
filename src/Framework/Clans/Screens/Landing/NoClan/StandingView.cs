namespace Radudi.Framework.Clans;

/// <summary>The look that the views of a player outside a clan share.</summary>
internal static class StandingView
{
    public const float PictureSize = 340;

    /// <summary>Makes the node a picture, a title and a sentence over a card.</summary>
    public static Node AsStandingView(this Node node, Node picture, Label title, Label sentence, Node card) => node
        .AsColumn(48, across: Align.Stretch).Sized(Theme.PopupWidth, 0)
        .Add(Ui.Column(24, picture, title, sentence), card);

    /// <summary>The card that names the clan in question.</summary>
    public static Panel ClanCard(PredefinedIconView icon, Label name) =>
        Ui.Card().AsRow(28, new Insets(40, 28)).Add(icon, name);
}
