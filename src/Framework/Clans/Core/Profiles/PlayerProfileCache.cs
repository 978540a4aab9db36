/*
 * Serves the local player from a live profile and everyone else from a dictionary with one
 * PlayerProfile per id. The loading methods all end in the overload that takes ids, which requests
 * the stale profiles and applies the answer to the cached objects. Callers then read them through
 * GetCachedPlayer, since success carries no profiles except in GetPlayerAsync.
 */
namespace Radudi.Framework.Clans;

/// <summary>Players' profiles by id, loaded from the league server when missing or stale.</summary>
public sealed class PlayerProfileCache(ClanCore core)
{
    private readonly Dictionary<string, PlayerProfile> profiles = [];

    public LocalPlayerProfile LocalPlayer { get; } = new(core);

    /// <summary>
    /// Looked up at each use, so it throws only when a request is really needed, not for the local
    /// player or fresh profiles.
    /// </summary>
    private static ServerConnection League => VTGC.Features.GameServer()?.Connection
        ?? throw new InvalidOperationException("The clans need the game server feature.");

    /// <summary>What is known of the player now; loads nothing.</summary>
    public IPlayerProfile GetCachedPlayer(string playerId) =>
        playerId == LocalPlayer.Id ? LocalPlayer : Other(playerId);

    public void GetPlayerAsync(string? playerId, Block<IPlayerProfile>? onSuccess, FailBlock? onFail)
    {
        if (string.IsNullOrEmpty(playerId))
            onFail?.Invoke(DelegateUtils.CommonError, "Incorrect PlayerId");
        else
            LoadPlayersAsync([playerId], () => onSuccess?.Invoke(GetCachedPlayer(playerId)), onFail);
    }

    /// <summary>Loads all stale profiles in one request; read them with <see cref="GetCachedPlayer"/>.</summary>
    public void LoadPlayersAsync(IEnumerable<string> playerIds, Block? onSuccess, FailBlock? onFail)
    {
        var now = TimeModule.ActualTime;
        // Other also creates the missing profiles here, and Loaded relies on that, as it looks
        // players up without adding any. The array fixes the list before the request goes out.
        string[] stale = [.. playerIds.Where(id => id != LocalPlayer.Id && !Other(id).IsValid(now))];
        // With nothing to load, success is reported before this method returns.
        if (stale.Length == 0)
            onSuccess?.Invoke();
        else
            League.GetPlayersByIds(stale, Loaded, onFail);

        void Loaded(List<IPlayer> players)
        {
            foreach (var player in players)
                profiles.GetValueOrDefault(player.Id ?? "")?.Apply(player, TimeModule.ActualTime);
            // Success means that the server answered: a player missing from the answer keeps the
            // old or neutral values and stays stale.
            onSuccess?.Invoke();
        }
    }

    public void LoadPlayersAsync(IEnumerable<ClanUser> users, Block? onSuccess, FailBlock? onFail) =>
        LoadPlayersAsync(users.Select(user => user.Id), onSuccess, onFail);

    /// <summary>
    /// Without onlyClanMembers the applicants' profiles are loaded as well.
    /// </summary>
    public void LoadPlayersForClanAsync(Clan? clan, bool onlyClanMembers, Block? onSuccess, FailBlock? onFail)
    {
        if (clan is null)
            onFail?.Invoke(DelegateUtils.CommonError, "Clan is null");
        else
            LoadPlayersAsync(clan.Users.Where(user => !onlyClanMembers || user.Role.IsClanMember()), onSuccess, onFail);
    }

    /// <summary>
    /// A new profile isn't valid until Apply accepts a player, so creating one here never passes
    /// for having loaded it.
    /// </summary>
    private PlayerProfile Other(string playerId)
    {
        if (!profiles.TryGetValue(playerId, out var profile))
            profiles[playerId] = profile = new PlayerProfile(playerId);
        return profile;
    }
}
