namespace Radudi.Game.Board;

/// <summary>A merge board: the grid of cells, what they hold, and how that is saved.</summary>
/// <remarks>
/// The cells change at once with every move, and animations only follow them. The board can therefore be stored
/// at any moment, and is: before every write of the save file.
/// </remarks>
public sealed class MergeField : CustomBehavior
{
    public const string DefName = "MergeFieldInst";
    public const string AltName = "MergeFieldAlt";

    private const float Padding = 24;

    private readonly List<CellMerge> cells = [];
    private readonly BoardAbsence absence;

    public MergeField(FieldScene fieldScene)
    {
        FieldScene = fieldScene;
        absence = new(this);
        BonusBoxes = new(this);
        var plate = new Panel(Theme.Outline.WithAlpha(0.84f), Theme.Radius + 16);
        plate.Named(Kind.IsMain ? DefName : AltName).With(this, absence, BonusBoxes);
    }

    public FieldScene FieldScene { get; }

    public BoardKind Kind => FieldScene.Kind;

    public TapBox TapBox => FieldScene.TapBox;

    public BonusBoxes BonusBoxes { get; }

    /// <summary>Row by row, from the top left.</summary>
    public IReadOnlyList<CellMerge> Cells => cells;

    /// <summary>The miners that earn, in the order of their cells.</summary>
    public IEnumerable<Miner> WorkingMiners =>
        cells.Where(cell => cell.IsActive).Select(cell => cell.Miner).OfType<Miner>();

    /// <summary>Whether the cells hold the saved content, and so are what the next save stores.</summary>
    public bool IsRestoredCells { get; private set; }

    /// <summary>The scale at which miners and boxes fit the cells.</summary>
    public float PieceScale { get; private set; } = 1;

    /// <summary>Builds the grid anew and puts the saved content into it.</summary>
    /// <param name="isCalcCraft">Whether the time since the board was left brings income and boxes.</param>
    public void MakeField(bool isCalcCraft)
    {
        Retire();
        CreateCellField();
        RestoreAllCells();
        IsRestoredCells = true;
        if (isCalcCraft)
            absence.Settle();
    }

    /// <param name="isFromNextLocation">Packs everything into plain boxes, and retires the board.</param>
    public void SaveAllCells(bool isFromNextLocation)
    {
        StoreCells(packed: isFromNextLocation);
        if (isFromNextLocation)
            Retire();
        Saves.Get.Save();
    }

    /// <summary>Keeps the board from storing its cells until it is built again.</summary>
    public void Retire() => IsRestoredCells = false;

    /// <summary>What the board's miners earn in a span, with the bonuses that run during it.</summary>
    public BigInteger CalcMoneyForTime(GameSpan span)
    {
        // The cells beyond the grid's own work only while the all-cells bonus runs, whatever they do just now.
        var ownCells = Kind.Row.WorkingCells();
        return IncomeOf(cells.Take(ownCells), span)
            + IncomeOf(cells.Skip(ownCells), span.SharedWith(InitBonus.Get.AllCellsRunOf(Kind)));
    }

    /// <summary>Marks where a dragged miner can merge, and the free cells in which it would earn.</summary>
    public void HighlightSameMiner(int level, bool isHighlight, Miner excludeMiner)
    {
        foreach (var cell in cells)
        {
            var isOfUse = cell.Level == level || (cell.IsActive && cell.IsEmpty);
            cell.Highlight(isHighlight && isOfUse && cell.Miner != excludeMiner);
        }
    }

    protected override void OnAttached()
    {
        Saves.Get.BeforeEveryWrite(this, () => StoreCells(packed: false));
        Kind.Currency.ScaleChanged += ShowMultiplier;
    }

    protected override void OnFirstFrame() => MakeField(isCalcCraft: true);

    protected override void OnDestroyed() => Kind.Currency.ScaleChanged -= ShowMultiplier;

    protected override void OnPause()
    {
        if (IsRestoredCells)
            BoardReminders.Schedule(this);
    }

    private void ShowMultiplier()
    {
        foreach (var miner in WorkingMiners)
            miner.ActiveMining(true);
    }

    private BigInteger IncomeOf(IEnumerable<CellMerge> workingCells, GameSpan span) => Income.Of(
        workingCells.Select(cell => cell.Miner).OfType<Miner>(), span.Seconds, InitBonus.Get.BoostsDuring(Kind, span));

    private void CreateCellField()
    {
        Node.DestroyChildren();
        FieldScene.Views.MinersContainer.DestroyChildren();
        cells.Clear();

        var ((rows, columns), working) = (Kind.Row.Grid(), Kind.Row.WorkingCells());
        var grid = new GridShape(rows, columns);
        var cellSize = grid.CellSizeIn(FieldScene.Views.ContainerMerges.ActualSize - new Vector2(2 * Padding));
        PieceScale = Math.Min(cellSize.X, cellSize.Y) / MinerView.Side;
        Node.Size = grid.SizeWith(cellSize) + new Vector2(2 * Padding);
        for (var index = 0; index < rows * columns; index++)
        {
            var (row, column) = Math.DivRem(index, columns);
            var view = new CellView(cellSize).Named($"Cell_{column}_{row}");
            view.Position = grid.CenterOf(column, row, cellSize);
            cells.Add(new CellMerge(this, view) { IsActive = index < working });
            Node.Add(view.With(cells[index]));
        }
    }

    private void RestoreAllCells()
    {
        // Loading has read the board by the same rules, and set aside a file whose board breaks them.
        var board = SavedCell.ReadBoard(Saves.Get.GetObject(Kind.SaveKey), cells.Count, GameSaveCheck.HighestLevel);
        foreach (var saved in board)
        {
            var cell = cells[saved.Index];

            if (saved.Box is { } type)
                cell.AddBox(new CellBox(cell, saved.Level, type));
            else
                cell.AddMiner(new Miner(cell, saved.Level));
        }
    }

    private void StoreCells(bool packed)
    {
        if (!IsRestoredCells)
            return;

        JsonArray entries = [];
        foreach (var (index, cell) in cells.Index())
        {
            if (cell.Level is { } level)
                entries.Add((JsonNode)new SavedCell(index, level, cell.CellBox?.Type).ToJson(packed));
        }

        Saves.Get.PutObject(Kind.SaveKey, entries);
    }
}
