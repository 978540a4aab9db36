namespace Radudi.Driver;

// Wherever the monkey has got to, a player must be able to come back to the board and play on.
public sealed partial class Monkey
{
    private const int WayBackTries = 150;

    /// <summary>Pop-ups that want a choice ignore the back key, so after some tries a button is clicked too.</summary>
    private const int ClickEvery = 4;

    private void CheckWayToBoard()
    {
        report.Step("way back");
        MendNetwork();
        Input.CancelPointer();
        Frame();
        for (var tries = 1; !TryDrag(); tries++)
        {
            SoakFault.ThrowUnless(
                tries < WayBackTries,
                () => $"The board cannot be reached: the pointer hits {Input.NodeAt(default)}. {Screen.ShownTexts}");
            var clicks = tries % ClickEvery == 0;
            Take(() => StepBack(clicks));
            Frames(0.5, 0.25);
        }

        report.Count("ways back checked");
    }

    private void StepBack(bool clicks)
    {
        if (GameScene.Current?.Tabs.GameBtn is { } tab && Input.Reaches(tab))
            Click(tab);
        else if (clicks)
            ClickButton();
        else if (!game.Board.Cells.All(cell => Input.Reaches(cell.Node)))
            Input.PressKey(Key.Escape);
    }

    /// <summary>Drags a miner to a cell of another level, where it must then stand.</summary>
    private bool TryDrag()
    {
        var cells = game.Board.Cells;
        if (cells.Count == 0 || !cells.All(cell => Input.Reaches(cell.Node)))
            return false;
        if (cells.FirstOrDefault(cell => cell.Miner is not null) is not { Miner: { } miner } from)
            return false;

        var to = cells.FirstOrDefault(cell => cell.Level != miner.Level) ?? cells.First(cell => cell != from);
        Carry(from.Node.WorldBounds.Center, to.Node.WorldBounds.Center);
        Input.ReleasePointer();
        Frame();
        return to.Miner == miner;
    }
}
