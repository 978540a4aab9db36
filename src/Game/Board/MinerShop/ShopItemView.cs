/*
 * Draws one shop card from the state that ShopItem pushes into it, on a timer and after each
 * change. Show keeps the last state and touches the controls only when the type, price or
 * affordability differs. The card decides nothing about a purchase: ShopItem listens to its button
 * and tells it when to shake or punch.
 */
namespace Radudi.Game.Board;

/// <summary>A card of the miner shop: a miner, its level, and the button that buys it.</summary>
public sealed class ShopItemView : Panel
{
    /// <summary>
    /// ShopItem also waits this long before it offers crystals, so that the shake is over first.
    /// </summary>
    public const float ShakeSeconds = 0.35f;

    /// <summary>
    /// With the gap between cards, this is the paginator's step in MinerShopView.
    /// </summary>
    public const float CardWidth = 243;

    private readonly BoardKind kind;
    private readonly Image minerIcon;
    private readonly Image rouletteIcon = Ui.Image("Icons/roulette", 124).At(0, 44).Hidden();
    private readonly Label levelText;
    private readonly Animator animator;
    /// <summary>
    /// Null until the first Show, which therefore always draws.
    /// </summary>
    private (TypeItem Type, BigInteger Price, bool IsAffordable)? shown;

    public ShopItemView(BoardKind kind, int level)
        : base(Theme.Surface, Theme.Radius - 4)
    {
        this.kind = kind;
        minerIcon = new Image(kind.MinerSprite(level)).Sized(148).At(0, 42);
        levelText = Ui.Text(Theme.Quiet.Sized(30), $"{level + 1}").At(Anchor.TopLeft, 18, -10);
        BuyButton = new PushButton(Theme.Confirm, height: 76).AlongBottom(76, 10, 10);

        // The longest prices need nearly the whole width of the button.
        if (BuyButton.Layout is { } row)
            BuyButton.Layout = row with { Padding = row.Padding with { Left = 6, Right = 6 } };
        animator = new Animator(
            () => Position = default,
            new AnimationState(Anim.Shake, ShakeSeconds, PoseShake) { Left = Anim.ShakeState });
        this.Sized(CardWidth, 230).Add(minerIcon, rouletteIcon, levelText, BuyButton).With(animator);
    }

    public PushButton BuyButton { get; }

    public bool IsShaking => animator[Anim.Shake];

    public void Shake() => animator[Anim.Shake] = true;

    public void PlayPurchase() => minerIcon.Punch(1.25f);

    public void Show(TypeItem type, BigInteger price, bool isAffordable)
    {
        if (shown == (type, price, isAffordable))
            return;

        shown = (type, price, isAffordable);
        // Off the main board an ad opens the roulette, which picks the level, so the card's own
        // miner and level give way to its icon.
        rouletteIcon.Visible = type == TypeItem.ForAds && !kind.IsMain;
        minerIcon.Visible = levelText.Visible = !rouletteIcon.Visible;
        BuyButton.Dimmed = !isAffordable;
        BuyButton.Text = type == TypeItem.ForAds ? Ui.Term("MINER_SHOP_FREE") : FormatDigits.Format(price);
        _ = type switch
        {
            TypeItem.ForAds => BuyButton.WithGlyph("play").Look = Theme.Free,
            TypeItem.ForCrystal => BuyButton.WithIcon(GameArt.Crystal).Look = Theme.Crystal,
            _ => BuyButton.WithIcon(kind.CurrencySprite).Look = Theme.Confirm,
        };
    }

    /// <summary>
    /// From time 0 to 1 this makes three full swings that fade to nothing: at 1/12 the offset is 12
    /// * 1 * 11/12 = 11, and at 1 it is 0.
    /// </summary>
    private void PoseShake(float time) => Position = new(12 * float.SinPi(time * 6) * (1 - time), 0);
}
