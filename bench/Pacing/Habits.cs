namespace Radudi.Bench;

/// <summary>How one simulated player plays.</summary>
/// <param name="ActionSeconds">The time from one action to the next.</param>
/// <param name="IsKeen">
/// Whether the player also compares prices, hurries the boxes, plays the event,
/// catches every wallet and spends crystals.
/// </param>
internal sealed record Habits(string Name, int Seed, double ActionSeconds, bool IsKeen)
{
    public static Habits Keen(int seed) => new($"keen {seed}", seed, ActionSeconds: 1, IsKeen: true);

    public static Habits Lazy(int seed) => new($"lazy {seed}", seed, ActionSeconds: 2, IsKeen: false);
}
