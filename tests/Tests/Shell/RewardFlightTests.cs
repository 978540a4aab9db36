/*
 * Covers the board with a blocking full-screen panel and sends crystal rewards flying, to check
 * the counter that is put up when no other is in sight. The tests add each amount to the
 * controller before they start its flight, as these are two separate calls, and then step time
 * with game.Run to watch the shown figure follow.
 */
namespace Radudi.Tests;

public sealed class RewardFlightTests
{
    [Fact]
    public void Rewards_that_meet_no_counter_in_sight_share_one_that_shows_for_them_and_goes_once_both_are_in()
    {
        using var game = TestGame.Start(crystals: 10, balance: shipped => shipped.Quiet());
        var page = game.Stage.Show(new Panel(Theme.Bar).Fill().Blocking(), Layer.Screens);
        CrystalController.Get.Add(25);
        RewardFlight.Fly(CrystalController.Get, 25, Vector2.Zero);
        game.Run(0.5);
        CrystalController.Get.Add(5);
        RewardFlight.Fly(CrystalController.Get, 5, Vector2.Zero);
        // Two flights began half a second apart, yet exactly one counter may exist. It still shows
        // the starting 10, although the controller has been given 30 more.
        var counter = Assert.Single(game.Stage.Stage.Root.FindAll<FlightCounter>());
        var arrivals = game.CrystalArrivals(counter);
        Assert.Equal(10, game.ShownCrystals);

        game.Run(3);
        Assert.Equal(40, game.ShownCrystals);
        Assert.True(arrivals() > 0);
        Assert.Same(counter, game.Stage.FindOrNull<FlightCounter>());

        game.Run(1.5);
        Assert.Null(game.Stage.FindOrNull<FlightCounter>());

        // Once the page has gone, the board's own counter takes the next reward.
        page.Destroy();
        CrystalController.Get.Add(1);
        RewardFlight.Fly(CrystalController.Get, 1, Vector2.Zero);
        Assert.Null(game.Stage.FindOrNull<FlightCounter>());
    }

    [Fact]
    public void A_counter_that_shows_for_a_flight_rests_clear_of_a_close_button_in_its_corner()
    {
        using var game = TestGame.Start(crystals: 10, balance: shipped => shipped.Quiet());
        var close = Ui.CloseButton(() => { });
        game.Stage.Show(new Panel(Theme.Bar).Fill().Blocking().Add(close), Layer.Screens);
        CrystalController.Get.Add(25);
        RewardFlight.Fly(CrystalController.Get, 25, Vector2.Zero);

        var counter = Assert.Single(game.Stage.Stage.Root.FindAll<FlightCounter>());
        Assert.False(counter.WorldBounds.Overlaps(close.WorldBounds));
        // Staying clear of the button is not enough: the centre must also keep to the positive
        // side of the vertical axis.
        Assert.True(counter.WorldBounds.Center.Y > 0);
    }
}
