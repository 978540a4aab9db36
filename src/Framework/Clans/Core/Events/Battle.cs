namespace Radudi.Framework.Clans;

/// <summary>One clan battle with its standings.</summary>
public sealed class Battle
{
    private readonly List<BattleClanData> clans = [];

    public Battle(JsonNode? json)
    {
        Id = json.Long("id");
        FromJson(json);
    }

    public long Id { get; }
    public long StartDate { get; private set; }
    public long EndDate { get; private set; }

    /// <summary>The clans, best first; of two with one score, the one that reached it earlier leads.</summary>
    public IReadOnlyList<BattleClanData> ClansData => clans;

    /// <summary>Whether the standings were loaded after the battle ended.</summary>
    public bool FinalBattleDataWasLoaded { get; internal set; }

    public bool IsOnProcess(long now) => StartDate <= now && now <= EndDate;

    /// <summary>The clan's place, from 1, or -1 when it takes no part.</summary>
    public int GetClanPlace(string clanId) => clans.PlaceOf(clan => clan.Id == clanId);

    /// <summary>Refreshes the battle; false, changing nothing, for the data of another.</summary>
    public bool FromJson(JsonNode? json)
    {
        if (json is null || json.Long("id") != Id)
            return false;

        StartDate = json.Long("start_date");
        EndDate = json.Long("end_date");
        var standings = json.Items("clans").Select(ReadClan)
            .OrderByDescending(clan => clan.Score)
            .ThenBy(clan => clan.UpdateTime)
            .ThenBy(clan => clan.Id, StringComparer.Ordinal)
            .ToList();
        clans.Clear();
        clans.AddRange(standings);
        return true;
    }

    private BattleClanData ReadClan(JsonNode json)
    {
        var known = clans.Find(clan => clan.IsDataForThisClan(json));
        known?.Synchronize(json);
        return known ?? new BattleClanData(json);
    }
}
