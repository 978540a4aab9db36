namespace Radudi.Game.Shell;

/// <summary>A burst of icons of one of the game's currencies, which flies to that currency's counter.</summary>
public sealed class CurrencyDropItemData(CurrencyController currency, Vector2 position) : DropItemData(Tag, position)
{
    public const string Tag = "game";

    public CurrencyController Currency => currency;

    public override int MinItemsCount => 5;

    public override int MaxItemsCount => 9;
}

/// <summary>The counter of one currency, to which its icons fly.</summary>
public sealed class CurrencyDropItemReceiver(CurrencyController currency) : DropItemReceiver
{
    public override string DropTag => CurrencyDropItemData.Tag;

    public override bool TypeEquals(DropItemData itemData) =>
        itemData is CurrencyDropItemData drop && drop.Currency == currency;
}

/// <summary>Makes the flying icons of the game's currencies.</summary>
public sealed class CurrencyDropItemViewBuilder : DropItemViewBuilder
{
    private const float IconSize = 80;

    public override string DropTag => CurrencyDropItemData.Tag;

    protected override DropItemView? TakeItem(DropItemData itemData, Node parent)
    {
        if (itemData is not CurrencyDropItemData drop)
            return null;

        var view = TakeView(parent);
        view.Sprite = Sprite.Get(drop.Currency switch
        {
            MoneyController => GameArt.Money,
            CrystalController => GameArt.Crystal,
            _ => GameArt.Coin(P.Get.AltCoinId),
        });
        return view.Sized(IconSize).Faded(0);
    }
}
