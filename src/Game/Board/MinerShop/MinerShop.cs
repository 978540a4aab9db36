namespace Radudi.Game.Board;

/// <summary>The strip of miners for sale below a board, and the records that decide what it offers.</summary>
public sealed class MinerShop(FieldScene fieldScene, MinerShopView view) : Component
{
    private const float WatchPeriod = 0.5f;
    private const int UnsoldTopLevels = 2;
    private const int RecordForSecondCrystalRow = 5;
    private const int RecordForAdRow = 6;
    private const int EventRows = 3;

    private readonly List<ShopItem> items = [];

    /// <summary>The highest level, counted from 0, that the main board has reached.</summary>
    public static int MaxLevelMiner
    {
        get => SavedRecord(S.MaxLevel);
        set => Saves.Get.PutInt(S.MaxLevel, value);
    }

    /// <summary>The highest level, counted from 0, that the event board has reached in this event.</summary>
    public static int MaxEventLevelMiner
    {
        get => SavedRecord(S.MaxEventLevel);
        set => Saves.Get.PutInt(S.MaxEventLevel, value);
    }

    /// <summary>The percentage of a money price that is charged. The rows follow a change by themselves.</summary>
    public static int SaleMiners
    {
        get => BoardRun.Current.MinerSale.Percent;
        set => BoardRun.Current.MinerSale.Percent = value;
    }

    /// <summary>Whether the shop has come into its own, which also brings surprise boxes to the main board.</summary>
    public static bool IsOpenShop => Math.Max(MaxLevelMiner, MaxEventLevelMiner) >= RecordForAdRow;

    /// <summary>The rows on sale, lowest level first.</summary>
    public IEnumerable<ShopItem> Offers => items.Where(item => item.Node.Visible);

    private BoardKind Kind => fieldScene.Kind;

    /// <summary>Gives every level up to the record a row, and decides which are sold and for what.</summary>
    public void SetItemsType()
    {
        var record = Kind.Record;
        while (items.Count <= record)
            AddItem(items.Count);

        var openLevel = (int)P.Get.Config.Data.OpenShopLevel;
        var isOpen = MaxLevelMiner >= openLevel - 1;
        var highest = record - UnsoldTopLevels;
        var lowest = Kind.IsMain ? Kind.LevelFromBox : Math.Max(Kind.LevelFromBox, highest - EventRows + 1);
        var crystalRows = Kind.IsMain && record >= RecordForSecondCrystalRow ? 2 : 1;
        foreach (var item in items)
        {
            var rank = highest - item.Level;
            item.Node.Visible = isOpen && rank >= 0 && item.Level >= lowest;
            item.Offer = rank < crystalRows ? TypeItem.ForCrystal
                : rank == crystalRows && record >= RecordForAdRow ? TypeItem.ForAds
                : TypeItem.Normal;
        }

        view.ShowLock(Offers.Any() ? null : Math.Max(Kind.IsMain ? openLevel : 0, lowest + UnsoldTopLevels + 1));
        view.ScrollToEnd();
    }

    protected override void OnShown() => Every(WatchPeriod, MaxLevelWatcher);

    private static int SavedRecord(string key) =>
        Math.Clamp(Saves.Get.GetInt(key), 0, P.Get.Config.Collections.MinersModel.Count - 1);

    private void AddItem(int level)
    {
        var card = new ShopItemView(Kind, level).Hidden();
        items.Add(card.AddComponent(new ShopItem(fieldScene, card, level)));
        view.Rows.Add(card);
    }

    private void MaxLevelWatcher()
    {
        if (items.Count <= Kind.Record)
            SetItemsType();
    }

    internal sealed class Sale
    {
        public int Percent { get; set; } = 100;
    }
}
