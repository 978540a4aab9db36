namespace Radudi.Framework.Features;

/// <summary>Asks for an update, with a way to the store page where the game has one. It never closes.</summary>
public sealed class AppUpdateAlertController : AlertController
{
    public AppUpdateAlertController()
    {
        var link = VTGC.Features.CoreDefaults()?.AppStoreLink;
        var storeButton = Ui.Button("VTGC_UPDATE_BTN", Theme.Confirm, () => NativeUtils.OpenApplicationStore(link))
            .AsMainButton();
        Ui.Scrim().With(this).Add(Ui.Dialog(
            Ui.Image("Icons/rocket"),
            Ui.Paragraph("VTGC_UPDATE_TITLE", Theme.Title),
            Ui.Paragraph("VTGC_UPDATE_DESC", Theme.Body.In(Theme.QuietText)),
            NativeUtils.CanOpenApplicationStore(link) ? storeButton : null));
    }
}
