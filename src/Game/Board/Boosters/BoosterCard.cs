/*
 * Lays out one row of the booster list and offers the operations that BoosterItem drives it with.
 * The constructor fixes what depends on the kind of bonus, while Describe and SetBuy refresh what
 * changes. Until both have run, the texts are empty and the buy button and the check mark are both
 * visible.
 */
namespace Radudi.Game.Board;

/// <summary>What a row of the booster list looks like.</summary>
public sealed class BoosterCard : Panel
{
    private const float ButtonWidth = 240;
    private const float ButtonHeight = 108;

    private readonly Image icon;
    private readonly ParticleEmitter sparks =
        new(Theme.Confetti with { Burst = 18, Rate = 0, Lifetime = 0.8f, Speed = (200, 520) });
    private readonly Label descText = Ui.Paragraph(Theme.Quiet.Sized(32)).Aligned(Anchor.Left);
    private readonly Label stateText = Ui.Text(Theme.Body.Sized(30).In(Theme.Green)).Aligned(Anchor.Left);
    private readonly Node buyIcon;
    private readonly FillX2ForAds? fillX2ForAds;

    public BoosterCard(BaseBonus bonus)
        : base(Theme.Surface, Theme.Radius)
    {
        icon = new Image(bonus.SubIcon).Sized(140);
        var maxed = Ui.Text("BOOSTER_MAXED", Theme.Heading.In(Theme.Green));
        // Has the size of the buy button, so swapping the two in SetBuy keeps the row's layout.
        buyIcon = Ui.Row(12, Ui.Glyph("check", 52, Theme.Green), maxed).Sized(ButtonWidth, ButtonHeight);
        // The x2 booster is taken for an ad, so it gets a play button, a gold border and a bar for
        // its remaining time.
        if (bonus is ScaleCraftUpgradeBonus x2)
        {
            fillX2ForAds = new(x2);
            BuyBtn = new PushButton(Theme.Free, height: ButtonHeight).WithGlyph("play");
            Bordered(Theme.Gold, 4);
        }
        else
        {
            BuyBtn = new PushButton(Theme.Crystal, height: ButtonHeight).WithIcon(GameArt.Crystal);
        }

        var picture = new Panel(Theme.Bar, Theme.Radius - 6).Sized(168).Add(icon, sparks.Sized(40));
        var name = Ui.Text(Theme.Heading.Sized(42), bonus.NameBonus).Aligned(Anchor.Left);
        var words = Ui.List(6, name, descText, stateText).Growing();
        this.AsColumn(Theme.Gap, 24, Align.Stretch)
            .Add(Ui.Row(24, picture, words, BuyBtn.Sized(ButtonWidth, ButtonHeight), buyIcon), fillX2ForAds);
    }

    public PushButton BuyBtn { get; }

    public void Describe(BaseBonus bonus)
    {
        descText.Text = bonus.DescriptionText();
        // The x2 booster falls through to the empty text even while running, because its bar
        // already shows the time. Idle timed bonuses and one-off bonuses end there too.
        stateText.Text = bonus switch
        {
            UpgradableBonus upgrade => Ui.Term("BOOSTER_LEVEL", upgrade.Level, upgrade.LastLevel),
            DurationBonus timed when fillX2ForAds is null && timed.WhatTimeWork() is > 0 and var left =>
                Ui.Term("BOOSTER_RUNNING", P.FormatTime(left)),
            _ => "",
        };
        stateText.Visible = stateText.Text.Length > 0;
        fillX2ForAds?.CheckActivateState();
    }

    /// <summary>Shows the row as bought for good, or as on sale.</summary>
    public void SetBuy(bool isBuy)
    {
        BuyBtn.Visible = !isBuy;
        buyIcon.Visible = isBuy;
        // A bought row is tinted 12% of the way to green.
        Color = isBuy ? Theme.Surface.Towards(Theme.Green, 0.12f) : Theme.Surface;
    }

    public void Celebrate()
    {
        icon.Punch(1.35f);
        sparks.Play();
    }
}
