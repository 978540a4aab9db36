/*
 * Gives the Ui helpers and the scroll bar one set of constants and ready-made styles, so a change
 * here reaches the screens built from them. The static fields initialise from top to bottom, and
 * later ones read earlier ones: the colours must stay above the text styles, button styles and
 * confetti, or those would pick up default values. ButtonStyle pairs the colours of a button and
 * derives a bright one from its face alone.
 */
namespace Radudi.Framework.Widgets;

/// <summary>The colours, type and measures that every screen is made of.</summary>
public static class Theme
{
    /// <summary>The distance between the screen's edge and its content.</summary>
    public const float Margin = 32;
    public const float Gap = 20;
    /// <summary>
    /// Ui.Tab rounds its plate by this less 8, so 24, to sit inside the card that Ui.Tabs pads by
    /// 8.
    /// </summary>
    public const float Radius = 32;
    public const float ButtonHeight = 128;
    /// <summary>
    /// A dialog's side insets of 56 leave 788 of this for content, and Ui.Popup narrows its title
    /// to 640.
    /// </summary>
    public const float PopupWidth = 900;

    /// <summary>
    /// ButtonStyle.Bright reads this while the styles below initialise, so it has to come before
    /// them.
    /// </summary>
    public static readonly Color Outline = Color.Rgb(0x0C1424);
    public static readonly Color Bar = Color.Rgb(0x0F1A30);
    public static readonly Color Surface = Color.Rgb(0x1D2C4A);
    public static readonly Color Raised = Color.Rgb(0x22355C);
    public static readonly Color Line = Color.Rgb(0x3A5488);
    public static readonly Color Text = Color.Rgb(0xF4F8FC);
    public static readonly Color QuietText = Color.Rgb(0x9FB3D6);
    public static readonly Color Gold = Color.Rgb(0xFFB627);
    public static readonly Color Purple = Color.Rgb(0xC06BFF);
    public static readonly Color Green = Color.Rgb(0x3DDC97);
    public static readonly Color Blue = Color.Rgb(0x4FB7FF);
    public static readonly Color Red = Color.Rgb(0xFF5470);
    public static readonly Color Scrim = Color.Rgb(0x060A14).WithAlpha(0.92f);

    public static readonly TextStyle Headline = new(104, Gold, FontWeight.ExtraBold);
    public static readonly TextStyle Title = new(64, Text, FontWeight.ExtraBold);
    public static readonly TextStyle Heading = new(46, Text, FontWeight.ExtraBold);
    public static readonly TextStyle Body = new(38, Text);
    public static readonly TextStyle Quiet = new(34, QuietText);
    public static readonly TextStyle Caption = new(28, QuietText);

    /// <summary>For text that stands on a picture.</summary>
    public static readonly TextStyle Outlined = Heading with { OutlineWidth = 5, OutlineColor = Outline };

    /// <summary>
    /// These pass only a face; the two at the end spell out face, lip and ink because their ink is
    /// not the dark outline.
    /// </summary>
    public static readonly ButtonStyle Confirm = ButtonStyle.Bright(Green);
    public static readonly ButtonStyle Free = ButtonStyle.Bright(Blue);
    public static readonly ButtonStyle Crystal = ButtonStyle.Bright(Purple);
    public static readonly ButtonStyle Money = ButtonStyle.Bright(Gold);
    public static readonly ButtonStyle Danger = ButtonStyle.Bright(Red);
    public static readonly ButtonStyle Neutral = new(Color.Rgb(0x334B7D), Color.Rgb(0x1F3054), Text);
    public static readonly ButtonStyle Disabled = new(Color.Rgb(0x2B3850), Color.Rgb(0x1C2638), Color.Rgb(0x7C8BA8));

    public static readonly ParticleStyle Confetti = new("Effects/confetti", 44)
    {
        Colors = [Gold, Green, Blue, Red, Purple],
        Burst = 36,
        Rate = 6,
        Lifetime = 1.8f,
        Speed = (350, 950),
        Direction = (15, 165),
        Gravity = 900,
        Spin = 500,
    };
}

/// <summary>The colours of a <see cref="PushButton"/>.</summary>
public sealed record ButtonStyle(Color Face, Color Lip, Color Ink)
{
    /// <summary>
    /// The ink is fixed to the dark outline colour, so a face must be light enough for text to
    /// stand out on it.
    /// </summary>
    public static ButtonStyle Bright(Color face) => new(face, face.Towards(Color.Black, 0.32f), Theme.Outline);
}
