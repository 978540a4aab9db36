namespace Radudi.Game.Common;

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

/// <summary>Makes an icon beside a currency's amount a counter that its rewards fly to.</summary>
public static class CurrencyCounter
{
    private const float PunchScale = 1.12f;

    extension<T>(T icon)
        where T : Node
    {
        /// <summary>Takes the icons of the currency, and jumps whenever the amount shown changes.</summary>
        public T Receiving(CurrencyController currency)
        {
            var shown = currency.ShownValue;
            return icon.With(new CurrencyDropItemReceiver(currency), new CurrencyWatcher(currency, () =>
            {
                if (currency.ShownValue != shown)
                    icon.Punch(PunchScale);
                shown = currency.ShownValue;
            }));
        }
    }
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
        view.Sprite = Sprite.Get(GameArt.Icon(drop.Currency));
        return view.Sized(IconSize).Faded(0);
    }
}
