/*
 * Builds the node of a flying wallet together with the component that moves it, and later turns a
 * caught money wallet into a display of its gain. WalletController adds what Build returns to its
 * board, and MoneyWallet calls ShowGain after paying.
 */
namespace Radudi.Game.Board;

/// <summary>What the flying wallets look like.</summary>
internal static class WalletTemplate
{
    private const float Reach = 260;
    private const float IconSize = 236;
    private const float Rise = 110;

    public static Node Build(BaseBonus bonus, bool showsBonus, float duration)
    {
        var icon = Ui.Image(showsBonus ? "Icons/wallet_bonus" : "Icons/wallet_money", IconSize);
        var glow = Ui.Image("Effects/glow", 400).Tinted(showsBonus ? Theme.Blue : Theme.Gold);
        // A bonus wallet is tagged with its bonus's icon. A money wallet gets a tag only during
        // events, with the event currency on it; otherwise content is null and no tag is made.
        var content = showsBonus ? bonus.Icon : P.Get.InEvents ? Sprite.Get(GameArt.Currency(isMain: false)) : null;
        var tag = content is null
            ? null
            : new Panel(Theme.Bar, Panel.Round).Bordered(Theme.Text, 5).Sized(104).At(84, -76)
                .Add(new Image(content).Sized(70));
        // The wallet gets the icon separately because it spins and swells that alone, leaving the
        // glow and the tag upright.
        Wallet wallet = showsBonus ? new BonusWallet(bonus, duration, icon) : new MoneyWallet(bonus, duration, icon);
        return new Node().Sized(Reach).Add(glow, icon, tag).With(wallet);
    }

    /// <summary>Bursts a wallet into coins, under the amount that it paid.</summary>
    public static void ShowGain(Node wallet, BigInteger amount, float seconds)
    {
        var coin = BoardKind.Shown.CurrencySprite;
        var coins = new ParticleEmitter(
            new(coin, 56) { Burst = 12, Lifetime = 0.7f, Speed = (350, 750), Direction = (20, 160), Gravity = 1700 });
        var moneyText = Ui.Text(Theme.Outlined.Sized(64).In(Theme.Gold), "+" + FormatDigits.Format(amount));
        var gain = Ui.Row(12, Ui.Image(coin, 72), moneyText).PoppingIn(0.4f);
        // The old picture goes first, so that only the coins and the amount remain on the node.
        wallet.DestroyChildren();
        wallet.Add(coins.Sized(60), gain);
        coins.Play();

        // A wallet may be caught half off the screen.
        var room = ((Stage.ScreenSize - gain.ActualSize) / 2) - new Vector2(Theme.Margin, Rise);
        // World positions count from the screen's centre, so one half-size bounds both sides.
        // Taking Rise off the height as well keeps the text on the screen after it has climbed.
        gain.WorldPosition = Vector2.Clamp(wallet.WorldPosition, -room, room);
        gain.TweenPosition(gain.Position + new Vector2(0, Rise), seconds).Eased(Ease.OutQuad);
        // With seconds at 1 the text stays opaque for 0.7 and fades over the last 0.3, ending
        // together with the climb.
        gain.TweenAlpha(0, seconds * 0.3f).Delayed(seconds * 0.7f);
    }
}
