namespace Radudi.Framework.Backend;

/// <summary>A player together with the others of their league.</summary>
public sealed class PlayerFullInfo(IPlayer player)
{
    public IPlayer Player => player;

    public List<IPlayer> LeaguePlayers { get; } = [];
}
