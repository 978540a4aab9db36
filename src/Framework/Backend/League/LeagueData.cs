namespace Radudi.Framework.Backend;

/// <summary>The parameters of a league competition; its times are in seconds.</summary>
public sealed class LeagueData(JsonNode? data)
{
    public bool Enabled { get; } = data.Bool("enabled");
    public long InvalidateInterval { get; } = data.Long("invalidate_interval");
    public long FirstRewardDelay { get; } = data.Long("first_reward_delay");
    public long OngoingRewardDelay { get; } = data.Long("ongoing_reward_delay");
    public int PlayerCountInLeague { get; } = data.Int("league_player_count");

    /// <summary>Stand-ins for a league with too few players.</summary>
    public IReadOnlyList<IPlayer> FakePlayers { get; } =
        [.. data.Items("league_fake_players").Select(player => new ServerPlayer().Refresh(player))];
}
