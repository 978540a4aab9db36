/*
 * Reads a league answer's fields at construction, so the properties give the same values however
 * often they are read; the players come ready-made from the caller, which builds them from the
 * same answer.
 */
namespace Radudi.Framework.Backend;

/// <summary>The table of one league.</summary>
public sealed class LeagueResponse(JsonNode data, IReadOnlyList<ServerPlayer> players)
{
    public IReadOnlyList<ServerPlayer> PlayersList => players;
    public long LeagueNum { get; } = data.Long("league_num");
    public int LeagueType { get; } = data.Int("league_type");
    /// <summary>
    /// Keeps the server's order, one number for each entry of the array.
    /// </summary>
    public IReadOnlyList<int> FlagsDelta { get; } = [.. data.Items("flags_delta").Select(delta => delta.AsInt())];
    public long NextRecalcTime { get; } = data.Long("next_recalc_time");

    public IReadOnlyList<LeagueBoundaries> LeagueBoundaries { get; } =
    [
        .. data.Items("leagues_boundaries")
            .Select(item => new LeagueBoundaries(item.Int("type"), item.Int("start_bound"), item.Int("end_bound"))),
    ];
}

/// <summary>The range of league numbers that are of one type.</summary>
public sealed record LeagueBoundaries(int LeagueType, int StartBound, int EndBound);
