namespace Radudi.Driver;

/// <summary>What the real program plays its sound on.</summary>
public enum GameSound
{
    /// <summary>No device: the program plays in silence and synthesises nothing.</summary>
    None,

    /// <summary>
    /// A device that takes the samples at the pace of a real one and drops them, so that all is synthesised.
    /// </summary>
    Simulated,
}

/// <summary>The names of the window library's sound drivers that the driver chooses from.</summary>
public static class GameSoundDrivers
{
    public const string Simulated = "dummy";
}
