namespace Radudi.Driver;

// Plays the board that lies in front: the event's while that is open, otherwise the main one.
public sealed partial class TestGame
{
    /// <summary>Longer than any move of a miner, so that the board takes input again afterwards.</summary>
    private const double SettleSeconds = 0.35;

    public FieldScene Screen => Stage.Enter().Stage.Root.FindAll<FieldScene>().Last();

    public MergeField Board => Screen.MergeField;

    /// <summary>The main board, also while the event's lies in front.</summary>
    public MergeField MainField => Stage.Stage.Root.FindAll<MergeField>().First();

    /// <summary>The level of each miner and box up to the last occupied cell; -1 is an empty cell.</summary>
    public int[] Levels =>
        [.. Board.Cells.Select(cell => cell.Level ?? -1).Reverse().SkipWhile(level => level < 0).Reverse()];

    public CellMerge Cell(int index) => Board.Cells[index];

    /// <summary>The miner shop's row for a level.</summary>
    public ShopItem Offer(int level) => Screen.MinerShop.Offers.Single(item => item.Level == level);

    public void Tap(CellMerge cell) => Stage.Click(cell.Node);

    public void Drag(CellMerge from, CellMerge to) => Drag(from, to.Node.WorldBounds.Center);

    /// <summary>Drags, drops, and lets the miners settle.</summary>
    public void Drag(CellMerge from, Vector2 to)
    {
        Carry(from, to);
        Stage.Release();
        Run(SettleSeconds);
    }

    /// <summary>Drags, and keeps the button down.</summary>
    public void Carry(CellMerge from, Vector2 to)
    {
        Stage.Press(from.Node.WorldBounds.Center);
        Stage.MoveTo(to);
    }

    public void Sell(CellMerge cell) => Drag(cell, Screen.Views.Trash.WorldBounds.Center);

    public void Buy(int level) => Stage.Click(Offer(level).View.BuyButton);

    /// <summary>Merges the first two cells into a record, and closes the pop-up.</summary>
    public void MergeRecord()
    {
        Drag(Cell(0), Cell(1));
        AwaitScene(NewMinerScene.Name);
        Run(2);
        Back();
    }

    public BoosterCard BoosterCard(int id) =>
        (BoosterCard)Stage.Find<BoosterItem>(item => item.Bonus.IdInConfig == id).Node;

    /// <summary>Goes to the booster tab and presses a row's button.</summary>
    public void BuyBooster(int id)
    {
        Click("TAB_BOOSTERS");
        Stage.Click(BoosterCard(id).BuyBtn);
        Run(TransitionSeconds);
    }
}
