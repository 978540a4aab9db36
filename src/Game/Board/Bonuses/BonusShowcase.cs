namespace Radudi.Game.Board;

/// <summary>The full screen that presents a bonus: its picture, its name and what it does.</summary>
internal static class BonusShowcase
{
    public static Node Build(string titleKey, BaseBonus bonus, params IEnumerable<Node> buttons) => Ui.Celebration(
        Ui.Text(titleKey, Theme.Headline),
        new Image(bonus.SubIcon).Sized(460),
        Ui.Text(Theme.Title, bonus.NameBonus),
        Ui.Paragraph(Theme.Body.In(Theme.QuietText), bonus.DescriptionText()).Sized(820, 0),
        new Node().AsColumn(28, new Insets(0, 24, 0, 0)).Add(buttons));
}
