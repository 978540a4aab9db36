using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Radudi.Engine.Graphics;

/// <summary>
/// The system's fonts: Inter where it is installed, with a fallback for each character that it lacks.
/// </summary>
public sealed class Fonts
{
    /// <summary>Texts are shaped at this size and scaled from there.</summary>
    internal const float ReferenceSize = 128;

    private const char EmojiSelector = '\uFE0F';
    private const int FirstPictograph = 0x1F000;

    private static readonly System.Collections.Immutable.ImmutableArray<string> Families =
        ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "sans-serif"];

    private readonly Lock gate = new();
    private readonly Dictionary<FontWeight, Face> primaries = [];
    private readonly Dictionary<(FontWeight Weight, int CodePoint, bool IsEmoji), Face?> fallbacks = [];
    private readonly Dictionary<(string Family, int Weight), Face> faces = [];

    /// <summary>Whether the system can draw a text as one joined sign, as it must for a flag.</summary>
    public bool HasSingleGlyphFor(string text) => Shape(text, FontWeight.Bold) is [{ Glyphs: [not 0] }];

    /// <summary>Loads the fonts now, on any thread, so that the first text need not.</summary>
    public void Prepare()
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
            Shape("Aa", weight);
    }

    /// <summary>Shapes one line into runs of one font each, from left to right.</summary>
    internal List<GlyphRun> Shape(string line, FontWeight weight)
    {
        lock (gate)
        {
            List<GlyphRun> runs = [];
            (int First, int Last)? phrase = null;
            for (var start = 0; start < line.Length;)
            {
                var end = start;
                var face = FaceAt(line, start, weight);
                while (end < line.Length && FaceAt(line, end, weight) == face)
                    end += StringInfo.GetNextTextElementLength(line, end);
                var text = line[start..end];
                runs.Add(face.Shape(text, start));

                // Spaces come from another font than Hebrew or Arabic letters, so each such word is a run of its own.
                if (runs[^1].IsRightToLeft)
                    phrase = (phrase?.First ?? runs.Count - 1, runs.Count - 1);
                else if (text.Any(char.IsLetter))
                    EndPhrase();
                start = end;
            }

            EndPhrase();
            return runs;

            void EndPhrase()
            {
                if (phrase is var (first, last))
                    runs.Reverse(first, last - first + 1);
                phrase = null;
            }
        }
    }

    private static SKFontStyle StyleOf(FontWeight weight) =>
        new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private Face FaceAt(string line, int index, FontWeight weight)
    {
        if (!primaries.TryGetValue(weight, out var primary))
        {
            var typeface = Families.Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(weight)));
            primaries[weight] = primary = FaceOf(
                typeface.FirstOrDefault(found => found is not null) ?? SKTypeface.Default);
        }

        var element = line.AsSpan(index, StringInfo.GetNextTextElementLength(line, index));
        Rune.DecodeFromUtf16(element, out var rune, out _);
        var isEmoji = rune.Value >= FirstPictograph || element.Contains(EmojiSelector);
        if (!isEmoji && (rune.IsAscii || primary.Font.ContainsGlyph(rune.Value)))
            return primary;

        if (!fallbacks.TryGetValue((weight, rune.Value, isEmoji), out var fallback))
        {
            var match = SKFontManager.Default.MatchCharacter(
                isEmoji ? "emoji" : null, StyleOf(weight), isEmoji ? ["und-Zsye"] : null, rune.Value);
            fallbacks[(weight, rune.Value, isEmoji)] = fallback = match is null ? null : FaceOf(match);
        }

        return fallback ?? primary;
    }

    private Face FaceOf(SKTypeface typeface)
    {
        if (!faces.TryGetValue((typeface.FamilyName, typeface.FontWeight), out var face))
            faces[(typeface.FamilyName, typeface.FontWeight)] = face = new Face(typeface);
        return face;
    }

    private sealed class Face(SKTypeface typeface)
    {
        private readonly SKShaper? shaper = typeface.GlyphCount > 0 ? new(typeface) : null;

        public SKFont Font { get; } = new(typeface, ReferenceSize);

        public GlyphRun Shape(string text, int offset)
        {
            if (shaper is null)
                return new(typeface, [], [], [], 0);

            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(text);
            buffer.GuessSegmentProperties();
            var shaped = shaper.Shape(buffer, Font);
            return new(
                typeface,
                Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
                shaped.Points,
                Array.ConvertAll(shaped.Clusters, cluster => (int)cluster + offset),
                shaped.Width)
            {
                IsRightToLeft = buffer.Direction == HarfBuzzSharp.Direction.RightToLeft,
            };
        }
    }
}

/// <summary>Glyphs of one font at the reference size, each with the index of the character that it came from.</summary>
internal sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Points, int[] Characters, float Width)
{
    public bool IsRightToLeft { get; init; }
}
