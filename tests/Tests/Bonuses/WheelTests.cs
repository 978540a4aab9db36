/*
 * Runs the fortune wheel in a whole game and checks its prices, prizes, timing, free spins and
 * saved state. Most tests rig the table through StartWithPrize so that the outcome is known, then
 * spin and take the prize with Spin or step by step. A spin has to end before WHEEL_TAKE can be
 * pressed, and the prize has to be taken before the next spin. The restarts check that a waiting
 * prize, owed boxes and the time toward the next free spin outlive the running game.
 */
using static Radudi.Tests.BonusFixture;

namespace Radudi.Tests;

public sealed class WheelTests
{
    /// <summary>
    /// Covers the longest spin and the wait for the button after it. Five turns take 1800 * 1.5 /
    /// 720 = 3.75 seconds plus the way to the sector, and the tests that wait for the reward sound
    /// run another 1.2 seconds before they take the prize.
    /// </summary>
    private const double SpinSeconds = 5.3;
    private const int UnknownBonus = 999;

    [Fact]
    public void The_wheel_stops_on_the_prize_which_is_paid_for_and_given_once()
    {
        using var game = StartWithPrize(BonusCatalogue.FewCrystals, crystals: FortuneWheel.SpinPrice);
        var spinButton = game.Stage.Find("WHEEL_SPIN_FOR");
        // Neither the second click nor Escape may disturb a spin that has begun: the crystals pay
        // for one spin, the start sound plays once and the wheel stays open.
        game.Stage.Click(spinButton);
        game.Stage.Click(spinButton.WorldPosition);
        game.Stage.PressKey(Key.Escape);
        game.Stage.RunUntil(() => GameMusic.Get.WheelReward.PlayCount == 1, seconds: 5);
        // The prize is still unpaid when the wheel stops, so the balance is zero after the price.
        // Sectors count from zero, which makes 1 the second one.
        Assert.Equal(0, game.Crystals);
        Assert.Equal(1, game.Stage.Find<WheelView>().SectorAtPointer);
        Assert.Equal((1, 1), (GameMusic.Get.SpinWheel.PlayCount, GameMusic.Get.WheelReward.PlayCount));

        game.Run(1.2);
        var take = game.Stage.Find("WHEEL_TAKE").WorldPosition;
        game.Stage.Click(take);
        game.Stage.Click(take);
        game.Run(0.5);
        // One prize is 7 crystals, so a second click that paid again would give 14. The free spins
        // stay at 3/3 because this spin was bought.
        Assert.Equal(7, game.Crystals);
        Assert.True(game.Shows("3/3"));
        Assert.Equal("for_crystal", Assert.Single(game.Events(AnalKeys.SpinFortune)).Text("fortune"));

        Spin(game, "WHEEL_SPIN_FOR");
        // Brings the balance below the price: 7 - 5 for the spin + 7 for its prize - 5 here = 4.
        // The refused spin must leave these 4 crystals alone.
        CrystalController.Get.Decrement(5);
        game.Press("WHEEL_SPIN_FOR");
        Assert.True(game.Shows("NOT_ENOUGH_CRYSTALL"));
        Assert.Equal(4, game.Crystals);
    }

    [Fact]
    public void The_crystals_of_a_prize_are_saved_at_once_and_fly_to_the_wheels_own_counter()
    {
        using var game = StartWithPrize(BonusCatalogue.FewCrystals, crystals: FortuneWheel.SpinPrice);
        var onWheel = game.CrystalArrivals(game.Stage.Find<WheelScreen>());
        var onBoard = game.CrystalArrivals(game.Stage.Find<TopPanel>());
        game.Click("WHEEL_SPIN_FOR");
        game.Run(SpinSeconds);
        game.Press("WHEEL_TAKE");

        // The file follows within the minute; until then it keeps the prize, which the wheel presents again.
        Assert.True(PBigInteger.TryParse(game.Saves.GetString(S.Crystals), out var kept));
        // The balance and the save hold the prize at once, while the counter on the screen still
        // reads 0 and catches up when the crystals land.
        Assert.Equal((7, 7, 0), (game.Crystals, kept.Value, game.ShownCrystals));
        FlightWatch.LandsOn(game, onWheel, 0, 7, "wheel-crystals");
        Assert.Equal(0, onBoard());
    }

