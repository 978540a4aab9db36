namespace Radudi.Bench;

/// <summary>The bot's moves on the board in front. Each answers whether it found something to do.</summary>
internal sealed class BoardPlay(FieldScene screen, Hand hand, Diary diary)
{
    private const int PurchasesToEmptyPurse = 40;

    /// <summary>A miner further below the record earns too little to be moved for it.</summary>
    private const int LevelsWorthMoving = 4;

    private IReadOnlyList<CellMerge> Cells => screen.MergeField.Cells;

    private bool HasRoom => Cells.Any(cell => cell.IsEmpty);

    private BigInteger Purse => screen.Kind.Currency.DirectValue;

    public bool Merge()
    {
        foreach (var from in Cells.Where(cell => cell.Miner?.Level < screen.Kind.TopLevel).OrderBy(cell => cell.Level))
        {
            var to = Cells.FirstOrDefault(
                cell => cell != from && cell.Level == from.Level && cell.CellBox?.Type != BoxType.Surprise);
            if (to is not null)
                return hand.Drag(from.Node, to.Node) && diary.Count(Move.Merge);
        }

        return false;
    }

    public bool OpenSurprise() =>
        Cells.FirstOrDefault(cell => cell.CellBox?.Type == BoxType.Surprise) is { } box && hand.Click(box.Node);

    public bool OpenBox() => Cells.FirstOrDefault(cell => cell.CellBox is not null) is { } box && hand.Click(box.Node);

    public bool HurryBox() => HasRoom && hand.Click(screen.Views.Spawner);

    /// <summary>Moves the best idle miner into the place of a weaker working one.</summary>
    public bool PutBestToWork()
    {
        var idle = Cells.Where(cell => cell is { IsActive: false, Miner: not null }).MaxBy(cell => cell.Level);
        var weakest = Cells.Where(cell => cell is { IsActive: true, CellBox: null }).MinBy(cell => cell.Level ?? -1);
        return idle?.Level > (weakest?.Level ?? -1) && idle.Level >= screen.Kind.Record - LevelsWorthMoving
            && weakest is not null && hand.Drag(idle.Node, weakest.Node);
    }

    /// <summary>Sells the weakest miner of a board that is full and has nothing to merge.</summary>
    public bool MakeRoom() =>
        Cells.All(cell => cell.Miner is not null) && Cells.MinBy(cell => cell.Level) is { } weakest
        && hand.Drag(weakest.Node, screen.Views.Trash);

    public bool TakeFreeMiner() => Buy(Rows(TypeItem.ForAds).FirstOrDefault());

    public bool BuyForCrystals() =>
        Rows(TypeItem.ForCrystal).LastOrDefault() is { } row && row.Price <= CrystalController.Get.DirectValue
        && Buy(row);

    public bool BuyBestAffordable() =>
        BuyForMoney(Rows(TypeItem.Normal).LastOrDefault(row => row.Price <= Purse));

    /// <summary>Buys the best value for money, of the miners that are dear enough to be worth the moves.</summary>
    public bool BuyBestValue()
    {
        var rows = Rows(TypeItem.Normal).ToList();
        var best = rows.Where(row => row.Price * PurchasesToEmptyPurse >= Purse)
            .MinBy(row => Math.ScaleB((double)row.Price, -row.Level));
        return BuyForMoney(best ?? rows.LastOrDefault());
    }

    /// <summary>The price of the cheapest miner for the board's currency, or 0 when none is on sale.</summary>
    public BigInteger CheapestPrice => Rows(TypeItem.Normal).Select(row => row.Price).DefaultIfEmpty(0).Min();

    public bool CatchWallet(Func<Wallet, bool> notices)
    {
        var wallet = screen.Views.MinersCanvas.Children[^1].FindAll<Wallet>().FirstOrDefault(
            flying => flying.Node.BlocksInput && Math.Abs(flying.Node.WorldPosition.X) < Stage.ScreenSize.X / 2
                && Math.Abs(flying.Node.WorldPosition.Y) < Stage.ScreenSize.Y / 2 && notices(flying));
        return wallet is not null && hand.Click(wallet.Node);
    }

    private IEnumerable<ShopItem> Rows(TypeItem type) => screen.MinerShop.Offers.Where(row => row.Type == type);

    private bool BuyForMoney(ShopItem? row) => row?.Price <= Purse && Buy(row) && diary.Count(Move.Purchase);

    private bool Buy(ShopItem? row) => row is not null && HasRoom && hand.Pick(row.View.BuyButton);
}
