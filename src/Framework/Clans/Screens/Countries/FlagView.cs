/*
 * Draws a country by the first means that works: the flag emoji, a badge with the code's two
 * letters, or a globe on that badge. Setting the flag decides between them, and null leaves both
 * the emoji and the badge out of sight.
 */
namespace Radudi.Framework.Clans;

/// <summary>
/// A country's flag from the system's emoji font, or a badge with its two letters where that has none.
/// </summary>
public sealed class FlagView : Node
{
    private readonly Label emoji;
    private readonly Label letters;
    private readonly Image globe;
    private readonly Panel badge;

    public FlagView(float width)
    {
        emoji = Ui.Text(Theme.Body.Sized(width * 0.76f)).Unshrinking();
        letters = Ui.Text(Theme.Heading.Sized(Math.Max(Theme.Caption.Size, width * 0.42f)));
        globe = Ui.Glyph("globe", width * 0.56f);
        badge = new Panel(Theme.Line, width * 0.14f).Fill().Hidden().Add(letters, globe);
        this.Sized(width, width * 0.75f).Add(emoji, badge);
    }

    public CountryFlag? Flag
    {
        get;
        set
        {
            field = value;
            var sign = value?.Emoji ?? "";
            var hasGlyph = value is not null && Stage.Content.Fonts.HasSingleGlyphFor(sign);
            emoji.Text = hasGlyph ? sign : "";
            badge.Visible = value is not null && !hasGlyph;
            // The code "de" gives "DE", while a code of any other length leaves the text empty,
            // which brings up the globe instead.
            letters.Text = value?.Code is { Length: 2 } code ? code.ToUpperInvariant() : "";
            globe.Visible = letters.Text.Length == 0;
        }
    }
}