    [Fact]
    public void A_spin_takes_a_second_and_a_half_for_every_two_turns_and_ticks_at_every_peg()
    {
        const int Spins = 4;
        using var game = StartWithPrize(BonusCatalogue.FewCrystals, crystals: Spins * FortuneWheel.SpinPrice);
        var wheel = game.Stage.Find<WheelView>();
        var clock = game.Stage.Stage.Clock;
        for (var spin = 0; spin < Spins; spin++)
        {
            // Counts and angle are taken before each spin, because the sounds add up over the game
            // and the wheel starts from where it last stopped.
            var (pegs, rewards, from) =
                (GameMusic.Get.WheelPeg.PlayCount, GameMusic.Get.WheelReward.PlayCount, wheel.Angle);
            game.Click("WHEEL_SPIN_FOR");
            var start = clock.Time;
            // The short frame keeps the measured time within the 0.02 seconds allowed below; a
            // coarse frame could notice the stop too late.
            game.Stage.RunUntil(() => GameMusic.Get.WheelReward.PlayCount > rewards, seconds: 5, frame: 0.01);

            // The prize is the second sector; the turns are whole, and what lies off the sector's middle is jitter.
            var turns = Math.Round((-wheel.Angle - wheel.AnglePos) / 360);
            Assert.InRange(turns, 2, 5);
            // Speed is 720 degrees in 1.5 seconds, so two whole turns take 1.5 seconds and five
            // take 3.75, each plus AnglePos / 480 for the one sector.
            var expected = (360 * turns + wheel.AnglePos) * 1.5 / 720;
            Assert.InRange(clock.Time - start, expected, expected + 0.02);
            // The remainder of a negative number is negative in C#, hence the added 360: a start
            // at -750 gives -30, then 330. The way from there down to the final angle, divided by
            // the width of a sector, is the number of pegs, give or take one at the ends.
            var pegsPassed = (((from % 360) + 360) % 360 - wheel.Angle) / wheel.AnglePos;
            Assert.InRange(GameMusic.Get.WheelPeg.PlayCount - pegs, pegsPassed - 1, pegsPassed + 1);

            game.Run(1.2);
            game.Press("WHEEL_TAKE");
        }
    }

