namespace Radudi.Framework.Backend;

/// <summary>Makes player records from the league server's answers, and the game data that travels with them.</summary>
public abstract class PlayersManager
{
    private const string WeeklyScoreKey = "core_weekly_score";
    private const string SubscriptionIdKey = "subscription_id";

    public ServerPlayer CreateServerPlayer(JsonNode data)
    {
        var player = CreateInstance();
        Refresh(player, data);
        return player;
    }

    /// <summary>Refreshes a server player in place; what the data leaves out stays as it is.</summary>
    public void UpdatePlayer(IPlayer? player, JsonNode? data)
    {
        if (data is not null && CanUpdatePlayer(player) && player is ServerPlayer record)
            Refresh(record, data);
    }

    /// <summary>What the server stores for the local player without reading it, and shows to the others.</summary>
    public virtual JsonNode? GenerateGameData(LocalPlayer player)
    {
        var data = new JsonObject { [WeeklyScoreKey] = player.WeeklyScore };
        if (player.SubscriptionId is not null)
            data[SubscriptionIdKey] = player.SubscriptionId;
        return data;
    }

    protected abstract ServerPlayer CreateInstance();

    protected virtual bool CanUpdateLocalPlayer(LocalPlayer? player) => player is not null;

    protected virtual bool CanUpdatePlayer(IPlayer? player) => player is ServerPlayer;

    protected virtual void UpdateDataInServerPlayer(ServerPlayer player, JsonNode data) => player.Refresh(data);

    protected virtual void UpdateGameDataInServerPlayer(ServerPlayer player, JsonNode? gameData)
    {
        player.WeeklyScore = gameData.Double(WeeklyScoreKey, player.WeeklyScore);
        player.SubscriptionId = gameData.TextOrNull(SubscriptionIdKey) ?? player.SubscriptionId;
    }

    private void Refresh(ServerPlayer player, JsonNode data)
    {
        UpdateDataInServerPlayer(player, data);
        UpdateGameDataInServerPlayer(player, data.Get("data"));
    }
}
