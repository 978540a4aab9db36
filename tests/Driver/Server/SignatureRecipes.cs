/*
 * Holds, for each signed command, the ordered list of parts that its signature digests, as one
 * string with a space between parts. For looks up the request's path and splits the string, so the
 * caller gets the parts in the order they are to be digested. The endings that many clan commands
 * share are constants, spliced into the table's entries. One command's recipe also depends on the
 * request's fields, and For settles that before it turns to the table.
 */
using System.Collections.Frozen;

namespace Radudi.Driver;

/// <summary>The text that each signed command's "key" digests, written down apart from both game and server.</summary>
/// <remarks>A part is a field's name, "@" and a field for that player's key, or "$" and a secret's name.</remarks>
internal static class SignatureRecipes
{
    private const string ByPlayer = "rand_key @player_id $clans";
    /// <summary>
    /// A whole recipe rather than an ending, since it already names its fields. The key is that of
    /// admin_id, not of the player acted upon.
    /// </summary>
    private const string ByLeader = "clan_id admin_id rand_key @admin_id $clans";
    private const string ByAnyone = "rand_key $clans";

    /// <summary>
    /// Order matters and differs between commands: delete has admin_id before clan_id, while
    /// ByLeader has clan_id first. A part must not contain a space, because For splits there.
    /// </summary>
    private static readonly FrozenDictionary<string, string> Recipes = new Dictionary<string, string>
    {
        ["sdk/privacy/agreement"] = "udid game_player_id rand_key $sdk",
        ["league/player/create"] = "rand_key $league",
        ["league/player/update"] = "rand_key Player[player_id] Player[score] @Player[player_id] $league",
        ["league/player/activate-leagues"] = "rand_key player_id score @player_id $league",
        ["referrals/player/get-reward-list"] = "rand_key player_id $referrals",
        ["referrals/player/take-reward-for-list"] = "rand_key ids[0] player_id $referrals",
        ["clans/clan/create"] = "clan[player_id] rand_key @clan[player_id] $clans",
        ["clans/clan/update"] = "clan[id] admin_id rand_key @admin_id $clans",
        ["clans/clan/delete"] = "admin_id clan_id rand_key @admin_id $clans",
        ["clans/clan/top"] = $"user_clan_id {ByAnyone}",
        ["clans/clan/local-top"] = $"user_clan_id {ByAnyone}",
        ["clans/clan/newbies-top"] = $"user_clan_id {ByAnyone}",
        ["clans/clan/view"] = $"id {ByAnyone}",
        ["clans/clan/incoming-players"] = $"clan_id admin_id {ByAnyone}",
        ["clans/clan/get-timeline"] = $"player_id clan_id {ByAnyone}",
        ["clans/clan-user/accept-pushes"] = $"player_id {ByPlayer}",
        ["clans/clan-user/send-message"] = $"player_id {ByPlayer}",
        ["clans/clan-user/request-resource"] = $"player_id {ByPlayer}",
        ["clans/clan-user/give-resource"] = $"player_id request_id {ByPlayer}",
        ["clans/clan-user/check-resource"] = $"player_id {ByPlayer}",
        ["clans/clan-user/grab-resources"] = $"player_id {ByPlayer}",
        ["clans/clan-user/main-info"] = $"player_id {ByAnyone}",
        ["clans/clan-user/update-score"] = $"player_id clan_id score {ByPlayer}",
        ["clans/clan-user/view"] = $"player_id {ByPlayer}",
        ["clans/clan-user/join-clan"] = $"player_id clan_id {ByPlayer}",
        ["clans/clan-user/leave-clan"] = $"player_id clan_id {ByPlayer}",
        ["clans/clan-user/kick-user"] = ByLeader,
        ["clans/clan-user/promote-user"] = ByLeader,
        ["clans/clan-user/demote-user"] = ByLeader,
        ["clans/clan-user/battle-info"] = $"battle_id {ByAnyone}",
        ["clans/clan-user/battle-top-users"] = $"battle_id {ByAnyone}",
        ["clans/clan-user/grab-battle-reward"] = $"player_id battle_id {ByPlayer}",
    }.ToFrozenDictionary();

    /// <summary>Answers no parts for a command that is not signed.</summary>
    public static string[] For(RawRequest request)
    {
        // Viewing somebody else takes no player's key, so with player_id 5 and cur_player_id 7 the
        // parts are player_id, rand_key and $clans. The table's entry for this path holds only
        // when the two are equal, so this test has to come first.
        if (request.Path == "clans/clan-user/view" && request["player_id"] != request["cur_player_id"])
            return $"player_id {ByAnyone}".Split(' ');
        return Recipes.TryGetValue(request.Path, out var recipe) ? recipe.Split(' ') : [];
    }
}
