/*
 * Build makes a popup with a StoreDialog component on it; both buttons and the back press end in
 * Close, which destroys the node and passes the answer on. The component listens for back presses
 * from OnAttached until OnDestroyed.
 */
namespace Radudi.Desktop;

/// <summary>Asks whether to buy a product, above everything else. The back key cancels; Enter buys.</summary>
public sealed class StoreDialog(Action<bool> answered) : Component, IBackPressListener
{
    /// <param name="answered">Hears, once, whether the player bought.</param>
    public static Node Build(string productId, StoreListing listing, Action<bool> answered)
    {
        // Made before the popup so that the buttons' handlers can refer to it.
        var dialog = new StoreDialog(answered);
        var picture = $"Icons/{productId}";
        var buy = Ui.Button("STORE_BUY", Theme.Confirm, () => dialog.Close(bought: true)).AsMainButton();
        return Ui.Popup("STORE_TITLE",
            Ui.Image(Stage.Current.Content.FindSprite(picture) is null ? "Icons/tab_shop" : picture),
            Ui.Column(8,
                Ui.Text(Theme.Heading, listing.Title),
                Ui.Text(Theme.Heading with { Color = Theme.Gold }, listing.Price)),
            Ui.Paragraph("STORE_NOT_CHARGED", Theme.Quiet),
            Ui.Row(Theme.Gap,
                Ui.Button("CANCEL", Theme.Neutral, () => dialog.Close(bought: false)),
                buy)).With(dialog);
    }

    public bool OnBackPress()
    {
        Close(bought: false);
        return true;
    }

    protected override void OnAttached() => VTGC.Features.BackPress()?.AddListener(this);

    protected override void OnDestroyed() => VTGC.Features.BackPress()?.RemoveListener(this);

    private void Close(bool bought)
    {
        // The node goes before the answer is given, because DesktopStore.Buy refuses a purchase
        // while the last dialog is not destroyed.
        Node.Destroy();
        answered(bought);
    }
}
