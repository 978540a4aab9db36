namespace Radudi.Game.Board;

/// <summary>What the two wheels' pop-ups look like: before a spin, during it, and with the prize.</summary>
public sealed class WheelScreen : Panel
{
    private const float WheelY = 110;

    // Long enough to outlast a double click on the prize's button, which lies over the start buttons.
    private const float ReturnSeconds = 0.4f;

    private readonly Node wheelArea;
    private readonly Node startButtons;
    private Node? prize;

    public WheelScreen(string titleKey, string hintKey, IReadOnlyList<Node> icons, Node startButtons)
        : base(Theme.Bar)
    {
        this.startButtons = startButtons;
        Wheel = new WheelView(icons).At(0, WheelY);
        wheelArea = new Node().Fill().Add(
            Ui.Image("Effects/glow", 1500).Tinted(Theme.Purple).Softened().Faded(0.4f).At(0, WheelY),
            Ui.Text(titleKey, Theme.Headline.Sized(92)).AlongTop(120, Theme.Margin, 136),
            Ui.Text(hintKey, Theme.Quiet).AlongTop(48, Theme.Margin, 252),
            Wheel.PoppingIn(),
            startButtons.At(0, -680),
            CloseButton);
        this.Fill().Blocking().Add(wheelArea).FadingIn();
    }

    public WheelView Wheel { get; }

    public PushButton CloseButton { get; } = Ui.GlyphButton("close").At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);

    /// <summary>A sector's content: a picture over a few words.</summary>
    public static Node SectorIcon(Sprite picture, string text)
    {
        var label = Ui.Paragraph(Theme.Outlined.Sized(text.Length > 4 ? 32 : 42), text).Wrapped(2).Sized(170, 0);
        return Ui.Column(-6, new Image(picture).Sized(text.Length > 0 ? 124 : 148), text.Length > 0 ? label : null);
    }

    public void ShowSpin()
    {
        CloseButton.Visible = startButtons.BlocksInput = false;
        startButtons.FadeOut();
    }

    public void ShowPrize(Node celebration)
    {
        wheelArea.Visible = false;
        this.Add(prize = celebration);
    }

    public void ShowStart()
    {
        prize?.Destroy();
        Wheel.Highlight(null);
        wheelArea.Visible = CloseButton.Visible = true;
        startButtons.BlocksInput = false;
        startButtons.FadeIn(ReturnSeconds).Then(() => startButtons.BlocksInput = true);
    }
}
