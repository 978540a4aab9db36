/*
 * Checks what a restart finds after the game is cut off at an awkward moment: during a drag, right
 * after a purchase, or after a long run of random gestures. The tests act through the pointer or
 * the shop, force or count writes, and then compare the restored cells with the ones before. One
 * test reads the stored JSON itself.
 */
using static Radudi.Tests.BoardFixture;

namespace Radudi.Tests;

public sealed class BoardSaveTests
{
    [Theory]
    [InlineData(false, new[] { 2, 5 })]
    [InlineData(true, new[] { 5, 2 })]
    public void A_write_in_the_middle_of_a_move_holds_a_whole_board(bool isDropped, int[] restored)
    {
        using var game = Play([2, 5]);
        game.Carry(game.Cell(0), game.Cell(1).GetPositionForMiner());
        if (isDropped)
            game.Stage.Release();

        // No time runs between the drop and the save, so the swap has to be in the data before its
        // animation ends. Without a drop the miner still belongs to cell 0.
        game.SaveAndCrash();

        Assert.Equal(restored, game.Levels);
    }

    [Fact]
    public void The_write_that_a_purchase_causes_holds_both_the_box_and_its_price()
    {
        using var game = Play([], money: 1000);
        var writes = 0;
        game.Saves.BeforeSave += () => writes++;
        game.Stage.RunUntil(() => game.Save.SaveManager?.TimeFromLastSave >= 60, seconds: 100, frame: 1);
        // Writes made while waiting are left out, so the single one counted below belongs to the
        // purchase.
        writes = 0;

        game.Buy(1);
        Assert.Equal(1, writes);
        game.CrashAndRestart();

        var box = Assert.Single(game.Board.Cells, cell => !cell.IsEmpty).CellBox;
        Assert.Equal((BoxType.FromShop, 1), (box?.Type, box?.LevelMinerAdd));
        // The purchase took 900 of the 1000, and the next price is a tenth higher: 990.
        Assert.Equal((100, 990), (game.Money, game.Offer(1).Price));
        Assert.Equal(10, game.Saves.GetFloat(S.ExpPlayer));
    }

    [Fact]
    public void A_packed_board_is_stored_as_plain_boxes_and_stays_so()
    {
        using var game = Play([None, 7]);
        game.Screen.TapBox.AddMergeCell(game.Cell(4), 9, BoxType.Surprise);

        game.Board.SaveAllCells(isFromNextLocation: true);
        game.Saves.SaveNow();

        // The miner in cell 1 becomes a box with its level 7 in both level fields. The surprise in
        // cell 4 gets the same box_type 1, and its level 9 stands only in level_add_from_box.
        Assert.Equal(
            """[{"num":1,"is_box_add":true,"miner_level":7,"box_type":1,"level_add_from_box":7},"""
            + """{"num":4,"is_box_add":true,"miner_level":0,"box_type":1,"level_add_from_box":9}]""",
            game.Saves.GetObject(S.Cell)?.ToJsonString());
    }

    [Fact]
    public void However_the_pointer_flails_the_board_stays_whole()
    {
        using var game = Play([2, 2, 3, 3, 4], record: 11, change: balance =>
            balance.WithBoxesEvery(1).WithLocations(row => row with { MaxLevelMiner = 40 }));
        // The fixed seed repeats the same gestures in each run, so a failure can be replayed.
        var random = new Random(7);
        var input = game.Stage.Stage.Input;
        var (bin, outside) = (game.Screen.Views.Trash.WorldPosition, new Vector2(700, 0));
        Vector2[] spots = [.. game.Board.Cells.Select(cell => cell.GetPositionForMiner()), bin, outside];

        for (var gesture = 0; gesture < 400; gesture++)
        {
            game.Stage.Press(spots[random.Next(spots.Length)]);
            game.Stage.MoveTo(spots[random.Next(spots.Length)], frames: random.Next(1, 4));
            // About one gesture in eight is cancelled first, so that its release comes when no
            // drag is left.
            if (random.Next(8) == 0)
                input.CancelPointer();
            game.Stage.Release();
            game.Run(random.NextDouble() / 4);
        }

        game.Run(0.5);
        game.AssertAtRest();
        var pieces = game.Levels.Index().Where(cell => cell.Item != None).ToHashSet();
        game.SaveAndCrash();
        // The comparison goes one way: each piece seen before the crash must be back in its own
        // cell, while a box that comes later does no harm.
        Assert.Superset(pieces, game.Levels.Index().ToHashSet());
    }
}
