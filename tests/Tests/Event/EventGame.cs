using AlertType = Radudi.Game.Shell.EventAlertScene.AlertType;

namespace Radudi.Tests;

/// <summary>A small event with round figures, and the steps that its tests share.</summary>
internal static class EventGame
{
    public const int Duration = 600;
    public const int Rest = 300;
    public const int CoinCooldown = 1000;
    public const int CycleSeconds = 10;

    /// <summary>The records, from 0, that unlock the event with its first coin, and all three coins.</summary>
    public const int FirstCoinRecord = 3;
    public const int AllCoinsRecord = 5;

    private const double LongFrame = 0.25;

    /// <summary>A miner of level n earns n + 1 a cycle. The checkpoints are at levels 2, 5 and 10.</summary>
    public static Config Balance(Config shipped, long firstStart) => shipped.Quiet()
        .WithMiners(row => row with { Craft = row.Id + 1, TimeCraft = CycleSeconds })
        .WithLocations(row => row with { CellCount = "3x3", ActiveCells = 0, MaxLevelMiner = 12, LevelFromBox = 1 })
        .WithData(data => data with
        {
            EventSettings = new(FirstCoinRecord + 1, MaxMinerLevel: 12, firstStart, Duration, Rest),
            OpenShopLevel = FirstCoinRecord + 1,
            TimeSinceQuitShowAdsScene = long.MaxValue,
            MaxOfflineCraftTime = 100_000,
        })
        .WithTables(tables => tables with
        {
            AltCoins = [Coin(AltCoinType.Litecoin), Coin(AltCoinType.Dash), Coin(AltCoinType.Monero)],
            EventCheckpoints = [new(1, 2, 7), new(2, 5, 20), new(3, 10, 50)],
        });

    /// <summary>A game whose first window has just opened, with the start alert closed.</summary>
    public static TestGame Start(int record = FirstCoinRecord, int[]? miners = null, bool knowsTheEvent = true)
    {
        var game = TestGame.Start(miners, record: record, balance: shipped => Balance(shipped, 0), save: saves =>
        {
            saves.PutBoolean(S.EventTutorialRewardShowed, knowsTheEvent);
            saves.PutBoolean(S.EventTutorialExitShowed, knowsTheEvent);
        });
        game.AwaitAlert(AlertType.Start);
        game.Back();
        return game;
    }

    extension(TestGame game)
    {
        public AlertType? Alert => game.Stage.FindOrNull<EventAlertScene>()?.Type;

        /// <summary>The ids of the coins whose card offers its button.</summary>
        public long[] PlayableCoins =>
        [
            .. game.Stage.Stage.Root.FindAll<AltCoinItem>().Where(card => card.Button.IsShown)
                .Select(card => card.AltCoin.Id),
        ];

        public void AwaitAlert(AlertType type)
        {
            game.Stage.RunUntil(() => game.Alert == type, seconds: 10);
            game.Run(0.5);
        }

        public void Press(string nameOrText)
        {
            game.Click(nameOrText);
            game.Run(0.5);
        }

        public void Back()
        {
            game.Stage.PressKey(Key.Escape);
            game.Run(0.5);
        }

        /// <summary>Goes from the main board to the board of the coin whose turn it is.</summary>
        public void EnterEvent()
        {
            game.Press("TAB_EVENT");
            game.Stage.Click(game.Stage.Find<AltCoinItem>(card => card.Button.IsShown).Button);
            game.Run(0.5);
        }

        public void PutOnEventBoard(params int[] levels)
        {
            foreach (var (index, level) in levels.Index())
                game.Board.TapBox.AddMergeCell(game.Cell(index), level);
            game.Run(0.5);
        }

        /// <summary>Merges the board's first two cells into a record, and closes the pop-up.</summary>
        public void MergeRecord()
        {
            game.Drag(game.Cell(0), game.Cell(1));
            game.AwaitScene(NewMinerScene.Name);
            game.Run(2);
            game.Back();
        }

        public void Play(double seconds) => game.Run(seconds, LongFrame);

        /// <summary>Lets the window end while the game is minimised, and takes the reward.</summary>
        public void FinishWindow()
        {
            game.Stage.PauseFor(TimeSpan.FromSeconds(GameEvent.SecondsLeft));
            game.AwaitAlert(AlertType.Finish);
            game.Press("GET_IT");
        }

        public void SkipToNextWindow()
        {
            game.Stage.PauseFor(TimeSpan.FromSeconds(GameEvent.SecondsToStart + 1));
            game.Run(1.5);
            if (game.Alert == AlertType.Start)
                game.Back();
        }
    }

    private static AltCoinModel Coin(AltCoinType type) => new()
    {
        Id = (int)type,
        Name = type.ToLowercaseString(),
        UnlockLevel = FirstCoinRecord + (int)type,
        CellCount = "3x4",
        ActiveCells = 5,
        Cooldown = CoinCooldown,
    };
}
