/*
 * Supplies the balance and the game start that the booster tests build on. Balance replaces the
 * shipped figures with ones that can be checked by mental arithmetic, and Start applies a test's
 * own change on top of it, so the test has the last word.
 */
namespace Radudi.Tests;

/// <summary>A game with round figures: four working cells of nine, and miners that earn 10 every 10 s.</summary>
internal static class BonusFixture
{
    /// <summary>What one working miner earns in a second, whatever its level.</summary>
    public const int Rate = 1;
    /// <summary>
    /// The last cell of the 3x3 board. A miner here earns only while the bonus for all cells runs.
    /// </summary>
    public const int InactiveCell = 8;
    public const int Price = 10;

    /// <summary>
    /// A miner makes 10 in 10 s, which is the Rate of 1. The waiting times of a million seconds lie
    /// beyond the length of a test, and the offline limit of 100,000 s beyond its absences. In the
    /// lists of upgrades the first row is the free starting state and each later row is one
    /// purchase: the discount goes from 100 to 80 to 50 percent of the price for 10 and then 20
    /// crystals.
    /// </summary>
    public static Config Balance(Config shipped) => shipped.Quiet()
        .WithMiners(miner => miner with { Craft = 10 * Rate, TimeCraft = 10, Price = 1000 })
        .WithLocations(row => row with { CellCount = "3x3", ActiveCells = 1, LevelFromBox = 1, MaxLevelMiner = 30 })
        .WithData(data => data with
        {
            MaxOfflineCraftTime = 100_000,
            TimeSinceQuitShowAdsScene = 1_000_000,
            AutoOpenBox = 1_000_000,
            FortunePower = new(InitCount: 3, Kd: 3600),
        })
        .WithTables(tables => tables with
        {
            Bonuses =
            [
                new() { Id = BonusCatalogue.X2Booster, ScaleCraft = 2, TimeAdd = 1800, MaxTime = 7200 },
                new() { Id = BonusCatalogue.BoxLevel, Upgrades = [new(0, 0, -2), new(1, Price, -1)] },
                new()
                {
                    Id = BonusCatalogue.Discount,
                    Upgrades = [new(Sale: 100), new(Price: Price, Sale: 80), new(Price: 2 * Price, Sale: 50)],
                },
                new() { Id = BonusCatalogue.ShortSkip, Price = Price, MoneyFor = 7200 },
                new() { Id = BonusCatalogue.AllCells, Price = Price, WorkAllSlots = 600 },
                new() { Id = BonusCatalogue.FastBoxes, Price = Price, ScaleTapBox = 0.5, Time = 120 },
                new() { Id = BonusCatalogue.Overclock, Price = Price, ScaleCraft = 3, Time = 600 },
                new() { Id = BonusCatalogue.ExtraBoxes, Boxes = 3 },
                new() { Id = BonusCatalogue.FewCrystals, CountCrystal = 7 },
                new() { Id = BonusCatalogue.PocketMoney, Time = 500 },
            ],
        });

    public static TestGame Start(int[]? miners = null, long crystals = 100, Func<Config, Config>? change = null)
    {
        change ??= same => same;
        return TestGame.Start(miners ?? [0], crystals: crystals, balance: shipped => change(Balance(shipped)));
    }
}
