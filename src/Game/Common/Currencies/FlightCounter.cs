namespace Radudi.Game.Common;

/// <summary>
/// A counter that shows up in the top right corner for rewards whose own counter is out of sight, such as behind a
/// clan page, and goes once they have arrived.
/// </summary>
public sealed class FlightCounter : Node
{
    private const float PillWidth = 300;
    private const float PillHeight = 92;
    private const float Top = 40;
    private const float LingerSeconds = 0.8f;
    private const float FadeSeconds = 0.25f;

    private readonly CurrencyController currency;
    private int flying;

    private FlightCounter(CurrencyController currency)
        : base(nameof(FlightCounter))
    {
        this.currency = currency;
        BlocksInput = false;
        var pill = CurrencyPill.Of(currency);
        Receiver = pill.FindAll<CurrencyDropItemReceiver>().First();
        this.Sized(PillWidth, PillHeight).Add(pill.Fill()).FadingIn();
    }

    public CurrencyDropItemReceiver Receiver { get; }

    /// <summary>The counter of that currency on a layer, which stays until one more flight has arrived.</summary>
    public static FlightCounter Take(Node layer, CurrencyController currency)
    {
        var counter = layer.Children.OfType<FlightCounter>().FirstOrDefault(shown => shown.currency == currency);
        if (counter is null)
        {
            layer.Add(counter = new FlightCounter(currency));
            counter.ComeToRest();
        }

        counter.CancelTweens();
        counter.Alpha = 1;
        counter.flying++;
        return counter;
    }

    /// <summary>
    /// Takes the top right corner, or the top left where a control stands in the right one, such as a pop-up's close
    /// button.
    /// </summary>
    private void ComeToRest()
    {
        var controls = Stage.ControlsOutside(this);
        if (controls.Covered(this.At(Anchor.TopRight, -Theme.Margin, -Top).WorldBounds) > 0
            && controls.Covered(this.At(Anchor.TopLeft, Theme.Margin, -Top).WorldBounds) == 0)
            return;
        this.At(Anchor.TopRight, -Theme.Margin, -Top);
    }

    /// <summary>A flight has counted up; the counter leaves a moment after the last.</summary>
    public void Landed()
    {
        if (--flying > 0)
            return;
        this.Delay(LingerSeconds, () => this.TweenAlpha(0, FadeSeconds).Then(Destroy));
    }
}
