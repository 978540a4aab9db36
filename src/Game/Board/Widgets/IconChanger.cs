namespace Radudi.Game.Board;

/// <summary>An icon that can be swapped, by name, for one of a list.</summary>
public sealed class IconChanger(string sprite, IReadOnlyList<(string Name, string Sprite)> sprites) : Image(sprite)
{
    /// <summary>An icon that knows every alt-coin by the name it has in the balance file.</summary>
    public static IconChanger ForAltCoins(string sprite = "Icons/alt_coin") => new(
        sprite,
        [.. Enum.GetValues<AltCoinType>().Select(coin => (coin.ToLowercaseString(), $"Icons/coin_{(int)coin}"))]);

    /// <summary>Shows the last icon whose name contains the text; without one, nothing changes.</summary>
    public void ChangeIcon(string name)
    {
        if (sprites.LastOrDefault(icon => icon.Name.Contains(name, StringComparison.Ordinal)).Sprite is { } match)
            Sprite = Sprite.Get(match);
    }
}
