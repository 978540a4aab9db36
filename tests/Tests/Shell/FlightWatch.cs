namespace Radudi.Tests;

/// <summary>Follows crystals that have just been let go: the counters hold them back in flight, then count up.</summary>
internal static class FlightWatch
{
    public static void LandsOn(TestGame game, Func<int> arrivals, BigInteger before, BigInteger after, string shots)
    {
        game.Run(0.8);
        game.Stage.Screenshot($"{shots}-flying");
        Assert.Equal((before, 0), (game.ShownCrystals, arrivals()));

        game.Run(2.5);
        game.Stage.Screenshot($"{shots}-landed");
        Assert.Equal(after, game.ShownCrystals);
        Assert.True(arrivals() > 0);
    }
}
