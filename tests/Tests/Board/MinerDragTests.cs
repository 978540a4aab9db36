/*
 * Drives drags with the pointer, from picking up a piece to what its release does: merge, swap,
 * move, sell, or nothing at all. Carry leaves the piece in the air, so a test can look at the
 * board or interrupt the drag before Release, while Drag does the whole gesture. Most tests then
 * compare the level in each cell, with None for an empty one, and several use AssertAtRest to see
 * that no lock, bin or highlight is left behind.
 */
using static Radudi.Tests.BoardFixture;

namespace Radudi.Tests;

public sealed class MinerDragTests
{
    /// <summary>
    /// Equal levels merge in the target cell, unequal ones change places, and an empty cell takes
    /// the miner. Target 0 is the miner's own cell, where its equal neighbour must not be touched.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2 }, 1, new[] { None, 3 })]
    [InlineData(new[] { 2, 5 }, 1, new[] { 5, 2 })]
    [InlineData(new[] { 2, 5 }, 3, new[] { None, 5, None, 2 })]
    [InlineData(new[] { 2, 2 }, 0, new[] { 2, 2 })]
    public void A_drop_merges_swaps_moves_or_does_nothing_and_survives_closing_the_window(
        int[] before, int target, int[] after)
    {
        using var game = Play(before);

        // The way over cell 6 makes even the return to cell 0 a real drag and not a tap.
        game.Carry(game.Cell(0), game.Cell(6).GetPositionForMiner());
        game.Stage.MoveTo(game.Cell(target).GetPositionForMiner());
        game.Stage.Release();
        game.Run(0.35);

        Assert.Equal(after, game.Levels);
        game.AssertAtRest();
        game.Restart();
        Assert.Equal(after, game.Levels);
        game.AssertAtRest();
    }

    /// <summary>
    /// The equal box merges to level 3 and the shop box of level 4 swaps. The surprise has the same
    /// level 2 as the miner, yet neither of them moves.
    /// </summary>
    [Theory]
    [InlineData(BoxType.Norm, 2, new[] { None, 3 })]
    [InlineData(BoxType.FromShop, 4, new[] { 4, 2 })]
    [InlineData(BoxType.Surprise, 2, new[] { 2, 2 })]
    public void A_box_merges_and_swaps_like_its_miner_unless_it_is_a_surprise(BoxType type, int level, int[] after)
    {
        using var game = Play([2]);
        game.Screen.TapBox.AddMergeCell(game.Cell(1), level, type);

        game.Drag(game.Cell(0), game.Cell(1));

        Assert.Equal(after, game.Levels);
        // The ordinary boxes have given way to miners, and only the surprise is still closed.
        Assert.Equal(type == BoxType.Surprise, game.Cell(1).CellBox is not null);
        game.AssertAtRest();
    }

    [Fact]
    public void A_drag_marks_its_targets_keeps_the_tabs_shut_and_its_cell_free_of_boxes()
    {
        using var game = Play([2, 2, 3, 3, 3, 3, 3, None, 2, 3, 3]);

        game.Carry(game.Cell(0), game.Cell(11).GetPositionForMiner());
        game.Run(0.2);
        game.Stage.Screenshot("board-drag");

        // Cells 1 and 8 hold the same level 2 and cell 7 is empty. Cell 11 is empty too, but it
        // lies under the pointer and is not among the marked ones.
        Assert.Equal([1, 7, 8],
            game.Board.Cells.Index().Where(cell => cell.Item.IsHighlighted).Select(cell => cell.Index));
        // The panel is the topmost node over the tab, so a click there cannot switch pages during
        // the drag.
        Assert.Same(game.Screen.Views.LockDownPanel,
            game.Stage.Stage.Input.NodeAt(game.Stage.Find("TAB_SHOP").WorldBounds.Center));
        Assert.NotNull(game.Screen.TapBox.AddMergeCell());
        // Cell 0 looks free while its miner is in the air, but a box there would take the place it
        // may have to return to. So only one box is placed.
        Assert.Null(game.Screen.TapBox.AddMergeCell());
    }

