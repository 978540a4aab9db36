namespace Radudi.Game.Board;

/// <summary>A cell of a board: empty, or with a box or a miner in it. An active cell pays its miner's income.</summary>
public sealed class CellMerge(MergeField mergeField, CellView view) : CustomBehavior
{
    private Routine? craftRoutine;

    public MergeField MergeField => mergeField;

    public Miner? Miner { get; private set; }

    public CellBox? CellBox { get; private set; }

    public bool IsEmpty => Miner is null && CellBox is null;

    /// <summary>The level of the miner, or of the one in the box.</summary>
    public int? Level => Miner?.Level ?? CellBox?.LevelMinerAdd;

    /// <summary>Whether a miner earns here. Switching it on starts the miner's cycle from zero.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RestartIncome();
        }
    }

    /// <summary>Whether a dragged miner is over the cell.</summary>
    public bool IsHover => view.IsHovered;

    public bool IsHighlighted => view.IsHighlighted;

    /// <summary>Takes a miner, which leaves its old cell.</summary>
    public void AddMiner(Miner miner)
    {
        if (miner.ParentCell.Miner == miner)
            miner.ParentCell.RemoveMiner();
        Miner = miner;
        miner.ParentCell = this;
        RestartIncome();
    }

    public void RemoveMiner()
    {
        Miner = null;
        RestartIncome();
    }

    public void AddBox(CellBox box)
    {
        CellBox = box;
        view.Add(box.Node);
        Refresh();
    }

    /// <summary>Lets the box go; it stays on the screen for as long as it bursts.</summary>
    public void RemoveBox()
    {
        CellBox = null;
        Refresh();
    }

    /// <summary>Destroys the miner or the box.</summary>
    public void Clear()
    {
        Miner?.Node.Destroy();
        CellBox?.Node.Destroy();
        RemoveBox();
        RemoveMiner();
    }

    /// <summary>The centre of the cell on the screen.</summary>
    public Vector2 GetPositionForMiner() => view.WorldPosition;

    public void Highlight(bool isHighlight) =>
        view.Highlight(isHighlight && CellBox is not { Type: BoxType.Surprise }, IsActive && IsEmpty);

    public void Hover(bool isHover) => view.IsHovered = isHover;

    protected override void OnAttached() => view.AddComponent(new CellGestures(this));

    protected override void OnDestroyed() => craftRoutine?.Stop();

    private void RestartIncome()
    {
        craftRoutine?.Stop();
        if (IsActive && Miner is { } miner)
            craftRoutine = RoutinesLauncher.Get.Run(Craft(miner));
        Miner?.ActiveMining(IsActive);
        Refresh();
    }

    private void Refresh() => view.Show(IsActive, Miner is not null, IsEmpty);

    private IEnumerator<Wait> Craft(Miner miner)
    {
        var currency = mergeField.Kind.Currency;
        while (true)
        {
            yield return Wait.Seconds(Math.Max(miner.MinersModel.TimeCraft, 1));
            var income = miner.MinersModel.Craft * currency.ScaleCurrency;
            currency.Add(income);
            miner.View.ShowIncome(income);
        }
    }
}
