/*
 * Turns the shaped glyphs of a text into running character offsets and keeps them by text and
 * weight; callers share the kept array, so writing to it would spoil later answers.
 */
namespace Radudi.Engine.Graphics;

/// <summary>Remembers how far along its line each character of a text starts, at the reference size.</summary>
internal sealed class CharacterOffsets(Fonts fonts)
{
    private const int MostTexts = 1000;

    private readonly Dictionary<(string Text, FontWeight Weight), float[]> known = [];

    public float[] Of(string text, FontWeight weight)
    {
        if (known.TryGetValue((text, weight), out var offsets))
            return offsets;

        offsets = new float[text.Length + 1];
        foreach (var run in fonts.Shape(text, weight))
        {
            for (var glyph = 0; glyph < run.Glyphs.Length; glyph++)
            {
                var end = glyph + 1 < run.Glyphs.Length ? run.Points[glyph + 1].X : run.Width;
                offsets[run.Characters[glyph] + 1] += end - run.Points[glyph].X;
            }
        }

        // Each width was added one place after its character, so summing gives the starts: widths
        // 5 and 7 become 0, 5 and 12, the last being the end.
        for (var index = 1; index < offsets.Length; index++)
            offsets[index] += offsets[index - 1];
        if (known.Count >= MostTexts)
            known.Clear();
        return known[(text, weight)] = offsets;
    }
}
