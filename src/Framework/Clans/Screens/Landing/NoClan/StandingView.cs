namespace Radudi.Framework.Clans;

/// <summary>The look that the views of a player outside a clan share.</summary>
internal static class StandingView
{
    public const float PictureSize = 340;

    /// <summary>Makes the node a picture, a title and a sentence over the line that names the clan.</summary>
    public static Node AsStandingView(this Node node, Node picture, Label title, Label sentence, Node clanLine) => node
        .AsColumn(48, across: Align.Stretch).Sized(Theme.PopupWidth, 0)
        .Add(Ui.Column(24, picture, title, sentence), clanLine);

    /// <summary>
    /// The line that names the clan in question, with its icon. It leads nowhere, so it stands bare, apart from the
    /// filled cards that are buttons.
    /// </summary>
    public static Node ClanLine(PredefinedIconView icon, Label name) => Ui.Row(28, icon, name);
}
