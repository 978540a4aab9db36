/*
 * Handles the league commands over the player store. Create hands out an id and a private key, and
 * the commands that change a player's score must then be signed with that key, which SignedScore
 * checks before anything is written. The lookups by id, by social id and by league need no
 * signature and all build their player arrays through Listing.
 */
namespace Radudi.LocalServer;

/// <summary>Answers the league server's commands: creates and updates players, looks them up and ranks them.</summary>
internal sealed class LeagueService(PlayerStore players, InviteStore invites, string secret)
{
    private const int MaxNickLength = 15;
    private const int MaxDataLength = 1024;
    private const int MaxSocialIds = 8;
    private const long TopLeague = 1;

    /// <summary>
    /// The ranges adjoin and ascend by First. GetLeague relies on that order, as it takes the last
    /// type that starts at or below the league: league 5 gives type 2 and league 6 gives type 3.
    /// </summary>
    private static readonly (int Type, int First, int Last)[] LeagueTypes =
        [(1, 1, 1), (2, 2, 5), (3, 6, int.MaxValue)];

    public void Map(Router router)
    {
        router.Post("/league/player/create", Create);
        router.Post("/league/player/update", Update);
        router.Post("/league/player/get-league", GetLeague);
        router.Post("/league/player/activate-leagues", ActivateLeagues);
        router.Post("/league/player/getBySoc", GetBySocialIds);
        router.Post("/league/player/getByIds", call => Listing(call.Ids("player_ids").Select(players.Find)));
    }

    private JsonObject Create(Call call)
    {
        // A new player has no key yet, so only the random key and the shared secret are signed
        // here.
        call.RequireSignature(call.RandKey + secret);
        var (id, key) = players.Create(call.Now);
        invites.CountInstallation(id, call.RemoteAddress, call.Now);
        return new() { ["player_id"] = Wire.Text(id), ["privk"] = key };
    }

    // "update_id" is not read: the game sends the same one with every update, so it cannot tell repeats apart.
    private JsonObject Update(Call call)
    {
        var (id, score) = SignedScore(call, "Player[player_id]", "Player[score]");
        var player = players.Get(id);
        // A field that is absent keeps its stored value, while an empty nick or icon is present
        // and overwrites it. Data that is sent must be a JSON object, or the whole update is
        // refused.
        players.Save(player with
        {
            Nick = call.OptionalVisibleWriting("Player[nick]", MaxNickLength) ?? player.Nick,
            Country = call.Country("Player[country]") ?? player.Country,
            Icon = call.OptionalText("Player[icon]") ?? player.Icon,
            Data = call.OptionalText("Player[data]", MaxDataLength) is null
                ? player.Data
                : call.ObjectText("Player[data]", MaxDataLength),
            Score = score,
        });
        // The sent accounts replace the stored set, so an update without any clears it. Slots 0 to
        // 7 are tried one by one, and a gap or a half-filled slot is skipped without ending the
        // search.
        players.SetSocialIds(id, Enumerable.Range(0, MaxSocialIds)
            .Select(index => $"Player[soc][{index}]")
            .Where(entry => call.Has($"{entry}[network]") && call.Has($"{entry}[soc_id]"))
            .Select(entry => (call.Text($"{entry}[network]"), call.Text($"{entry}[soc_id]"))));
        return new() { ["recalc_id"] = call.OptionalText("recalc_id") ?? "", ["score"] = score };
    }

    private JsonObject ActivateLeagues(Call call)
    {
        var (id, score) = SignedScore(call, "player_id", "score");
        players.EnterLeagues(id, score);
        return new() { ["success"] = true };
    }

    private JsonObject GetLeague(Call call)
    {
        var own = call.OptionalInteger("player_id") is { } id ? players.Get(id).League : 0;
        // League 0 means outside the leagues, so such a player, like a call without an id, is
        // shown league 1.
        var league = Math.Max(own, TopLeague);
        var answer = Listing(players.InLeague(league));
        answer["league_num"] = league;
        answer["league_type"] = LeagueTypes.Last(type => type.First <= league).Type;
        answer["leagues_boundaries"] = LeagueTypes.ToJsonArray(type => new JsonObject
        {
            ["type"] = type.Type,
            ["start_bound"] = type.First,
            ["end_bound"] = type.Last,
        });

        // The leagues follow the scores at once, so no movement is pending and no recalculation is due.
        answer["flags_delta"] = new JsonArray();
        answer["next_recalc_time"] = call.Now;
        return answer;
    }

    private JsonObject GetBySocialIds(Call call)
    {
        var network = call.Text("network");
        return Listing(call.List("soc_id").Distinct().SelectMany(id => players.WithSocialId(network, id)));
    }

    private (long Id, double Score) SignedScore(Call call, string idField, string scoreField)
    {
        var id = call.Integer(idField);
        // The score is signed as the text that was sent, not as the parsed number, since "1.50"
        // and "1.5" have different digests. KeyOf refuses an unknown player before the digest is
        // compared.
        call.RequireSignature($"{call.RandKey}{id}{call.Text(scoreField)}{players.KeyOf(id)}{secret}");
        return (id, call.Amount(scoreField));
    }

    /// <summary>
    /// Lookups by id give null for unknown players; OfType drops those, so the answer may be
    /// shorter than the list asked for.
    /// </summary>
    private static JsonObject Listing(IEnumerable<PlayerRecord?> found) =>
        new() { ["players"] = found.OfType<PlayerRecord>().ToJsonArray(player => player.ToJson()) };
}
