using AlertType = Radudi.Game.Screens.EventAlertScene.AlertType;

namespace Radudi.Driver;

// The way through the alt-coin event.
public sealed partial class TestGame
{
    public AlertType? Alert => Stage.FindOrNull<EventAlertScene>()?.Type;

    /// <summary>The ids of the coins whose card offers its button.</summary>
    public long[] PlayableCoins =>
        [.. Stage.Stage.Root.FindAll<AltCoinItem>().Where(card => card.Button.IsShown).Select(card => card.AltCoin.Id)];

    public void AwaitAlert(AlertType type)
    {
        Stage.RunUntil(() => Alert == type, seconds: 10);
        Run(TransitionSeconds);
    }

    /// <summary>Goes from the main board to the board of the coin whose turn it is.</summary>
    public void EnterEvent()
    {
        Press("TAB_EVENT");
        Stage.Click(Stage.Find<AltCoinItem>(card => card.Button.IsShown).Button);
        Run(TransitionSeconds);
    }

    /// <summary>Fills the first cells with boxes, which open at once on this board.</summary>
    public void PutOnEventBoard(params int[] levels)
    {
        foreach (var (index, level) in levels.Index())
            Board.TapBox.AddMergeCell(Cell(index), level);
        Run(TransitionSeconds);
    }

    /// <summary>Lets the window end while the game is minimised, and takes the reward.</summary>
    public void FinishWindow()
    {
        Stage.PauseFor(TimeSpan.FromSeconds(GameEvent.SecondsLeft));
        AwaitAlert(AlertType.Finish);
        Press("GET_IT");
    }

    public void SkipToNextWindow()
    {
        Stage.PauseFor(TimeSpan.FromSeconds(GameEvent.SecondsToStart + 1));
        Run(1.5);
        if (Alert == AlertType.Start)
            Back();
    }
}
