/*
 * Checks when the badges for boosters, the wheel and the event show, and what they say. Each test
 * changes crystals, powers, the open tab or the event window, lets game time pass so that the
 * badge can follow, and then reads the counter or timer.
 */
namespace Radudi.Tests;

public sealed class BadgeTests
{
    [Fact]
    public void The_booster_badge_counts_what_can_be_taken_and_keeps_off_the_selected_tab()
    {
        using var game = TestGame.Start(balance: shipped => shipped.Quiet());
        var badge = game.Stage.Find<BonusNotificator>().Counter;
        // With no crystals at all, the one thing still counted must be free to take.
        CrystalController.Get.Value = 0;
        game.Run(1.1);
        Assert.Equal("1", badge.Text);

        game.Press("TAB_BOOSTERS");
        CrystalController.Get.Add(1_000_000);
        game.Run(2);
        Assert.False(badge.Visible);

        game.Press("TAB_GAME");
        game.Run(0.6);
        Assert.Equal($"{game.Stage.Stage.Root.FindAll<BoosterItem>().Count()}", badge.Text);
    }

    /// <summary>
    /// The cases sit on the edges: 5 crystals pay for a spin and 4 do not, and a wait of 100
    /// seconds brings back a power.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 4, true)]
    [InlineData(0, 0, 4, false)]
    [InlineData(0, 0, 5, true)]
    [InlineData(0, 100, 4, true)]
    public void The_wheel_is_marked_while_a_power_or_crystals_pay_for_a_spin(
        int powers, int waited, int crystals, bool isMarked)
    {
        using var game = TestGame.Start(
            balance: shipped => shipped.Quiet().WithData(data => data with { FortunePower = new(3, 100) }));
        game.Saves.PutInt(S.CountFortunePower, powers);
        // Restoring starts from now, so that only the time played below counts towards the next
        // power.
        game.Saves.PutLong(S.TimeStartRestorePower, P.GetTimeSeconds());
        CrystalController.Get.Value = crystals;
        game.Play(waited + 1.5);
        Assert.Equal(isMarked, game.Stage.Find<FortuneNotificator>().Counter.Visible);
    }

    [Fact]
    public void The_event_badge_counts_the_coins_then_the_time_left_then_the_wait()
    {
        using var game = EventGame.Start(EventGame.AllCoinsRecord);
        var badge = game.Stage.Find<EventNotificator>();
        game.Run(1);
        Assert.Equal(("3", false), (badge.Counter.Text, badge.Timer.Visible));

        game.EnterEvent();
        game.Back();
        AssertCountsDown(() => GameEvent.SecondsLeft);

        game.FinishWindow();
        AssertCountsDown(() => GameEvent.SecondsToStart);

        // The label may lag the clock by a second: with 590 seconds left, the text for 591 is
        // accepted too.
        void AssertCountsDown(Func<long> seconds)
        {
            game.Run(1);
            Assert.Equal((false, true), (badge.Counter.Visible, badge.Timer.Visible));
            string[] recent = [P.FormatTime(seconds()), P.FormatTime(seconds() + 1)];
            Assert.Contains(badge.Timer.FindAll<Label>().Single().Text, recent);
        }
    }
}
