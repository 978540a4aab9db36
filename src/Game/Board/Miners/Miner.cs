namespace Radudi.Game.Board;

/// <summary>The piece that the player drags, merges, swaps and sells.</summary>
public sealed class Miner : CustomBehavior
{
    private const float SettleSeconds = 0.1f;
    private const float ReturnSeconds = 0.3f;
    private const float ScaleSeconds = 0.2f;
    private const float DragScale = 1.7f;
    private const float BinScale = 0.65f;
    private const float TripOfferDelay = 0.25f;

    /// <summary>Makes a miner and shows it over a cell, which has yet to take it.</summary>
    public Miner(CellMerge cell, int level)
    {
        ParentCell = cell;
        View = new MinerView(cell.Node.Size / Board.PieceScale) { Scale = new(Board.PieceScale) }.With(this);
        Level = level;
        Views.MinersContainer.Add(View);
        View.WorldPosition = cell.GetPositionForMiner();
    }

    public MinerView View { get; }

    public CellMerge ParentCell { get; internal set; }

    public MergeField Board => ParentCell.MergeField;

    /// <summary>Counted from 0, and shown counted from 1.</summary>
    public int Level
    {
        get;
        set
        {
            field = value;
            View.ShowLevel(value, Board.Kind.MinerSprite(value));
        }
    }

    public MinersModel MinersModel => P.Get.Config.MinerAt(Level);

    private FieldViews Views => Board.FieldScene.Views;

    /// <summary>Shows whether the miner works, and at which multiplier.</summary>
    public void ActiveMining(bool isActive) => View.ShowMining(isActive, Board.Kind.Currency.ScaleCurrency);

    /// <summary>Keeps the pointer off the board, or lets it back.</summary>
    public void LockDrag(bool isLock) => Views.Lock.Hold(this, isLock && !IsDestroyed);

    /// <summary>Leaves the board's plane to follow the pointer.</summary>
    public void PickUp()
    {
        View.CancelTweens();
        View.BringToFront();
        View.Carry(true);
        ShrinkToBin(false);
        LockDrag(false);
        Views.LockDownPanel.Hold(this, true);
    }

    /// <summary>Takes the size of a carried miner, or one that fits into the bin.</summary>
    public void ShrinkToBin(bool isOverBin) =>
        View.TweenScale(isOverBin ? BinScale : Math.Min(Board.PieceScale, 1) * DragScale, ScaleSeconds)
            .Eased(Ease.OutCubic);

    public void MoveToCell(CellMerge toCell)
    {
        toCell.AddMiner(this);
        JustStayOnPlace(SettleSeconds);
    }

    /// <summary>Trades places with the miner in a cell; a box there opens first.</summary>
    public void SwapMiners(CellMerge cell)
    {
        var origin = ParentCell;
        if (cell == origin || (cell.CellBox?.TapOnBox(isPlayDestroyAnim: false) ?? cell.Miner) is not { } partner)
            return;

        MoveToCell(cell);
        partner.MoveToCell(origin);

        // Only miners of the top level swap with their like, and they can grow no further in this place.
        if (partner.Level == Level && Level < P.MaxPossibleLevel - 1 && Board.Kind.IsMain)
            After(TripOfferDelay, BoardOffers.Get.TripDue);
    }

    /// <summary>Goes back to its cell after a drop that did nothing.</summary>
    public void DontMerge() => JustStayOnPlace(ReturnSeconds);

    /// <summary>Sells the miner.</summary>
    public void MoveToTrash()
    {
        var refund = MinerPrices.Refund(Level);
        ParentCell.Clear();
        Board.Kind.Currency.Add(refund);
        Views.Trash.ShowSale(refund);
        GameMusic.Get.PlaySound(GameMusic.Get.TapOnWallet);
    }

    protected override void OnDestroyed() => ReleaseLocks();

    private void JustStayOnPlace(float seconds)
    {
        LockDrag(true);
        View.CancelTweens();
        View.Carry(false);
        View.TweenScale(Board.PieceScale, ScaleSeconds).Eased(Ease.OutCubic);
        View.TweenPosition(Views.MinersContainer.ToLocal(ParentCell.GetPositionForMiner()), seconds)
            .Eased(Ease.OutCubic).Then(ReleaseLocks);
    }

    private void ReleaseLocks()
    {
        LockDrag(false);
        Views.LockDownPanel.Hold(this, false);
    }
}
