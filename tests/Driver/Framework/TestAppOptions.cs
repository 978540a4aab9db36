namespace Radudi.Driver;

/// <summary>What a <see cref="TestApp"/> runs on.</summary>
public sealed record TestAppOptions : TestMachineOptions
{
    /// <summary>Makes the game of each run, typically a subclass that adds to its start-up or its adapter.</summary>
    public Func<BareGame> Game { get; init; } = () => new BareGame();
}
