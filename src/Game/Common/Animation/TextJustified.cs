/*
 * Justifies by adding whole spaces between words. When the shown text is asked for, the source is
 * laid out at the current width, each line but the last is refilled with as many spaces as fit,
 * and the result is kept until text, style or width differs.
 */
using System.Text;

namespace Radudi.Game.Common;

/// <summary>A paragraph whose lines are stretched to its full width with spaces.</summary>
public sealed class TextJustified : Label
{
    private (string Text, TextStyle Style, float Width) source;
    private string justified = "";

    public TextJustified(TextStyle style, string text = "")
        : base(style, text) => Wrapped().Aligned(Anchor.TopLeft);

    public bool Justified { get; init; } = true;

    /// <summary>The text with the spaces that it is drawn with.</summary>
    public string JustifiedText
    {
        get
        {
            if (source != (Text, Style, Width))
            {
                source = (Text, Style, Width);
                justified = Justify();
            }

            return justified;
        }
    }

    protected override string ShownText => Justified ? JustifiedText : Text;

    /// <summary>Joins words with some spaces each, and spreads a few more evenly over the gaps.</summary>
    public static string GenerateSentenceWithExtraSpaces(IReadOnlyList<string> words, int spaceCount, int extraSpaces)
    {
        // With 5 words and 2 extra spaces the step is 2, so gaps 2 and 4 are widened. A single
        // extra goes to gap 1, and the step then carries the mark past the last gap.
        var step = extraSpaces switch
        {
            0 => float.PositiveInfinity,
            1 => words.Count,
            _ => (words.Count - 1f) / extraSpaces,
        };
        var mark = extraSpaces == 1 ? 1 : step;
        var sentence = new StringBuilder(words[0]);
        for (var gap = 1; gap < words.Count; gap++)
        {
            var isWider = gap == MathF.Round(mark);
            if (isWider)
                mark += step;
            sentence.Append(' ', isWider ? spaceCount + 1 : spaceCount).Append(words[gap]);
        }

        return sentence.ToString();
    }

    private string Justify()
    {
        var lines = TextLayout.Of(Text, Style, Width).Lines;
        // Pairing each line with its successor leaves out the last one, which is appended
        // unstretched.
        var filled = lines.Zip(lines.Skip(1), (line, next) => FillLine(Text[line.Start..next.Start]));
        return string.Concat(filled) + Text[lines[^1].Start..];
    }

    private string FillLine(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 2 || line.EndsWith('\n'))
            return line;

        var gaps = words.Length - 1;
        var widest = line;
        // Adds one space per round until the line is too wide, then returns the last fit, or the
        // line unchanged if none did. With 3 gaps, 7 spaces make 2 in each and 1 extra.
        for (var spaces = gaps; ; spaces++)
        {
            var candidate = GenerateSentenceWithExtraSpaces(words, spaces / gaps, spaces % gaps);
            if (TextLayout.Of(candidate, Style).Size.X > Width)
                return widest;
            // The trailing space keeps this line's last word apart from the next line's first.
            widest = candidate + ' ';
        }
    }
}
