namespace Radudi.Game.Common;

/// <summary>
/// A currency's amount beside its icon, which jumps whenever the amount shown changes. Rewards fly to the icon.
/// </summary>
public sealed class CurrencyPill : Node
{
    private const float IconSize = 88;

    /// <param name="label">Makes the component that keeps the amount's text up to date.</param>
    /// <param name="button">Sits in the pill's right end.</param>
    public CurrencyPill(CurrencyController currency, string sprite, Func<Label, Component> label, Node? button = null)
    {
        var icon = Ui.Image(sprite, IconSize);
        var amount = Ui.Text(Theme.Heading).Aligned(Anchor.Left)
            .Fill(new Insets(IconSize + 16, 0, button is null ? 24 : 80, 0));
        this.Sized(0, IconSize).With(label(amount)).Add(
            new Panel(Theme.Surface, Panel.Round).Fill(new Insets(IconSize / 2, 6, 0, 6)),
            new Node().Sized(IconSize).At(Anchor.Left).Add(icon.Receiving(currency)),
            amount,
            button?.At(Anchor.Right, -8));
    }

    /// <summary>The pill of any of the game's currencies.</summary>
    public static CurrencyPill Of(CurrencyController currency) =>
        new(currency, GameArt.Icon(currency), text =>
            new CurrencyWatcher(currency, () => text.Text = currency.FormatShown()));
}
