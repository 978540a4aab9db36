namespace Radudi.Game.Shell;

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
        var receiver = new CurrencyDropItemReceiver(currency);
        var shown = currency.ShownValue;
        var watcher = new CurrencyWatcher(currency, () =>
        {
            if (currency.ShownValue != shown)
                icon.Punch(1.12f);
            shown = currency.ShownValue;
        });
        this.Sized(0, IconSize).With(label(amount), watcher).Add(
            new Panel(Theme.Surface, Panel.Round).Fill(new Insets(IconSize / 2, 6, 0, 6)),
            new Node().Sized(IconSize).At(Anchor.Left).Add(icon).With(receiver),
            amount,
            button?.At(Anchor.Right, -8));
    }
}
