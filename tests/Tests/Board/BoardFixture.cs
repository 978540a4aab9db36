namespace Radudi.Tests;

/// <summary>A small, still game with round figures, so that tests do not follow the shipped balance.</summary>
internal static class BoardFixture
{
    public const int None = -1;
    public const int Cycle = 10;
    public const int TripPrice = 5000;

    /// <summary>
    /// Twelve cells of which eight earn. Level n earns n + 1 a cycle, costs 1000 or 25 crystals, and gives 10
    /// experience; a player level takes 100. The locations end at levels 11, 19, 27 and so on.
    /// </summary>
    public static Config Round(Config shipped) => shipped.Quiet().WithoutEvent()
        .WithData(data => data with
        {
            OpenShopLevel = 3,
            AutoOpenBox = 4,
            KdAdsMiner = 60,
            MaxOfflineCraftTime = 8 * 3600,
            TimeSinceQuitShowAdsScene = 120,
        })
        .WithLocations(row => row with
        {
            CellCount = "3x4",
            ActiveCells = 5,
            LevelFromBox = 1,
            MaxLevelMiner = 12 + (8 * (int)row.Id),
            Price = TripPrice,
        })
        .WithTables(tables => tables with
        {
            Bonuses = [],
            PlayerLevels = [new(0, 100, 5), new(1, 100, 7)],
            MinersModel =
            [
                .. Enumerable.Range(0, P.MaxPossibleLevel).Select(level => new MinersModel
                {
                    Craft = level + 1,
                    TimeCraft = Cycle,
                    Price = 1000,
                    PriceCrystal = 25,
                    PercentAdd = 0.1,
                    ExpMerge = 10,
                    ExpBuy = 10,
                }),
            ],
        });

    /// <param name="record">By default so high that no merge sets a new one.</param>
    public static TestGame Play(
        int[] miners,
        int record = 10,
        long money = 0,
        long crystals = 0,
        Func<Config, Config>? change = null,
        Action<Saves>? save = null) =>
        TestGame.Start(
            miners, money, crystals, location: 0, record, save, shipped => (change ?? (same => same))(Round(shipped)));

    public static void AssertAtRest(this TestGame game)
    {
        var views = game.Screen.Views;
        Assert.False(views.Lock.Visible || views.LockDownPanel.Visible || views.Trash.IsOpen);
        Assert.DoesNotContain(game.Board.Cells, cell => cell.IsHover);
        Assert.All(game.Board.Cells, cell => Assert.True(
            cell.Miner is null || Vector2.Distance(cell.Miner.Node.WorldPosition, cell.GetPositionForMiner()) < 1));
        Assert.Equal(
            game.Board.Cells.Count(cell => cell.Miner is not null), views.MinersContainer.FindAll<Miner>().Count());
    }
}
