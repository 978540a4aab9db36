namespace Radudi.Engine.Graphics;

/// <summary>A text broken into lines at one font size. Distances are from its top left corner, y down.</summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.22f;

    // A width that was measured from a text must hold that text again, whatever rounding did to it.
    private const float Slack = 0.05f;

    private readonly float[] offsets;

    private TextLayout(string text, float[] offsets, float fontSize, float widthLimit)
    {
        Text = text;
        this.offsets = offsets;
        FontSize = fontSize;
        List<TextLine> lines = [];
        for (var start = 0; start <= text.Length;)
        {
            var (end, next) = Break(start, widthLimit + Slack);
            lines.Add(
                new(start, end, WidthBetween(start, start + text.AsSpan(start, end - start).TrimEnd(' ').Length)));
            start = next;
        }

        Lines = lines;
        Size = new(lines.Max(line => line.Width), lines.Count * LineHeight);
    }

    public string Text { get; }

    public float FontSize { get; }

    public float LineHeight => FontSize * LineSpacing;

    /// <summary>At least one line, also for an empty text.</summary>
    public IReadOnlyList<TextLine> Lines { get; }

    public Vector2 Size { get; }

    /// <summary>Lays a text out in lines no wider than the limit.</summary>
    public static TextLayout Of(string text, TextStyle style, float widthLimit = float.PositiveInfinity) =>
        new(text, Stage.Current.CharacterOffsets.Of(text, style.Weight), style.Size, widthLimit);

    public float WidthBetween(int start, int end) => (offsets[end] - offsets[start]) * FontSize / Fonts.ReferenceSize;

    /// <summary>The line that a caret before the character at <paramref name="index"/> stands in.</summary>
    public int LineOf(int index) => Math.Max(0, Lines.Count(line => line.Start <= index) - 1);

    /// <summary>The caret position nearest to a point, for lines that start at the left.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = Lines[Math.Clamp((int)MathF.Floor(point.Y / LineHeight), 0, Lines.Count - 1)];
        var index = line.Start;
        while (index < line.End
            && (WidthBetween(line.Start, index) + WidthBetween(line.Start, Next(index))) / 2 < point.X)
            index = Next(index);
        return index;
    }

    internal TextLayout Again(float fontSize, float widthLimit) => new(Text, offsets, fontSize, widthLimit);

    internal bool FitsIn(Vector2 box) => Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;

    /// <summary>The end of as much of a line as is no wider than the limit.</summary>
    internal int EndWithin(TextLine line, float widthLimit)
    {
        var end = line.Start;
        while (end < line.End && WidthBetween(line.Start, Next(end)) <= widthLimit)
            end = Next(end);
        return end;
    }

    private int Next(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    private (int End, int Next) Break(int start, float widthLimit)
    {
        var afterSpace = start;
        for (var index = start; index < Text.Length; index = Next(index))
        {
            if (Text[index] is '\n' or '\r')
                return (index, Next(index));

            if (Text[index] == ' ')
            {
                afterSpace = Next(index);
            }
            else if (index > start && WidthBetween(start, Next(index)) > widthLimit)
            {
                var end = afterSpace > start ? afterSpace : index;
                return (end, end);
            }
        }

        return (Text.Length, Text.Length + 1);
    }
}

/// <summary>The characters of one line, without its line break, and their width without trailing spaces.</summary>
public readonly record struct TextLine(int Start, int End, float Width);
