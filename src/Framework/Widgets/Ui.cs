namespace Radudi.Framework.Widgets;

/// <summary>The shared pieces that screens are declared with. A <c>key</c> is a key of the text table.</summary>
public static partial class Ui
{
    /// <summary>The text of a key, with its parameters filled in.</summary>
    public static string Term(string key, params ReadOnlySpan<object?> parameters) =>
        Stage.Current.Terms.Get(key, parameters);

    /// <summary>One line that shows a text as it is.</summary>
    public static Label Text(TextStyle style, string text = "") => new(style, text);

    /// <summary>One line that shows the text of a key.</summary>
    public static Label Text(string key, TextStyle style) => new(style, Term(key));

    public static Label Paragraph(TextStyle style, string text = "") => Text(style, text).Wrapped();

    public static Label Paragraph(string key, TextStyle style) => Text(key, style).Wrapped();

    public static Image Image(string sprite, float size = 280) => new Image(sprite).Sized(size);

    /// <summary>One of the plain signs under <c>Glyphs/</c>.</summary>
    public static Image Glyph(string name, float size, Color? color = null) =>
        Image($"Glyphs/{name}", size).Tinted(color ?? Theme.Text);

    public static Node Row(float gap, params IEnumerable<Node?> children) => new Node().AsRow(gap).Add(children);

    public static Node Column(float gap, params IEnumerable<Node?> children) => new Node().AsColumn(gap).Add(children);

    /// <summary>A column whose children take its whole width.</summary>
    public static Node List(float gap, params IEnumerable<Node?> children) =>
        new Node().AsColumn(gap, across: Align.Stretch).Add(children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Node Spacer() => new Node().Growing();

    public static Panel Card(Color? color = null) => new(color ?? Theme.Surface, Theme.Radius);

    /// <summary>A rounded plate as wide as its content, for a figure and its icon.</summary>
    public static Panel Pill(params IEnumerable<Node?> children) =>
        new Panel(Theme.Surface, Panel.Round).AsRow(14, new Insets(36, 0)).Sized(0, 84).Add(children);

    public static Image Spinner(float size, Color? color = null) =>
        Glyph("spinner", size, color ?? Theme.Blue).Spinning(-400);

    /// <summary>An empty, waiting or failed state: a picture, what happened, and what to do next.</summary>
    public static Node Notice(string sprite, Label title, Label sentence, params IEnumerable<Node?> actions) =>
        new Node().AsColumn(28, Theme.Margin * 2).Add(Image(sprite), title, sentence).Add(actions);

    /// <inheritdoc cref="Notice(string, Label, Label, IEnumerable{Node})"/>
    public static Node Notice(string sprite, string titleKey, string sentenceKey, params IEnumerable<Node?> actions) =>
        Notice(sprite, Paragraph(titleKey, Theme.Heading), Paragraph(sentenceKey, Theme.Quiet), actions);

    /// <summary>A vertical scroll view with a scroll bar.</summary>
    public static ScrollView Scroll(Node content, bool fromBottom = false) =>
        new ScrollView(content, Axes.Vertical, fromBottom).WithScrollBar();

    public static T WithScrollBar<T>(this T scroll)
        where T : ScrollView => scroll.Add(new ScrollBar(scroll));
}
