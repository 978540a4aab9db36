/*
 * Builds a card for each balance row whose Iap the store offers, and runs its purchase. A tap
 * starts a short delay, then ShopUtil.BuyProduct takes over behind the loader and calls Celebrate
 * on success.
 */
namespace Radudi.Game.Common;

/// <summary>The card of one crystal pack, with the button that buys it.</summary>
public sealed class ShopPack : Panel
{
    private const float BuyDelay = 0.1f;

    private readonly ShopItemsModel shopItem;
    private readonly Image picture;
    private Tween? pendingBuy;

    private ShopPack(ShopItemsModel shopItem, YAXUShopItem offer)
        : base(Theme.Raised, 44)
    {
        this.shopItem = shopItem;
        // Any Iap other than CrystalPack2 gets the smaller pack's picture, title and border.
        var isBig = shopItem.Iap == Inapps.CrystalPack2;
        picture = Ui.Image(isBig ? "Icons/crystal_pack2" : "Icons/crystal_pack", 320);
        var buy = new PushButton(Theme.Confirm, Buy) { Text = offer.LocalizedPrice }.Named(shopItem.Iap)
            .Sized(400, 120);
        var currencyAddText = Ui.Text(Theme.Title.Sized(88), FormatDigits.Format(shopItem.Currency));

        Bordered(isBig ? Theme.Purple : Theme.Line, 4).AsRow(Theme.Gap, new Insets(36, 32)).Add(
            new Node().Sized(380, 360).Add(Ui.Image("Effects/glow", 420).Tinted(Theme.Purple).Faded(0.5f), picture),
            Ui.Column(
                16,
                Ui.Text(isBig ? "STORE_PRODUCT_CRYSTAL_PACK2" : "STORE_PRODUCT_CRYSTAL_PACK", Theme.Quiet),
                Ui.Row(16, Ui.Image(GameArt.Crystal, 84), currencyAddText),
                buy).Growing());

        // The store may name its price after the card is made.
        var follower = AddComponent(new Component());
        // The offer holds this handler, and through it the button, until the card's destruction
        // removes it.
        offer.OnUpdated += ShowPrice;
        follower.WhenDestroyed(() => offer.OnUpdated -= ShowPrice);

        void ShowPrice() => buy.Text = offer.LocalizedPrice;
    }

    /// <summary>A card for each pack of the balance that the store has on offer.</summary>
    public static IEnumerable<ShopPack> All() =>
        from row in P.Get.Config.Collections.ShopItemsModel
        let offer = ShopUtil.Get.FindShopItemByIapName(row.Iap)
        where offer is not null
        select new ShopPack(row, offer);

    private void Buy()
    {
        // Drops further taps while the delay of the first one still runs.
        if (pendingBuy is { IsRunning: true })
            return;

        pendingBuy = this.Delay(BuyDelay, () =>
        {
            // Asked after the delay, since another card's purchase may have started meanwhile;
            // BuyProduct shows the loader at once, which turns IsBusy true.
            if (!ShopUtil.Get.IsBusy)
                ShopUtil.Get.BuyProduct(
                    shopItem.Iap, Celebrate, (code, message) => Stage.Log.Info($"fail buy {code} {message}"));
        });
    }

    private void Celebrate()
    {
        // ShopUtil has credited the crystals by the time this runs.
        RewardFlight.Fly(CrystalController.Get, shopItem.Currency, picture.WorldBounds.Center);
        picture.Punch(1.3f);
        GameMusic.Get.PlaySound(GameMusic.Get.WheelReward);
    }
}
