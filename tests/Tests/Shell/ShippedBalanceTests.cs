/*
 * Parses the shipped data/config.json and asserts rules across its tables, so that a tuning change
 * which breaks one fails here. xUnit builds a new instance for each test, so the config is read
 * afresh and the tests share no state. They reach the rows through Tables, and Numbers supplies
 * the ids that the rows must carry.
 */
namespace Radudi.Tests;

/// <summary>The rules that the shipped balance must keep, however it is tuned.</summary>
public sealed class ShippedBalanceTests
{
    private readonly Config balance = Config.FromJson(TestStage.ShippedContent.ReadText("data/config.json") ?? "");

    private Collections Tables => balance.Collections;

    [Fact]
    public void Every_picture_has_its_row_and_the_rows_are_in_order()
    {
        // Equal compares in order, so a gap, a duplicate or two swapped rows fail. Ids run from 0
        // to MaxPossibleLevel - 1 here, but from 1 for the alt coins.
        Assert.Equal(Numbers(0, P.MaxPossibleLevel), Tables.MinersModel.Select(row => row.Id));
        Assert.Equal(Numbers(0, P.MaxLocationsBackground), Tables.Locations.Select(row => row.Id));
        Assert.Equal(Numbers(1, Enum.GetValues<AltCoinType>().Length), Tables.AltCoins.Select(row => row.Id));
        Assert.Equal(P.MaxPossibleLevel, Tables.Locations[^1].MaxLevelMiner);
        Assert.Equal([Inapps.CrystalPack1, Inapps.CrystalPack2], Tables.ShopItemsModel.Select(row => row.Iap));
        Assert.All(Tables.MinersModel, row => Assert.True(row is { PercentAdd: > 0 and <= 1, TimeCraft: > 0 }));

        // A sale takes whole hundredths of a price, which would make a cheaper miner free.
        Assert.All(Tables.MinersModel, row => Assert.True(row.Price >= 100));

        // The merge offer counts from the level before the merge.
        Assert.True(balance.Data.X2MinerSceneModel.AddLevel >= 2);
    }

    [Fact]
    public void Grids_fit_the_screen_never_shrink_and_leave_cells_idle()
    {
        Assert.All(Tables.Locations.Concat<BoardRow>(Tables.AltCoins), row =>
        {
            Assert.True(row.Grid() is { Rows: > 0 and <= 5, Columns: > 0 and <= 5 });
            Assert.True(row.WorkingCells() < row.TotalCells());
        });
        // Equal neighbours pass: 4, 6, 6 is already sorted, while 6, 4 is not.
        var cells = Tables.Locations.Select(row => row.TotalCells()).ToList();
        Assert.Equal(cells.Order(), cells);
    }

    [Fact]
    public void The_first_boxes_hold_the_first_miner_and_no_box_holds_a_locations_last()
    {
        // OfType drops the upgrades whose LevelMinerBox is null.
        var boosts = Tables.Bonuses.SelectMany(row => row.Upgrades).Select(row => row.LevelMinerBox).OfType<long>();

        Assert.Equal(1, ShownLevelInBox(Tables.Locations[0], boosts.First()));
        // The largest boost is the worst case, so smaller ones need no check.
        Assert.All(Tables.Locations, row => Assert.True(ShownLevelInBox(row, boosts.Max()) < row.MaxLevelMiner));

        // A boost of 0 with a LevelFromBox of -1 shows level 1.
        static long ShownLevelInBox(Location location, long boost) => boost + location.LevelFromBox + 2;
    }

    private static IEnumerable<long> Numbers(int first, int count) =>
        Enumerable.Range(first, count).Select(n => (long)n);
}
