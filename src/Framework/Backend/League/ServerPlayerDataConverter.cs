using System.Diagnostics.CodeAnalysis;

namespace Radudi.Framework.Backend;

/// <summary>Reads a response that is one player's record, into the given player or else into a new one.</summary>
public sealed class ServerPlayerDataConverter(PlayersManager players, Block<IPlayer>? onConvert, IPlayer? player = null)
    : DataConverter<IPlayer>(onConvert, null, player)
{
    protected override bool Convert([NotNullWhen(true)] ref IPlayer? instance, JsonNode data)
    {
        if (instance is null)
            instance = players.CreateServerPlayer(data);
        else
            players.UpdatePlayer(instance, data);
        return true;
    }
}
