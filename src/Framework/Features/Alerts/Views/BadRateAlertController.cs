/*
 * Builds a bottom sheet whose text and buttons depend on whether support has an address. Either
 * button hides it, and the write button first hands the player id and config version to the mail
 * helper.
 */
namespace Radudi.Framework.Features;

/// <summary>Offers to write to support, or just says thanks where support has no address.</summary>
public sealed class BadRateAlertController : SheetAlertController
{
    public BadRateAlertController(BadRateAlert alert)
        : base(slideSeconds: 0.4f)
    {
        // Also false when the core defaults feature is absent; the sheet then has the close button
        // alone, 560 wide rather than 440.
        var canWrite = VTGC.Features.CoreDefaults() is { HasSupportMail: true };
        var close = Ui.Button("VTGC_BAD_RATE_CLOSE", Theme.Neutral, () => Hide());
        var write = Ui.Button("VTGC_BAD_RATE_WRITE", Theme.Confirm, () => Hide(WriteToSupport)).AsMainButton();
        Build(
            alert.ShowOverlay,
            Ui.Image("Icons/support", 220),
            Ui.Paragraph("VTGC_BAD_RATE_TITLE", Theme.Title),
            Ui.Paragraph(canWrite ? "VTGC_BAD_RATE_DESC" : "VTGC_BAD_RATE_THANKS", Theme.Body.In(Theme.QuietText)),
            canWrite ? Buttons(close, write) : Buttons(close));
    }

    protected override bool TakesBackKey => false;

    private static void WriteToSupport()
    {
        var core = VTGC.Features.Require<CoreDefaultsFeature>();
        EmailUtils.SendMailByUrl(
            core.PlayerId, core.GameAdapter?.ConfigVersion, core.SupportMail, core.SupportMailSubject);
    }
}
