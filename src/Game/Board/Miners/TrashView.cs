/*
 * Shows the bin, the refund for the miner over it and the effect of a sale. Opening sets the
 * refund text and reveals the bin, and hovering then reveals the price and highlights the disc.
 * The bin's visibility is itself the open state, so there is no separate flag to keep in step.
 */
namespace Radudi.Game.Board;

/// <summary>The bin that replaces the spawner during a drag, and prices a miner held over it.</summary>
public sealed class TrashView : Node
{
    private const float RestingScale = 0.9f;

    private static readonly ParticleStyle Coins = new("Effects/dot", 26)
    {
        Colors = [Theme.Gold],
        Burst = 12,
        Speed = (350, 650),
        Direction = (55, 125),
        Gravity = 1800,
    };

    private readonly Panel disc = new Panel(Theme.Surface, Panel.Round).Bordered(Theme.Red, 10).Sized(TapBoxView.Side);
    private readonly Label refundText = Ui.Text(Theme.Heading.Sized(40));
    private readonly Node price;
    private readonly Node bin;

    public TrashView(string currencySprite)
    {
        price = Ui.Pill(Ui.Image(currencySprite, 48), refundText).Bordered(Theme.Red, 4).Hidden().FadingIn(0.1f);
        disc.Add(Ui.Glyph("trash", 84).At(0, 18), Ui.Text("SELL_MINER", Theme.Heading.Sized(32)).At(0, -44));
        // The price hangs on the bin, not on the disc, so it hides with the bin but does not scale
        // with the disc.
        bin = new Node().Sized(TapBoxView.Side).Hidden().FadingIn(0.1f)
            .Add(disc, price.At(Anchor.Top, 0, 108));
        disc.Scale = new(RestingScale);
        this.Sized(TapBoxView.Side + 40, TapBoxView.Side).Add(bin);
    }

    public bool IsOpen => bin.Visible;

    public bool IsHovered
    {
        get;
        set
        {
            // Repeating the same value returns early, so it does not restart the scale tween.
            if (field == value)
                return;

            field = price.Visible = value;
            disc.Color = value ? Theme.Red : Theme.Surface;
            disc.TweenScale(value ? 1.1f : RestingScale, 0.1f);
        }
    }

    public void Open(BigInteger refund) => (refundText.Text, bin.Visible) = (FormatDigits.Format(refund), true);

    public void Close() => bin.Visible = false;

    public void ShowSale(BigInteger refund)
    {
        var text = Ui.Text(Theme.Outlined.In(Theme.Gold), $"+{FormatDigits.Format(refund)}").At(0, 80);
        text.TweenPosition(new(0, 220), 0.8f).Eased(Ease.OutCubic);
        // Delay plus fade equals the rise, 0.5 + 0.3 = 0.8 seconds, so the text is destroyed just
        // as it stops.
        text.TweenAlpha(0, 0.3f).Delayed(0.5f).Then(text.Destroy);
        // Added beside the bin, not inside it, so the effect stays visible after the bin closes.
        this.Add(Puff.Of(Coins), text);
    }
}
