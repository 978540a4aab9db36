/*
 * Checks the shipped balance for rules that tuning must not break: rows in order, grids that fit,
 * steps that pay, wheels that cost more than they give, and an event that can be finished. Each
 * test parses the file anew into `balance` and reads its tables through `Tables`. Only the test of
 * the bonuses starts a game, because it looks at the bonus objects as well as at their rows.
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
        // Comparing the ids with an unbroken run of numbers checks their count, their order and
        // the lack of gaps at once. Miners and locations count from 0, coins from 1.
        Assert.Equal(Numbers(0, P.MaxPossibleLevel), Tables.MinersModel.Select(row => row.Id));
        Assert.Equal(Numbers(0, P.MaxLocationsBackground), Tables.Locations.Select(row => row.Id));
        Assert.Equal(Numbers(1, Enum.GetValues<AltCoinType>().Length), Tables.AltCoins.Select(row => row.Id));
        // The last location must end exactly at the last miner, or some miners could not be
        // reached or would have no picture.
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
            // Strictly fewer, so at least one cell of each grid stays idle.
            Assert.True(row.WorkingCells() < row.TotalCells());
        });
        var cells = Tables.Locations.Select(row => row.TotalCells()).ToList();
        // Sorting leaves equal neighbours alone, so 12, 12, 16 passes and 16, 12 fails. Only the
        // locations are compared, not the coins' boards.
        Assert.Equal(cells.Order(), cells);
    }

    [Fact]
    public void The_first_boxes_hold_the_first_miner_and_no_box_holds_a_locations_last()
    {
        // `OfType` drops the upgrades that set no box level, which are null here.
        var boosts = Tables.Bonuses.SelectMany(row => row.Upgrades).Select(row => row.LevelMinerBox).OfType<long>();

        Assert.Equal(1, ShownLevelInBox(Tables.Locations[0], boosts.First()));
        Assert.All(Tables.Locations, row => Assert.True(ShownLevelInBox(row, boosts.Max()) < row.MaxLevelMiner));

        // For the first box to show level 1, the boost and `LevelFromBox` must add up to -1, for
        // example 0 and -1.
        static long ShownLevelInBox(Location location, long boost) => boost + location.LevelFromBox + 2;
    }

    [Fact]
    public void Every_step_up_pays_and_no_amount_outgrows_the_suffixes()
    {
        // A merge that earned less than its two halves would punish the player for playing.
        Assert.All(Tables.MinersModel.Zip(Tables.MinersModel.Skip(1)), pair =>
        {
            var (lower, higher) = pair;
            // Compares earnings per unit of time without a division, by multiplying both sides
            // with the two times, which are above zero. If the lower miner earns 10 in 5 and the
            // higher one takes 6, then 24 gives 120 against 120 and fails, while 25 passes.
            Assert.True(higher.Craft * lower.TimeCraft > 2 * lower.Craft * higher.TimeCraft);
            // The price must rise at each level, but the price in crystals may stay the same.
            Assert.True(higher.Price > lower.Price && higher.PriceCrystal >= lower.PriceCrystal);
        });

        // The shop's best row for money lies five levels below the record, and a trip must not leave it behind.
        Assert.All(Tables.Locations.Zip(Tables.Locations.Skip(1)), trip =>
        {
            Assert.True(trip.Second.MaxLevelMiner > trip.First.MaxLevelMiner);
            // If the location left behind ends at level 10, boxes in the next one may start from 4
            // at most.
            Assert.True(trip.Second.LevelFromBox <= trip.First.MaxLevelMiner - 1 - 5);
        });

        const long TenYears = 10L * 365 * 24 * 3600;
        var best = Tables.MinersModel[^1];
        // Ten years of the best miner's income on every cell of the last grid, times 20. The
        // larger of this and a thousand times the best price is then formatted.
        var hoard = Income.CalcCraft(TenYears, best.TimeCraft, best.Craft) * Tables.Locations[^1].TotalCells() * 20;
        // One to three digits, perhaps a fraction, then a suffix. An amount past the last suffix
        // would keep more digits or have no letters, and so fail.
        Assert.Matches(@"^\d{1,3}(\.\d+)?[A-Z]+$", FormatDigits.Format(BigInteger.Max(hoard, best.Price * 1000)));
    }

    [Fact]
    public void All_ten_kinds_of_bonus_have_rows_and_timed_ones_stay_apart()
    {
        // Has to come before `InitBonus.Get` is read, as the bonuses are bound to their rows by a
        // running game.
        using var game = TestGame.Start();
        List<BaseBonus> bonuses = [.. InitBonus.Get.Bonuses, .. InitBonus.Get.EventBonuses];

        // Equal counts, together with every bonus being bound, leave no row without a bonus that
        // uses it.
        Assert.Equal(bonuses.Count, Tables.Bonuses.Count);
        Assert.All(bonuses, bonus => Assert.True(bonus.IsBound));
        Assert.Equal(10, bonuses.DistinctBy(bonus => bonus.GetType()).Count());
        Assert.All(bonuses.OfType<DurationBonus>(), bonus => Assert.True(bonus.TimeBonus > 0));
        Assert.Distinct(bonuses.OfType<DurationBonus>().Select(bonus => bonus.GroupId));

        // A currency keeps its multipliers as a set, so equal ones would count once and end together.
        Assert.Distinct(bonuses.OfType<MultiplierBonus>().Select(bonus => (bonus.IsEvents, bonus.ScaleCraft)));
    }

    [Fact]
    public void The_wheels_fit_their_faces_come_back_within_an_hour_and_mint_no_crystals()
    {
        Assert.InRange(Tables.FortuneWheel.Count, 2, 11);
        Assert.InRange(Tables.MinerRoulette.Count, 2, 11);
        // Counted in seconds, 3600 being the hour that the test's name speaks of.
        Assert.InRange(balance.Data.FortunePower.Kd, 1, 3600);
        Assert.All(Tables.MinerRoulette, row => Assert.True(row is { Chance: > 0, Delta: > 0 }));
        Assert.All(Tables.FortuneWheel, row => Assert.True(row.Chance > 0));

        // The chances are weights and need not add up to 1 or 100. With weights 1 and 9 for prizes
        // of 20 and 0 crystals, the sum is 20, and 20 / 10 gives 2 crystals a spin, which must be
        // below the price. `Single` also fails the test if a row names a bonus that is missing or
        // defined twice.
        var crystalsPerSpin = Tables.FortuneWheel.Sum(
            row => row.Chance * (double)Tables.Bonuses.Single(bonus => bonus.Id == row.IdBonus).CountCrystal);
        Assert.True(crystalsPerSpin / Tables.FortuneWheel.Sum(row => row.Chance) < FortuneWheel.SpinPrice);
    }

    [Fact]
    public void The_event_opens_with_its_first_coin_and_ends_at_a_level_that_can_be_merged()
    {
        var settings = balance.Data.EventSettings;
        var levels = Tables.EventCheckpoints.Select(row => row.Level).ToList();

        Assert.Equal(settings.UnlockMinerLevel, Tables.AltCoins[0].UnlockLevel);
        // Equal only if the levels rise strictly: 5, 5, 8 would lose an entry to `Distinct` and
        // fail.
        Assert.Equal(levels.Order().Distinct(), levels);
        Assert.InRange(levels[^1], 2, settings.MaxMinerLevel);

        // Each coin is ready again by its next turn, or a window would open with nothing to play.
        var otherTurns = (Tables.AltCoins.Count - 1) * (settings.Duration + settings.Cooldown);
        // A coin rests while all the others take their turns, plus the one pause after its own.
        // With three coins, a duration of 2 and a pause of 1, that is 2 * 3 + 1, so a cooldown of
        // 7 still passes.
        Assert.All(Tables.AltCoins, coin => Assert.True(coin.Cooldown <= otherTurns + settings.Cooldown));
    }

    /// <summary>
    /// The second argument is a count, not the last number: 1 and 3 give 1, 2, 3. The values are
    /// long to match the ids of the rows.
    /// </summary>
    private static IEnumerable<long> Numbers(int first, int count) =>
        Enumerable.Range(first, count).Select(n => (long)n);
}
