/*
 * Checks that miners earn for time played, paused or spent with the game closed, and that each
 * stretch is paid once. The board tests mostly share OneWorkingMiner, whose 5 a cycle of 10
 * seconds makes the sums easy to follow, and move the clock by Run, PauseFor or Restart. Two more
 * look at the boost arithmetic by itself and at the reminders that a pause schedules.
 */
using static Radudi.Tests.BoardFixture;

namespace Radudi.Tests;

public sealed class IncomeTests
{
    /// <summary>The first earns 5 a cycle; the second stands in a cell that earns nothing.</summary>
    private static int[] OneWorkingMiner => [4, None, None, None, None, None, None, None, 9];

    [Fact]
    public void Active_cells_pay_each_cycle_times_the_multiplier_also_behind_another_tab()
    {
        using var game = Play(OneWorkingMiner);

        game.Run(Cycle);
        game.Stage.Screenshot("board-income");
        Assert.True(game.Shows("+5"));
        MoneyController.Get.TryAddScale(3);
        Assert.True(game.Shows("x3"));
        game.Click("TAB_SHOP");
        game.Run(Cycle, frame: 0.5);
        // The first cycle pays 5 and the second, at three times the rate, 15.
        Assert.Equal(5 + 15, game.Money);

        game.Cell(8).IsActive = true;
        game.Run(Cycle, frame: 0.5);
        // Level 9 earns 10 a cycle, so once its cell is active it adds 30 to the other miner's 15.
        Assert.Equal(20 + 15 + 30, game.Money);
    }

    /// <summary>
    /// In 95 seconds there are nine cycles of 5 and nine boxes. After 1003 seconds the boxes stop
    /// at 10, as two of the twelve cells are taken. Thirty hours count as the 8 of
    /// MaxOfflineCraftTime: 2880 cycles, or 14400. The pop-up needs more than the 120 seconds set
    /// in the fixture.
    /// </summary>
    [Theory]
    [InlineData(95, 45, 9, false)]
    [InlineData(1003, 500, 10, true)]
    [InlineData(30 * 3600, 14400, 10, true)]
    public void An_absence_brings_income_and_boxes_up_to_its_cap_and_only_once(
        int away, int income, int boxes, bool showsPopup)
    {
        using var game = Play(OneWorkingMiner, change: balance => balance.WithBoxesEvery(10));

        game.Restart(TimeSpan.FromSeconds(away - 2));
        game.Run(1.2);

        Assert.Equal(income, game.Money);
        Assert.Equal(boxes, game.Board.Cells.Count(cell => cell.CellBox is not null));
        Assert.Equal(showsPopup, game.IsOpen(OfflineScene.Name));
        // A second launch must find the absence settled and add nothing.
        game.SaveAndCrash();
        Assert.Equal(income, game.Money);
    }

    [Fact]
    public void Offline_income_reaches_its_counter_once_the_pop_up_has_shown_it()
    {
        using var game = Play(OneWorkingMiner, change: balance => balance.WithData(data => data with
        {
            ExitTimeFromOfflineScene = 0,
        }));
        var counter = game.Stage.Find<TopPanel>().FindAll<CurrencyPill>().First().FindAll<Label>().First();
        var shown = counter.Text;

        game.Restart(TimeSpan.FromSeconds(1001));
        game.Run(1.2);
        // The restart built a new screen, so the label has to be looked up again.
        counter = game.Stage.Find<TopPanel>().FindAll<CurrencyPill>().First().FindAll<Label>().First();
        // The money is already in the account, while the counter still shows the old sum until the
        // pop-up has been answered.
        Assert.Equal((500, shown), (game.Money, counter.Text));

        game.Click("GET_IT");
        game.Run(0.5);
        game.Stage.Screenshot("offline-income-flying");
        Assert.True(VTGC.Features.Require<DropItemSystemFeature>().System?.AmountItems > 0);
        Assert.Equal(shown, counter.Text);

        game.Run(3);
        Assert.Equal("500", counter.Text);
    }

    [Fact]
    public void A_launch_that_is_closed_before_the_board_is_back_keeps_the_absence()
    {
        using var game = Play(OneWorkingMiner);
        game.Quit();
        game.Clock.Advance(TimeSpan.FromSeconds(1000));
        game.Open();
        // Stops as soon as the game is initialized, before the board is back, and the restart
        // below closes this launch. The 1000 seconds must still bring their 100 cycles of 5.
        game.Stage.RunUntil(() => game.Game.IsInitialized);

        game.Restart();

        Assert.Equal(500, game.Money);
        Assert.Equal(OneWorkingMiner, game.Levels);
    }

    [Fact]
    public void Each_pause_is_paid_once_also_when_the_game_is_closed_during_it()
    {
        using var game = Play(OneWorkingMiner);

        game.Stage.PauseFor(TimeSpan.FromSeconds(101));
        game.Stage.PauseFor(TimeSpan.FromSeconds(51));
        Assert.Equal(75, game.Money);

        game.Stage.Stage.Pause();
        game.Clock.Advance(TimeSpan.FromSeconds(200));
        game.Restart(TimeSpan.FromSeconds(100));
        // The pause of 200 seconds and the 100 with the game closed count as one absence: 30
        // cycles of 5.
        Assert.Equal(75 + 150, game.Money);
    }

    /// <summary>
    /// Boosts all start with the absence and multiply where they overlap. For 400 and 100 seconds,
    /// the first 100 count fourfold (200), the next 300 double (300) and the last 600 once (300),
    /// which makes 800.
    /// </summary>
    [Theory]
    [InlineData(new long[0], 500)]
    [InlineData(new long[] { 400 }, 700)]
    [InlineData(new long[] { 1000 }, 1000)]
    [InlineData(new long[] { 400, 100 }, 800)]
    public void A_boost_multiplies_only_its_own_seconds(long[] doubled, int income) => Assert.Equal(
        income,
        Income.CalculateCell(new() { Craft = 5, TimeCraft = 10 }, 1000, doubled.Select(time => new Boost(2, time))));

    /// <summary>
    /// With no income, 5.9 hours left give one reminder after 4 hours and 1.5 hours left give none.
    /// With income and 20.5 hours left, two reminders fall on hour 12.
    /// </summary>
    [Theory]
    [InlineData(false, 1.5, new double[0])]
    [InlineData(false, 5.9, new double[] { 4 })]
    [InlineData(true, 20.5, new double[] { 2, 6, 12, 12, 19 })]
    public void A_pause_schedules_reminders_of_the_income_and_the_event(
        bool earns, double eventHoursLeft, double[] hours)
    {
        using var game = Play(earns ? OneWorkingMiner : []);
        game.Saves.PutLong(S.EventStart, P.GetTimeSeconds());
        P.Get.EventEnd = P.GetTimeSeconds() + (long)(eventHoursLeft * 3600);
        var stage = game.Stage.Stage;

        stage.Pause();

        var pending = stage.Platform.Notifications.Pending;
        Assert.Equal(hours, pending.Select(note => (note.DeliverAt - stage.Clock.UtcNow).TotalHours));
        // Two hours are 720 cycles of 5, which the text shows as 3.60K.
        Assert.Equal(earns, pending.Any(note => note.Body.Contains("2 hours") && note.Body.Contains("3.60K")));
    }
}
