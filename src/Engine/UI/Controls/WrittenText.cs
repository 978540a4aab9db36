using System.Text;

// The server builds this very file, so that the game's fields and the server ask one rule of what players write.
#if LOCAL_SERVER
namespace Radudi.LocalServer;

internal static class WrittenText
#else
namespace Radudi.Engine.UI;

/// <summary>
/// What is kept out of a text that players write for others to read, and when such a text shows nothing. The server
/// holds what it is sent to the same rules.
/// </summary>
public static class WrittenText
#endif
{
    private const int ZeroWidthNonJoiner = 0x200C;
    private const int ZeroWidthJoiner = 0x200D;
    private const int BrailleBlank = 0x2800;

    /// <summary>
    /// Whether a character is kept out of what players write: control characters, and format characters that cannot
    /// be seen but change what is shown, such as zero-width spaces, direction overrides, byte-order marks and tag
    /// characters. The two joiners stay, as scripts and emoji are built with them.
    /// </summary>
    public static bool IsHidden(Rune rune) =>
        Rune.IsControl(rune)
        || (Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format
            && rune.Value is not (ZeroWidthNonJoiner or ZeroWidthJoiner));

    /// <summary>The text without its hidden characters.</summary>
    public static string Clean(string text) =>
        text.EnumerateRunes().Any(IsHidden)
            ? string.Concat(text.EnumerateRunes().Where(rune => !IsHidden(rune)).Select(rune => rune.ToString()))
            : text;

    /// <summary>
    /// Whether the text shows nothing: it holds only white space, characters that are drawn as nothing, and combining
    /// marks with no letter before them to sit on. An empty text is blank too.
    /// </summary>
    public static bool IsBlank(string text)
    {
        // Read by code point, since the fillers and selectors above the first plane come as two halves. The first
        // visible character ends the search, so every mark met before it has nothing to sit on.
        foreach (var rune in text.EnumerateRunes())
        {
            if (!IsDrawnAsNothing(rune) && !IsMark(rune))
                return false;
        }

        return true;
    }

    private static bool IsDrawnAsNothing(Rune rune) =>
        Rune.IsWhiteSpace(rune)
        || Rune.IsControl(rune)
        || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format
        || rune.Value == BrailleBlank
        || IsDefaultIgnorable(rune.Value);

    private static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>
    /// Unicode's default-ignorable code points, which a font without a glyph for them shows as nothing. Beside format
    /// characters they hold the fillers of Hangul, the variation selectors and the combining grapheme joiner.
    /// </summary>
    private static bool IsDefaultIgnorable(int value) => value
        is 0x00AD or 0x034F or 0x061C or (>= 0x115F and <= 0x1160) or (>= 0x17B4 and <= 0x17B5)
        or (>= 0x180B and <= 0x180F) or (>= 0x200B and <= 0x200F) or (>= 0x202A and <= 0x202E)
        or (>= 0x2060 and <= 0x206F) or 0x3164 or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF or 0xFFA0
        or (>= 0xFFF0 and <= 0xFFF8) or (>= 0x1BCA0 and <= 0x1BCA3) or (>= 0x1D173 and <= 0x1D17A)
        or (>= 0xE0000 and <= 0xE0FFF);
}
