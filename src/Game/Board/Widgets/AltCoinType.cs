namespace Radudi.Game.Board;

/// <summary>The coins that the event can be played for, by their id in the balance file.</summary>
public enum AltCoinType
{
    Litecoin = 1,
    Dash = 2,
    Monero = 3,
    Ripple = 4,
    Etherium = 5,
}

/// <summary>Names an <see cref="AltCoinType"/> as the balance file does.</summary>
public static class AltCoinTypeExtension
{
    public static string ToLowercaseString(this AltCoinType type) =>
        Enum.GetName(type)?.ToLowerInvariant() ?? "unknown";
}
