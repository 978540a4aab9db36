namespace Radudi.Framework.Widgets;

/// <summary>The game's button: rounded, with a darker lip that sinks when it is pressed.</summary>
public class PushButton : Button
{
    private readonly Panel lip;
    private readonly Panel face;
    private readonly Panel gloss;
    private readonly float lipHeight;
    private readonly float iconSize;
    private bool iconIsGlyph;

    /// <param name="height">Also decides the size of the text, the icon and the corners.</param>
    public PushButton(ButtonStyle style, Action? clicked = null, float height = Theme.ButtonHeight)
        : base(clicked)
    {
        var radius = height * 0.28f;
        lipHeight = MathF.Round(height * 0.08f);
        iconSize = height * 0.54f;
        lip = new Panel(style.Lip, radius).Fill(new Insets(0, lipHeight, 0, 0));
        gloss = new Panel(Color.White.WithAlpha(0.14f), radius - 6).AlongTop(height * 0.36f, 7, 6);
        face = new Panel(style.Face, radius).Fill(new Insets(0, 0, 0, lipHeight)).Add(gloss);
        Plate = new Node().Fill().Add(lip, face);
        Icon = new Image().Sized(iconSize).Hidden();
        Label = new Label(Theme.Heading.Sized(Math.Clamp(height * 0.39f, 32, 52))).Hidden();
        Content = Ui.Row(height * 0.11f, Icon, Label);
        this.AsRow(padding: new(height * 0.2f, 0, height * 0.2f, lipHeight)).Sized(0, height).Add(Plate, Content);
        Look = style;
        StateChanged += _ => Refresh();
    }

    /// <summary>The button's body, without what is written on it.</summary>
    public Node Plate { get; }

    /// <summary>The row of icon and label; more may be added.</summary>
    public Node Content { get; }

    public Label Label { get; }

    public Image Icon { get; }

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, Label.Visible) = (value, value.Length > 0);
    }

    public ButtonStyle Look
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Looks disabled but still takes clicks, for a price that cannot be paid and leads to the shop.</summary>
    public bool Dimmed
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Puts a picture, such as a currency's, before the text.</summary>
    public PushButton WithIcon(string sprite) => SetIcon(sprite, isGlyph: false);

    /// <summary>Puts a glyph in the text's colour before the text.</summary>
    public PushButton WithGlyph(string glyph) => SetIcon($"Glyphs/{glyph}", isGlyph: true);

    private PushButton SetIcon(string sprite, bool isGlyph)
    {
        iconIsGlyph = isGlyph;
        Icon.Sprite = Sprite.Get(sprite);
        Icon.Sized(isGlyph ? iconSize * 0.92f : iconSize).Visible = true;
        Refresh();
        return this;
    }

    private void Refresh()
    {
        var isDull = Dimmed || State == ButtonState.Disabled;
        var look = isDull ? Theme.Disabled : Look;
        lip.Color = look.Lip;
        face.Color = State == ButtonState.Hovered ? look.Face.Towards(Color.White, HoverLooks.Lightening) : look.Face;
        gloss.Alpha = look.Ink == Theme.Outline ? 1 : 0.4f;
        Label.Color = look.Ink;
        Icon.Color = iconIsGlyph ? look.Ink : Color.White.WithAlpha(isDull ? 0.55f : 1);

        var sink = State == ButtonState.Pressed ? lipHeight : 0;
        face.Fill(new Insets(0, sink, 0, lipHeight - sink));
        Content.Position = new(0, -sink);
    }
}
