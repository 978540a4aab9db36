using System.Globalization;
using System.Text;

namespace Radudi.LocalServer;

/// <summary>
/// Takes out of what players write for others to read whatever they cannot see but that changes what is shown:
/// control characters, and format characters such as zero-width spaces, direction overrides, byte-order marks and
/// tag characters. The two joiners stay, as scripts and emoji are built with them.
/// </summary>
internal static class PlainText
{
    private const int ZeroWidthNonJoiner = 0x200C;
    private const int ZeroWidthJoiner = 0x200D;

    public static string Clean(string text) =>
        text.EnumerateRunes().Any(IsHidden)
            ? string.Concat(text.EnumerateRunes().Where(rune => !IsHidden(rune)).Select(rune => rune.ToString()))
            : text;

    /// <summary>Whether nothing of the text can be seen.</summary>
    public static bool IsBlank(string text) =>
        text.All(character =>
            char.IsWhiteSpace(character) || character is (char)ZeroWidthNonJoiner or (char)ZeroWidthJoiner);

    private static bool IsHidden(Rune rune) =>
        Rune.IsControl(rune)
        || (Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format
            && rune.Value is not (ZeroWidthNonJoiner or ZeroWidthJoiner));
}
