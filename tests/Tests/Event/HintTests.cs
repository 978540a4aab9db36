/*
 * Checks the finger that shows an idle player the next move, and the bubbles that explain the
 * gift. The tests set up a board, let it stand idle for a measured time, and then look at where
 * HintPresets keeps its finger, or whether it has one. A touch, another tab or a move already
 * begun takes the finger away; the wait for it depends on the player's record.
 */
namespace Radudi.Tests;

public sealed class HintTests
{
    private static HintFinger? Finger => HintPresets.Get.Finger;

    // Only the first row of this board earns.
    private static TestGame Start(params int[] miners) =>
        TestGame.Start(miners, balance: shipped => EventGame.Balance(shipped, firstStart: 100_000));

    /// <summary>
    /// A -1 is an empty cell. The first board has two pairs, and the finger picks the one of level
    /// 0, from cell 4 to cell 1. The second has none, so the miner in cell 3, below the earning
    /// row, is led to the empty cell 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 1, -1, 0 }, 4, 1)]
    [InlineData(new[] { 0, -1, -1, 1 }, 3, 1)]
    public void The_finger_drags_a_miner_to_its_twin_or_else_into_a_cell_that_earns(int[] miners, int from, int to)
    {
        using var game = Start(miners);
        var cells = game.Board.Cells;
        game.Stage.RunUntil(() => Finger is not null, seconds: 2.1);
        // Highlighted cells are listed in board order, so the target comes first here because its
        // index is the lower one in both cases.
        Assert.Equal([cells[to], cells[from]], cells.Where(cell => cell.IsHighlighted));
        AssertPointsAt(cells[from].Node);
        game.Run(0.7);
        game.Stage.Screenshot("hint-pair");
        game.Run(0.5);
        AssertPointsAt(cells[to].Node);

        // The player now holds the miner without letting go. Five seconds are longer than the
        // finger first took to come, so it is the hold that keeps it away.
        game.Stage.Press(cells[from].Node.WorldPosition);
        game.Stage.MoveTo(cells[to].Node.WorldPosition);
        game.Run(5);
        Assert.Null(Finger);
    }

    [Fact]
    public void The_finger_leads_a_new_player_from_the_spawner_to_a_box_and_goes_when_it_opens()
    {
        using var game = Start();
        var screen = game.Stage.Find<GameScene>();
        game.Run(2.2);
        AssertPointsAt(screen.Views.Spawner);
        game.Stage.Screenshot("hint-spawner");

        var box = screen.TapBox.AddMergeCell(screen.MergeField.Cells[4]);
        game.Run(1);
        AssertPointsAt(screen.MergeField.Cells[4].Node);
        box?.TapOnBox(isPlayDestroyAnim: false);
        game.Run(0.55);
        Assert.Null(Finger);
    }

    [Theory]
    [InlineData(new int[0], 0.45)]
    [InlineData(new[] { 1, 1 }, 0.25 + 0.8 + 0.45)]
    public void The_finger_taps_and_drags_through_the_same_poses_however_unevenly_the_frames_come(
        int[] miners, double cycleSeconds)
    {
        // Poses that come back alike are sampled once by the drawing; taken at any moment, each frame's would be new.
        using var game = Start(miners);
        game.Stage.RunUntil(() => Finger is not null, seconds: 2.5);
        game.Run(1);
        var pictures = Finger!.Node.FindAll<Node>().ToList();
        HashSet<string> poses = [];
        // Steps of 21 and 14.3 milliseconds in turn add up to about 7.9 seconds, which is over 17
        // taps or 5 drags.
        for (var frame = 0; frame < 480; frame++)
        {
            game.Stage.Step(frame % 3 == 0 ? 0.021 : 0.0143);
            poses.Add(string.Join(' ', pictures.Select(node => $"{node.WorldPosition} {node.Scale} {node.Alpha}")));
        }

        // The upper limit is one pose for each sixtieth of a second in a cycle, plus 4 to spare:
        // 31 for the tap and 94 for the drag. The lower limit fails a finger that hardly moves.
        Assert.InRange(poses.Count, 10, (int)(cycleSeconds * 60) + 4);
    }

