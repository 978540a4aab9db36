namespace Radudi.Game.Board;

/// <summary>The bin that takes the spawner's place during a drag, and says what the miner would sell for.</summary>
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
    private readonly Label refundText = Ui.Text(Theme.Heading.Sized(34));
    private readonly Node bin;

    public TrashView(string currencySprite)
    {
        var price = Ui.Pill(Ui.Text("SELL_MINER", Theme.Quiet), Ui.Image(currencySprite, 44), refundText).Bordered(Theme.Red, 4);
        bin = new Node().Sized(TapBoxView.Side).Hidden().FadingIn(0.1f)
            .Add(disc.Add(Ui.Glyph("trash", 96)), price.Sized(0, 72).At(Anchor.Top, 0, 84));
        disc.Scale = new(RestingScale);
        this.Sized(TapBoxView.Side + 40, TapBoxView.Side).Add(bin);
    }

    public bool IsOpen => bin.Visible;

    public bool IsHovered
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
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
        text.TweenAlpha(0, 0.3f).Delayed(0.5f).Then(text.Destroy);
        this.Add(Puff.Of(Coins), text);
    }
}
