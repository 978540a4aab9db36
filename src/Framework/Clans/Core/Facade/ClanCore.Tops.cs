/*
 * Passes searches and rankings straight to Connection without checking the player's standing or
 * changing the state, adding only what the server needs to know about the player, such as their
 * clan or score.
 */
namespace Radudi.Framework.Clans;

// Finding clans, which anyone may do.
public sealed partial class ClanCore
{
    /// <summary>
    /// Also the clan of an applicant, since the state holds that one too. Without a clan it is an
    /// empty string, so the requests never get null.
    /// </summary>
    private string OwnClanId => state.Clan?.Id ?? "";

    public void GetWorldTop(int page, Block<TopResponse> onSuccess, FailBlock? onFail) =>
        Connection.GetWorldTop(OwnClanId, page, onSuccess, onFail);

    public void GetLocalTop(int page, string country, Block<TopResponse> onSuccess, FailBlock? onFail) =>
        Connection.GetLocalTop(OwnClanId, country, page, onSuccess, onFail);

    public void GetNewbiesTop(int page, Block<TopResponse> onSuccess, FailBlock? onFail) =>
        Connection.GetNewbiesTop(OwnClanId, page, onSuccess, onFail);

    /// <summary>
    /// The game's own country goes through ValidateCountry first, whereas GetLocalTop sends the
    /// caller's code as given.
    /// </summary>
    public void GetRecommendedClans(Block<TopResponse> onSuccess, FailBlock? onFail) => Connection.GetRecommendedClans(
        Game.PlayerId, OwnClanId, ValidateHelper.ValidateCountry(Game.Country), Game.Score, onSuccess, onFail);

    public void SearchClan(ClanSearch search, int page, Block<List<Clan>> onSuccess, FailBlock? onFail) =>
        Connection.SearchClan(search, Game.Score, page, onSuccess, onFail);

    public void GetClanShortDataByPlayerIds(
        IReadOnlyList<string> playerIds,
        Block<PlayersClanDataUnion> onSuccess,
        FailBlock? onFail,
        PlayersClanDataUnion? dataUnion = null) =>
        Connection.GetClanShortDataByPlayerIds(playerIds, dataUnion ?? new(), onSuccess, onFail);
}
