namespace Radudi.Engine.UI;

/// <summary>
/// Shows a text, always literally. Without a size it takes the text's own. A text that is too large for its
/// rectangle first shrinks and then ends in an ellipsis, so it never leaves it.
/// </summary>
public class Label : Graphic
{
    private const string Ellipsis = "…";
    private const float ShrinkStep = 0.94f;

    // The part of a line that is only spacing, and may hang out of the rectangle.
    private const float LineOverhang = 0.2f;

    private (Setting Setting, (TextPainter Painter, Vector2 Size) Result)? fitted;

    public Label(TextStyle style, string text = "")
    {
        Style = style;
        Text = text;
    }

    public string Text { get; set => ChangeLayout(ref field, value); }

    /// <summary>Setting it also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            ChangeLayout(ref field, value);
            Color = value.Color;
        }
    }

    /// <summary>Where the text lies in the rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => ChangeLayout(ref field, value); }

    public int MaxLines { get; set => ChangeLayout(ref field, value); } = int.MaxValue;

    /// <summary>The size down to which the text shrinks before it is cut.</summary>
    public float MinFontSize { get; set => Change(ref field, value); } = 28;

    /// <summary>Whether the text is cut short in the present rectangle.</summary>
    public bool IsTruncated =>
        Text.Length > 0 && Fit(ActualSize).Painter.Lines.EndsWith(Ellipsis) && !Text.EndsWith(Ellipsis);

    /// <summary>The text that is laid out and drawn.</summary>
    protected virtual string ShownText => Text;

    public Label Aligned(Vector2 alignment)
    {
        Alignment = alignment;
        return this;
    }

    public Label Wrapped(int maxLines = int.MaxValue)
    {
        Wraps = true;
        MaxLines = maxLines;
        return this;
    }

    /// <summary>Ends in an ellipsis instead of shrinking first, as suits names in a list.</summary>
    public Label Unshrinking()
    {
        MinFontSize = float.PositiveInfinity;
        return this;
    }

    internal override void Draw(DrawList list, Rect bounds, in DrawContext context)
    {
        if (Text.Length == 0 || Color.A <= 0 || bounds.IsEmpty)
            return;

        var (painter, size) = Fit(bounds.Size);
        var area = new Rect(bounds.Min + ((bounds.Size - size) * Alignment), size).Inflate(painter.Margin);
        list.Add(
            this, new(painter, Color.WithAlpha(1), area.Size), area, context with { Alpha = context.Alpha * Color.A });
    }

    private protected override Vector2 MeasureContent(float widthLimit)
    {
        var layout = TextLayout.Of(Text, Style, Wraps ? widthLimit : float.PositiveInfinity);
        return new(layout.Size.X, Math.Min(layout.Lines.Count, MaxLines) * layout.LineHeight);
    }

    private (TextPainter Painter, Vector2 Size) Fit(Vector2 box)
    {
        var setting = new Setting(ShownText, Style, box, Alignment.X, Wraps, MaxLines, MinFontSize);
        if (fitted?.Setting != setting)
            fitted = (setting, Typeset(setting.Text, box));
        return fitted.Value.Result;
    }

    private (TextPainter Painter, Vector2 Size) Typeset(string text, Vector2 box)
    {
        var limit = Wraps ? box.X : float.PositiveInfinity;
        var layout = TextLayout.Of(text, Style, limit);
        while (layout.FontSize > MinFontSize && !(layout.FitsIn(box) && layout.Lines.Count <= MaxLines))
            layout = layout.Again(Math.Max(MinFontSize, layout.FontSize * ShrinkStep), limit);

        var style = Style with { Size = layout.FontSize, Color = default };
        var room = (int)((box.Y / layout.LineHeight) + LineOverhang);
        var count = Math.Clamp(room, 1, Math.Min(MaxLines, layout.Lines.Count));
        var isCut = count < layout.Lines.Count;
        var lines = layout.Lines.Take(count)
            .Select((line, index) => Cut(layout, line, style, box.X, moreFollows: isCut && index == count - 1));
        return (
            new(Stage.Content.Fonts, string.Join('\n', lines), style, layout.LineHeight, Alignment.X),
            new(isCut ? box.X : Math.Min(layout.Size.X, box.X), count * layout.LineHeight));
    }

    private static string Cut(TextLayout layout, TextLine line, TextStyle style, float width, bool moreFollows)
    {
        if (!moreFollows && line.Width <= width + 1)
            return layout.Text[line.Start..line.End].TrimEnd(' ');

        var end = layout.EndWithin(line, width - TextLayout.Of(Ellipsis, style).Size.X);
        return layout.Text[line.Start..end].TrimEnd(' ') + Ellipsis;
    }

    private readonly record struct Setting(
        string Text, TextStyle Style, Vector2 Box, float Alignment, bool Wraps, int MaxLines, float MinFontSize);
}