    [Theory]
    [InlineData("focus lost")]
    [InlineData("minimised")]
    [InlineData("released outside")]
    public void An_interrupted_drag_puts_the_miner_back_and_frees_the_screen(string how)
    {
        using var game = Play([2, 2]);
        game.Carry(game.Cell(0), game.Cell(1).GetPositionForMiner());

        if (how == "focus lost")
            game.Stage.Stage.Input.CancelPointer();
        else if (how == "minimised")
            game.Stage.PauseFor(TimeSpan.FromSeconds(1));
        else
            game.Stage.MoveTo(new(0, -1000));
        // After a lost focus or a pause the drag is already over, and this late release must not
        // drop anything.
        game.Stage.Release();
        game.Run(0.35);

        Assert.Equal([2, 2], game.Levels);
        Assert.DoesNotContain(game.Board.Cells, cell => cell.IsHighlighted);
        game.AssertAtRest();
        // A further drag shows that the interruption left no lock behind.
        game.Drag(game.Cell(0), game.Cell(1));
        Assert.Equal([None, 3], game.Levels);
    }

    [Fact]
    public void A_drag_that_began_on_a_box_goes_on_with_its_miner()
    {
        using var game = Play([None, 2]);
        game.Screen.TapBox.AddMergeCell(game.Cell(0), 2);
        game.Carry(game.Cell(0), game.Cell(5).GetPositionForMiner());

        // Longer than the 4 seconds after which a box opens, so it turns into its miner while
        // being held.
        game.Run(4.1);
        game.Stage.MoveTo(game.Cell(1).GetPositionForMiner());
        game.Stage.Release();

        Assert.Equal([None, 3], game.Levels);
    }

    /// <summary>
    /// Each earlier purchase adds a tenth of the base price of 1000. After three the price is 1300,
    /// and a twentieth of that is 65.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(3, 65)]
    public void The_bin_pays_a_twentieth_of_the_grown_price(int purchases, int refund)
    {
        using var game = Play([2], save: saves => saves.PutInt(S.MinerBuy + 2, purchases));

        game.Carry(game.Cell(0), game.Screen.Views.Trash.WorldPosition);
        game.Run(0.25);
        game.Stage.Screenshot("board-sell");
        Assert.True(game.Shows($"{refund}"));
        game.Stage.Release();
        // More than a full cycle passes, so a sold miner that still earned would raise the sum
        // above the refund.
        game.Run(Cycle + 1, frame: 0.5);

        Assert.Equal(refund, game.Money);
        Assert.Empty(game.Levels);
        game.AssertAtRest();
    }

    [Fact]
    public void A_record_opens_its_pop_up_once_and_is_saved_with_its_experience()
    {
        using var game = Play([1, 1, 1, 1], record: 1);

        game.Drag(game.Cell(0), game.Cell(1));
        Assert.True(game.IsOpen(NewMinerScene.Name));
        Assert.Equal(1, GameMusic.Get.NewMerge.PlayCount);
        game.Run(0.4);
        // The save comes while the pop-up is barely open, and the second pair then reaches level 2
        // again, which is no longer a record.
        game.SaveAndCrash();
        game.Drag(game.Cell(2), game.Cell(3));
        game.Run(1.3);

        Assert.False(game.IsOpen(NewMinerScene.Name));
        Assert.Equal([None, 2, None, 2], game.Levels);
        // Two merges at 10 experience each, one on either side of the crash, make 20.
        Assert.Equal((2, 20f), (MinerShop.MaxLevelMiner, game.Saves.GetFloat(S.ExpPlayer)));
        var journal = Directory.GetFiles(Path.Combine(game.Folder.Path, "logs")).SelectMany(File.ReadLines).ToList();
        Assert.All([AttributionTokens.Open3LvlMiner, AttributionTokens.TutorialComplete],
            token => Assert.Equal(2, journal.Count(line => line.Contains(token))));
    }

    [Fact]
    public void A_miner_raised_by_the_offer_earns_at_its_new_level()
    {
        using var game = Play([2, 2], change: balance => balance.WithOffers());

        game.Drag(game.Cell(0), game.Cell(1));
        // The pair of 2 has merged to level 3, which earns 4 a cycle, and level 4 would earn 5:
        // hence the +1.
        Assert.True(game.Shows("Level 4") && game.Shows("+1"), "The offer compares with the merged miner.");
        game.Click("UPGRADE_OFFER_FREE");
        game.Run(Cycle, frame: 0.5);

        Assert.Equal([None, 4], game.Levels);
        // One cycle at level 4 pays 5; a miner that kept its old rate would bring 4.
        Assert.Equal(5, game.Money);
    }

    [Fact]
    public void Two_miners_of_the_top_level_offer_the_trip_instead_of_merging()
    {
        // Level 11 is the end of the fixture's first location, so there is no level 12 to merge
        // into.
        using var game = Play([11, 11], record: 11);

        game.Drag(game.Cell(0), game.Cell(1));
        game.AwaitScene(TripScene.Name);

        Assert.Equal([11, 11], game.Levels);
        Assert.True(P.Get.Pause);
        game.AssertAtRest();
    }
}
