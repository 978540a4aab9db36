namespace Radudi.Framework.Clans;

/// <summary>The small pieces and measures that the clan screens and pages share.</summary>
public static class ClanUi
{
    /// <summary>The seconds in which screens, pages, bars and marks slide or fade.</summary>
    public const float Transition = 0.2f;

    private const float EmptyListDrop = 200;

    /// <summary>Lies behind every clan screen and page: lighter than the bars, darker than the cards.</summary>
    public static readonly Color Background = Theme.Bar.Towards(Theme.Surface, 0.4f);

    /// <summary>The small capitals over a block of a page.</summary>
    public static Label Caption(string key)
    {
        var label = Ui.Text(Theme.Caption, key).Aligned(Anchor.Left);
        return label.With(new LocalizationController(label, Modificator.ToUpper));
    }

    /// <summary>A card with a caption, whose content takes its whole width.</summary>
    public static Panel Section(string captionKey, params IEnumerable<Node?> content) =>
        Ui.Card().AsColumn(Theme.Gap, Theme.Margin, Align.Stretch).Add(Caption(captionKey)).Add(content);

    /// <summary>Three crests in a fan: the picture of the clans as a whole.</summary>
    public static Node Crests(float height)
    {
        return new Node().Sized(height * 2, height).Add(
            Ui.Image("Effects/glow", height * 1.7f).Tinted(Theme.Blue).Faded(0.3f),
            Beside("Clans/clan_5", -1),
            Beside("Clans/clan_10", 1),
            Ui.Image("Clans/clan_0", height));

        Image Beside(string sprite, int side) =>
            new Image(sprite) { Rotation = -14 * side }
                .Sized(height * 0.74f).At(side * height * 0.56f, -height * 0.05f);
    }

    /// <summary>A line of a table: what it is on the left, its value on the right.</summary>
    public static Node Detail(Label name, Label value)
    {
        value.MaxWidth = 620;
        return Ui.Row(Theme.Gap, name.Aligned(Anchor.Left).Growing(), value);
    }

    public static PushButton RepeatButton(Action clicked) =>
        Ui.Button("CLANS_REPEAT", Theme.Confirm, clicked).WithGlyph("refresh");

    public static Image ScoreIcon(ClanFullSettings settings, float size = 48) =>
        new Image(settings.ScoreIconPack?.SmallIcon).Sized(size);

    /// <summary>A card that leads on: a picture, what it is about, perhaps a badge, and an arrow.</summary>
    public static Button Link(Action clicked, Node picture, Node text, Node? badge = null) =>
        Ui.CardButton(clicked, Theme.Raised).AsRow(Theme.Gap, new Insets(28, 0)).Sized(0, Theme.ButtonHeight)
            .Add(picture, text.Growing(), badge, Ui.Glyph("chevron_right", 44, Theme.QuietText));

    /// <summary>What a page's list shows while it has no rows. It starts hidden.</summary>
    public static Node EmptyList(Node notice) =>
        new Node().AsColumn(padding: new(0, EmptyListDrop, 0, 0)).Hidden().Add(notice.Sized(Theme.PopupWidth, 0));

    public static void LogFailure(string operation, long code, string? message) =>
        Stage.Current.Log.Info($"{operation}: {code}; {message}");

    public static FailBlock LogFailure(string operation) => (code, message) => LogFailure(operation, code, message);
}
