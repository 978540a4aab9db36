namespace Radudi.Driver;

/// <summary>What a <see cref="TestGame"/> runs on.</summary>
public sealed record TestGameOptions : TestMachineOptions
{
    /// <summary>Changes the balance, at every launch.</summary>
    public Func<Config, Config> Balance { get; init; } = balance => balance;

    /// <summary>Fills the save section before the first launch reads it.</summary>
    public Action<Saves>? Save { get; init; }
}
