namespace Radudi.Game.Board;

/// <summary>The bar towards the next location, which gives way to the trip's price once it is full.</summary>
public sealed class TripBarView : Button
{
    private const float ArrowSide = 72;

    // The arrow stands at the screen's margin, so the glow around it ends at the screen's edge or before.
    private const float GlowSide = 2 * (Theme.Margin + (ArrowSide / 2)) - 8;

    private readonly ProgressBar bar = new ProgressBar(Theme.Green).Fill(new Insets(0, 20, 44, 20));
    private readonly Label priceText = Ui.Text(Theme.Heading.Sized(32));
    private readonly Image shineIcon = Ui.Image("Effects/rays", GlowSide).Tinted(Theme.Green).Spinning(-40).Hidden();
    private readonly Panel back;
    private readonly GlidingBar glide;

    public TripBarView()
    {
        glide = bar.AddComponent(new GlidingBar(bar));
        back = new Panel(Theme.Surface, Panel.Round).Bordered(Theme.Green, 4).AsRow(10, new Insets(20, 0, 40, 0))
            .Fill(new Insets(0, 8, 28, 8)).Hidden().Add(Ui.Image(GameArt.Money, 40), priceText);
        var arrow = new Panel(Theme.Green, Panel.Round).Bordered(Theme.Bar, 5).Sized(ArrowSide)
            .Add(Ui.Glyph("arrow_right", 42, Theme.Outline));
        this.Named("TripBar").Sized(0, ArrowSide).Add(
            bar, back, new Node().Sized(ArrowSide).At(Anchor.Right).Add(shineIcon, arrow));
        StateChanged += state => arrow.Swell(state == ButtonState.Hovered, 1.12f);
    }

    /// <summary>Whether the bar is lit because the trip can be paid.</summary>
    public bool IsReady
    {
        get => shineIcon.Visible;
        set
        {
            shineIcon.Visible = value;
            back.Color = value ? Theme.Green : Theme.Surface;
            priceText.Color = value ? Theme.Outline : Theme.QuietText;
        }
    }

    public void ShowFill(float fill) => glide.Target = fill;

    /// <param name="price">Null brings the bar back.</param>
    public void ShowPrice(BigInteger? price)
    {
        (back.Visible, bar.Visible, IsReady) = (price is not null, price is null, false);
        priceText.Text = FormatDigits.Format(price ?? 0);
    }
}