    [Fact]
    public void Powers_come_back_by_whole_periods_and_keep_the_time_already_waited()
    {
        using var game = StartWithPrize(BonusCatalogue.FewCrystals);
        var start = P.GetTimeSeconds();
        for (var spin = 0; spin < 3; spin++)
            Spin(game, "WHEEL_SPIN_FREE");
        // The three free spins are used up, so this click must start nothing and leave no prize
        // waiting.
        game.Click("WHEEL_SPIN_FREE");
        Assert.False(FortuneWheel.HasWaitingPrize);

        // Of these 5400 seconds one period of 3600 gives back a spin and 1800 are carried over.
        // Had the rest been dropped at this opening, the next spin would come later than start +
        // 7200, the moment that the countdown below is measured against.
        game.Restart(TimeSpan.FromSeconds(5400));
        Open(game);
        game.Restart(TimeSpan.FromSeconds(600));
        Open(game);
        var wait = start + 7200 - P.GetTimeSeconds();
        Assert.True(game.Shows($"1/3 ({wait / 60:00}:{wait % 60:00})"));

        game.Stage.PauseFor(TimeSpan.FromSeconds(wait));
        Assert.Equal(2, FortunePowers.Count);
        // A day holds 24 periods, yet the count stops at three.
        game.Stage.PauseFor(TimeSpan.FromDays(1));
        Assert.True(game.Shows("3/3"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_prize_outlasts_the_end_of_the_game_in_mid_spin(bool crashes)
    {
        using var game = StartWithPrize(BonusCatalogue.FewCrystals, crystals: FortuneWheel.SpinPrice);
        game.Click("WHEEL_SPIN_FOR");
        // The shortest spin has two turns and takes over 1.5 seconds, so after one second the
        // wheel is still turning.
        game.Run(1);
        if (crashes)
            game.CrashAndRestart();
        else
            game.Restart();

        Open(game);
        game.Click("WHEEL_TAKE");
        // The second restart shows that a taken prize is not presented or paid again: the balance
        // stays at 7 and not 14.
        game.Restart();
        Open(game);
        Assert.Equal(7, game.Crystals);
        Assert.False(game.Shows("WHEEL_TAKE"));
    }

    [Fact]
    public void Boxes_that_find_no_room_wait_for_it_even_over_a_restart()
    {
        using var game = StartWithPrize(BonusCatalogue.ExtraBoxes, miners: [1, 2, 3, 4, 5, 6, 7, 10]);
        Spin(game, "WHEEL_SPIN_FREE");
        game.Restart();
        // Four cells are cleared for three boxes, so the count below comes from the prize and not
        // from the room left.
        foreach (var cell in game.MainField.Cells.Take(4))
            cell.Clear();
        game.Run(1);

        var boxes = game.MainField.Cells.Select(cell => cell.CellBox).OfType<CellBox>().ToList();
        Assert.Equal(3, boxes.Count);
        Assert.All(boxes, box => Assert.InRange(box.LevelMinerAdd, 0, 6));
        Assert.False(game.MainField.TapBox.IsPauseSpawnBox);
    }

    [Fact]
    public void A_money_prize_shows_its_sum_and_then_the_wheel_is_ready_again()
    {
        using var game = StartWithPrize(BonusCatalogue.ShortSkip);
        Spin(game, "WHEEL_SPIN_FREE");
        game.Click("MONEY_FOR_CLOSE");
        game.Run(0.1);
        // The margin of 20 * Rate leaves room for money that comes in while the game runs through
        // the spin.
        Assert.InRange(game.Money, 7200 * Rate, 7220 * Rate);
        // The muffled music belongs to the open wheel: closing the sum returns to it, and it takes
        // Escape to leave. In mid-spin the same key does nothing.
        Assert.Equal(MusicSnapshot.LowPass, game.Stage.Stage.Audio.Snapshot);

        game.Stage.PressKey(Key.Escape);
        game.Run(0.1);
        Assert.False(game.IsOpen(FortuneWheel.Name));
    }

    [Fact]
    public void Sectors_are_drawn_in_proportion_to_their_chances_and_a_draw_always_ends()
    {
        var random = new Random(1);
        // The chances add up to 0.8 and not to 1, so the first sector's share is 0.2 / 0.8 = 0.25,
        // about 1000 of 4000 draws. CountBy has no entry for a sector that was not drawn, and the
        // fixed seed repeats the same draws in each run.
        var draws = Enumerable.Range(0, 4000).CountBy(_ => PrizeWheel.DrawSector([0.2, 0, 0.6], random)).ToDictionary();
        Assert.False(draws.ContainsKey(1));
        Assert.InRange(draws[0], 900, 1100);
        // With no chance above zero the draw must still return one of the two sectors.
        Assert.InRange(PrizeWheel.DrawSector([0, 0], random), 0, 1);
    }

    [Fact]
    public void The_shipped_wheel_clips_no_text()
    {
        // This test keeps the shipped table of prizes, since the rigged one would not show the
        // texts that players see.
        using var game = TestGame.Start([3, 4], crystals: 12, balance: shipped => shipped.Quiet());
        Open(game);
        game.Stage.Screenshot("wheel");
        Assert.DoesNotContain(game.Stage.Labels, label => label.IsTruncated);
        game.Click("WHEEL_SPIN_FREE");
        // Long enough for five turns and nearly a sixth to reach the last sector: 2160 * 1.5 / 720
        // = 4.5 seconds. The prize is shown after a further 1.2.
        game.Run(4.5);
        game.Stage.Screenshot("wheel-stopped");
        game.Run(1.2);
        game.Stage.Screenshot("wheel-prize");
        Assert.DoesNotContain(game.Stage.Labels, label => label.IsTruncated);
    }

    // The prize is the second sector, as the row before it names no bonus and is left out.
    private static TestGame StartWithPrize(int bonus, long crystals = 0, int[]? miners = null)
    {
        // Once the row with the unknown bonus is dropped, a single row has a chance above zero,
        // which settles the draw. The nine rows at the end fill the wheel with sectors that cannot
        // win.
        var game = Start(miners, crystals, balance => balance.WithTables(tables => tables with
        {
            FortuneWheel =
            [
                new(1, 0, BonusCatalogue.Overclock),
                new(2, 1, UnknownBonus),
                new(3, 1, bonus),
                .. Enumerable.Repeat(new FortuneWheelRow(4, 0, bonus), 9),
            ],
        }));
        Open(game);
        return game;
    }

    private static void Open(TestGame game) => game.Open("Wheel", FortuneWheel.Name);

    /// <summary>
    /// Needs an open wheel with no prize waiting, and leaves it with the prize taken. The button
    /// decides whether crystals or a free spin pay for it.
    /// </summary>
    private static void Spin(TestGame game, string button)
    {
        game.Click(button);
        game.Run(SpinSeconds);
        game.Press("WHEEL_TAKE");
    }
}
