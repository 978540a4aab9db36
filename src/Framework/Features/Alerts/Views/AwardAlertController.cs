namespace Radudi.Framework.Features;

/// <summary>Celebrates a gift that has already been paid.</summary>
public sealed class AwardAlertController : AlertController
{
    public AwardAlertController(BonusAlert alert)
    {
        var currencyView = new SpritePackView(bigImage: true).Sized(112);
        currencyView.SetSpritePack(VTGC.Features.CoreDefaults()?.HardCurrencyIconPack);
        var amount = Ui.Text(Theme.Headline.In(Theme.Text), $"+{alert.Content.Currency}");
        var celebration = Ui.Celebration(
            Ui.Text("VTGC_AWARD_TITLE", Theme.Headline),
            Ui.Image("Icons/gift", 440),
            alert.Content.HasOtherStuff ? null : Ui.Row(20, currencyView, amount),
            Ui.Paragraph("VTGC_AWARD_DESC", Theme.Body.In(Theme.QuietText)),
            Ui.Button("VTGC_AWARD_TAKE", Theme.Confirm, () => Hide()).Sized(560, Theme.ButtonHeight).AsMainButton());

        // A launch brings it together with the game's welcome, whose words would show through the scrim alone.
        new Panel(Theme.Bar).Fill().Add(celebration).With(this);
    }

    protected override bool TakesBackKey => false;

    protected override void ProcessHide()
    {
        Release();
        base.ProcessHide();
    }
}
