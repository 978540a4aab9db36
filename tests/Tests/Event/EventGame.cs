using AlertType = Radudi.Game.Screens.EventAlertScene.AlertType;

namespace Radudi.Tests;

/// <summary>A small event with round figures.</summary>
internal static class EventGame
{
    public const int Duration = 600;
    public const int Rest = 300;
    public const int CoinCooldown = 1000;
    public const int CycleSeconds = 10;

    /// <summary>The records, from 0, that unlock the event with its first coin, and all three coins.</summary>
    public const int FirstCoinRecord = 3;
    public const int AllCoinsRecord = 5;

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
