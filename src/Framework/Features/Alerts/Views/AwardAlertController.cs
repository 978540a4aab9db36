namespace Radudi.Framework.Features;

/// <summary>Celebrates a gift that has already been paid.</summary>
public sealed class AwardAlertController : AlertController
{
    private readonly Node gift;
    private Block<Vector2>? taken;

    public AwardAlertController(BonusAlert alert)
    {
        taken = alert.Taken;
        var currencyView = new SpritePackView(bigImage: true).Sized(112);
        currencyView.SetSpritePack(VTGC.Features.CoreDefaults()?.HardCurrencyIconPack);
        var amount = Ui.Text(Theme.Headline.In(Theme.Text), $"+{alert.Content.Currency}");
        var picture = Ui.Image("Icons/gift", 440);
        gift = alert.Content.HasOtherStuff ? picture : Ui.Row(20, currencyView, amount);
        var celebration = Ui.Celebration(
            Ui.Text("VTGC_AWARD_TITLE", Theme.Headline),
            picture,
            alert.Content.HasOtherStuff ? null : gift,
            Ui.Paragraph("VTGC_AWARD_DESC", Theme.Body.In(Theme.QuietText)),
            Ui.Button("VTGC_AWARD_TAKE", Theme.Confirm, () => Hide(Take))
                .Sized(560, Theme.ButtonHeight).AsMainButton());

        // A launch brings it together with the game's welcome, whose words would show through the scrim alone.
        new Panel(Theme.Bar).Fill().Add(celebration).With(this);
    }

    protected override bool TakesBackKey => false;

    protected override void ProcessHide()
    {
        Release();
        base.ProcessHide();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Hand(Vector2.Zero);
    }

    // The view takes no more input as it fades, so that it no longer hides the counters from the gift.
    private void Take()
    {
        Node.Interactable = false;
        Hand(gift.WorldBounds.Center);
    }

    private void Hand(Vector2 from)
    {
        var answer = taken;
        taken = null;
        answer?.Invoke(from);
    }
}
