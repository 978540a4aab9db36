/*
 * Follows boxes from the spawner's timer or a direct AddMergeCell call to the miner that comes out
 * of them. Fixed intervals and a certain or absent surprise chance make the outcome predictable.
 * The last test leaves the board aside and samples SurpriseDraw directly for the range of levels.
 */
using static Radudi.Tests.BoardFixture;

namespace Radudi.Tests;

public sealed class BoxTests
{
    [Fact]
    public void Boxes_drop_by_the_clock_come_sooner_for_taps_and_open_by_themselves_or_by_a_tap()
    {
        using var game = Play([], record: 0, change: balance => balance.WithBoxesEvery(10));

        game.Run(9.5);
        Assert.Empty(game.Levels);
        game.Run(1);
        var first = Assert.Single(game.Board.Cells, cell => cell.CellBox is { LevelMinerAdd: 2, IsShown: true });

        // By the clock alone the second box would come a full ten seconds after the first, so its
        // arrival here is the work of the taps.
        for (var tap = 0; tap < 10; tap++)
            game.Click("Spawner");
        game.Run(0.5);
        var second = Assert.Single(game.Board.Cells, cell => cell != first && !cell.IsEmpty);
        game.Tap(second);
        game.Run(0.1);
        game.Stage.Screenshot("board-unbox");
        Assert.Equal((null, 2), (first.Miner?.Level, second.Miner?.Level));

        // Together with the steps above this passes the 4 seconds of AutoOpenBox, so the untouched
        // first box has opened too.
        game.Run(3.2);
        Assert.Equal(2, first.Miner?.Level);
        game.AssertAtRest();
    }

    [Fact]
    public void The_spawner_rests_under_the_trip_screen_and_waits_on_a_full_board()
    {
        using var game = Play([.. Enumerable.Range(0, 12)], record: 11, change: balance => balance.WithBoxesEvery(2));
        var spawner = game.Screen.TapBox;

        game.Click("TripBar");
        game.Run(3);
        // Three seconds exceed the two-second interval, and on a full board a running spawner
        // would stand at 1. A fill near 0 shows that its timer stood still.
        Assert.InRange(spawner.Fill, 0, 0.2f);
        game.Stage.PressKey(Key.Escape);
        game.Run(3);
        game.Click("Spawner");
        game.Stage.Screenshot("board-full");
        Assert.Equal((1f, true), (spawner.Fill, game.Shows("BOARD_FULL")));

        // The sale frees the only cell, and the box that was waiting drops there without another
        // interval.
        game.Sell(game.Cell(5));

        Assert.NotNull(game.Cell(5).CellBox);
        Assert.False(game.Shows("BOARD_FULL"));
    }

    [Fact]
    public void A_surprise_waits_for_its_tap_and_shows_its_miner_after_the_pop_up()
    {
        using var game = Play([], change: balance => balance.WithLocations(row => row with { ChanceSpecBox = 1 }));
        game.Screen.TapBox.AddMergeCell(game.Cell(0));
        var level = game.Cell(0).Level;
        // Well past the 4 seconds after which an ordinary box opens by itself.
        game.Run(10, frame: 0.5);
        game.Restart();
        Assert.Equal(BoxType.Surprise, game.Cell(0).CellBox?.Type);

        game.Tap(game.Cell(0));
        game.Run(3);
        // The miner is already in the cell, but stays invisible until the pop-up is closed.
        Assert.Equal(0, game.Cell(0).Miner?.View.Alpha);
        game.Press("TAKE_IT");

        Assert.Equal(
            (level, 1, 10),
            (game.Cell(0).Miner?.Level, game.Cell(0).Miner?.View.Alpha, game.Saves.GetFloat(S.ExpPlayer)));
        game.AssertAtRest();
    }

    /// <summary>
    /// The upper end is the record less four, so record 12 allows 1 to 8, or 7 and 8 when boxes
    /// start at 7. For record 8 the end is 4: a given level of 6 comes down to 4, and a box level
    /// of 7 lies beyond the end, so the given 2 remains.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 0, new int[0])]
    [InlineData(12, 1, 0, new[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(12, 7, 2, new[] { 7, 8 })]
    [InlineData(8, 1, 6, new[] { 4 })]
    [InlineData(8, 7, 2, new[] { 2 })]
    public void A_surprise_holds_a_level_between_the_box_and_four_below_the_record(
        int record, int levelFromBox, int level, int[] drawn)
    {
        using var game = Play([], record, change: balance =>
            balance.WithLocations(row => row with { ChanceSpecBox = 1, LevelFromBox = levelFromBox }));
        var random = new Random(1);

        // OfType drops the draws that gave null, which leaves the first case empty. Two hundred
        // draws are enough for all eight levels of the widest case to turn up.
        var levels = Enumerable.Range(0, 200)
            .Select(_ => SurpriseDraw.Try(BoardKind.Main, level, random)).OfType<int>();

        Assert.Equal(drawn, levels.Distinct().Order());
    }
}