    [Fact]
    public void The_finger_waits_longer_for_an_old_hand_keeps_off_other_tabs_and_follows_the_board_in_front()
    {
        using var game = EventGame.Start(miners: [2, 2]);
        // The wait is measured from this resume. Record 3 means two periods of three seconds, so
        // there is no finger after 2.9 seconds and one after 6.1.
        game.Stage.PauseFor(TimeSpan.FromSeconds(1));
        game.Run(2.9);
        Assert.Null(Finger);
        game.Run(3.2);
        Assert.NotNull(Finger);

        game.Press("TAB_SHOP");
        // Seven seconds would be enough on the board, so it is the shop tab that keeps the finger
        // away.
        game.Run(7);
        Assert.Null(Finger);

        game.EnterEvent();
        game.Run(6);
        Assert.True(Finger?.Node.IsWithin(game.Stage.Find<EventScene>().Node));
        game.Back();
        game.Run(6);
        Assert.True(Finger?.Node.IsWithin(game.Stage.Find<GameScene>().Node));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    public void After_a_touch_the_finger_waits_two_periods_of_one_second_for_a_beginner_and_three_after(
        int record, double period)
    {
        using var game = TestGame.Start(
            [0, 0], record: record, balance: shipped => EventGame.Balance(shipped, firstStart: 100_000));
        game.Stage.RunUntil(() => Finger is not null, seconds: 10, frame: 0.05);

        // Just after one look, the next only notes the touch; the one after that shows the finger again.
        HintPresets.Get.UserActive();
        // The check closes in on the moment from both sides: 1.9 and 2.1 seconds for a beginner,
        // 5.9 and 6.1 after that.
        game.Run((2 * period) - 0.1, frame: 0.05);
        Assert.Null(Finger);
        game.Run(0.2, frame: 0.05);
        Assert.NotNull(Finger);
    }

    [Fact]
    public void The_gift_bubble_stays_on_the_screen_in_the_last_location()
    {
        using var game = TestGame.Start(location: 6, record: 40, balance: balance => balance.Quiet());
        game.Press("LevelBar");

        // World positions count from the middle of the screen, so half its width is the right
        // edge.
        Assert.InRange(game.Stage.Stage.Root.FindAll<Hint>().Single().WorldBounds.Max.X, 0, Stage.ScreenSize.X / 2);
    }

    [Fact]
    public void Bubbles_explain_the_gift_and_the_full_one_opens_it()
    {
        using var game = Start();
        game.Press("LevelBar");
        // A second press must not add a second bubble.
        game.Press("LevelBar");
        Assert.Single(game.Stage.Stage.Root.FindAll<Hint>());
        game.Stage.Screenshot("hint-gift-half");
        game.Play(15);
        Assert.False(game.Shows("HINT_2"));

        var crystals = game.Crystals;
        var level = game.Balance.PlayerLevelAt(0);
        // This is exactly the experience the first level asks for, so the gift becomes full.
        LevelCounter.AddExperience(level.Exp);
        // Called directly, so that the full gift's bubble does not have to wait for the idle time.
        HintPresets.Get.HintSameMiners(default);
        game.Run(0.5);
        Assert.True(game.Shows("HINT_3"));
        game.Stage.Screenshot("hint-gift-full");
        game.Press("HINT_1");
        Assert.Equal(crystals + level.Crystals, game.Crystals);
        Assert.Empty(game.Stage.Stage.Root.FindAll<Hint>());
    }

    /// <summary>
    /// A missing finger fails this check too, so callers need not test for it first.
    /// </summary>
    private static void AssertPointsAt(Node target) =>
        Assert.True(Finger is { } finger && target.WorldBounds.Contains(finger.Node.WorldPosition));
}
