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

    /// <summary>Never says yes to a question: leaving the game would clear away whatever is stuck.</summary>
    private void StepBack(bool clicks)
    {
        if (GameScene.Current?.Tabs.GameBtn is { } tab && Input.Reaches(tab))
            Click(tab);
        else if (clicks && VTGC.Features.Alerts()?.CurrentAlert is not YesNoAlert)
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

        var from = cells.FirstOrDefault(cell => cell.Miner is not null);
        var to = cells.Where(cell => cell != from && cell.CellBox is null).MinBy(cell => cell.Level == from?.Level);
        if (from?.Miner is not { } miner || to is null)
            return false;

        CheckBoardAtRest();
        Carry(from.Node.WorldBounds.Center, to.Node.WorldBounds.Center);
        Input.ReleasePointer();
        Frame();
        return to.Miner == miner;
    }

    /// <summary>What the pop-ups and the drags have changed for their own time must be back.</summary>
    private void CheckBoardAtRest()
    {
        var (board, views) = (game.Board, game.Screen.Views);
        var inCells = board.Cells.Select(cell => cell.Miner).OfType<Miner>().ToHashSet();
        SoakFault.ThrowUnless(
            inCells.SetEquals(views.MinersContainer.FindAll<Miner>()),
            () => "The miners on the screen are not those in the cells.");
        SoakFault.ThrowUnless(
            inCells.All(miner => miner.IsShown && miner.ParentCell.Node.WorldBounds.Contains(miner.View.WorldPosition)),
            () => "A miner is hidden, or away from its cell.");
        SoakFault.ThrowUnless(
            !P.Get.Pause || SceneSwitcher.Get.IsSceneAdded(TripScene.Name), () => "The spawner stands still.");
    }
}
