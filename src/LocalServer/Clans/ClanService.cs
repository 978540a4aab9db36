/*
 * Answers the commands that found, edit, disband and show clans. Each handler reads its ids from
 * the call and passes the gate before it changes or shows a clan, and leaves enrolling and
 * disbanding to Roster. Create, Update and View answer through WithMembers, which reads the clan
 * and its members afresh, so it must come after the writes.
 */
namespace Radudi.LocalServer;

/// <summary>Founds, shows, edits and disbands clans.</summary>
internal sealed class ClanService(
    ClanGate gate, ClanStore clans, MemberStore members, PlayerStore players, Roster roster)
{
    public void Map(ClanRoutes routes)
    {
        routes.Add("clan/create", Create);
        routes.Add("clan/update", Update);
        routes.Add("clan/delete", "successful", Delete);
        routes.Add("clan/view", View);
        routes.Add("clan/get-players-clans", GetPlayersClans);
    }

    private JsonObject Create(Call call)
    {
        var founderId = call.Integer("clan[player_id]");
        gate.RequirePlayer(call, founderId, $"{founderId}");
        var clanId = clans.Create(ClanSettings.From(call), call.Now);
        // ClanStore.Get passes over a clan whose member_count is not above zero, so the founder
        // has to be enrolled before the clan is read back.
        roster.Enrol(founderId, clanId, Role.Administrator, players.Get(founderId).Score, call.Now);
        return WithMembers(clanId);
    }

    private JsonObject Update(Call call)
    {
        var (clanId, editorId) = (call.Integer("clan[id]"), call.Integer("admin_id"));
        gate.RequirePlayer(call, editorId, $"{clanId}{editorId}");
        var editor = gate.RequireRole(editorId, Role.Moderator, clanId);
        // All fields are checked here whatever the editor's role, so a moderator's request with a
        // malformed title is refused even though that title would not be stored.
        var sent = ClanSettings.From(call);

        // A moderator's game sends the other fields too, from a copy that may be out of date.
        clans.Update(clanId, editor.Role == Role.Administrator
            ? sent
            : clans.Get(clanId).Settings with { Icon = sent.Icon, JoinRequirement = sent.JoinRequirement });
        return new() { ["successful"] = true, ["updated_clan"] = WithMembers(clanId) };
    }

    private void Delete(Call call)
    {
        var (clanId, adminId) = (call.Integer("clan_id"), call.Integer("admin_id"));
        gate.RequirePlayer(call, adminId, $"{adminId}{clanId}");
        roster.Disband(gate.RequireRole(adminId, Role.Administrator, clanId), call.Now);
    }

    private JsonObject View(Call call)
    {
        var clanId = call.Integer("id");
        gate.RequireShared(call, $"{clanId}");
        return new() { ["clan"] = WithMembers(clanId) };
    }

    private JsonObject GetPlayersClans(Call call)
    {
        // OfType drops the nulls that Find gives for players without a row, and the role test then
        // drops applicants.
        var found = call.Ids("ids").Select(members.Find).OfType<Member>()
            .Where(member => member.Role > Role.Applicant).ToList();
        // The order of this list ties the two halves of the answer together: relations gives each
        // player the index of their clan within clans. Players in clans 7, 9 and 7 make the list
        // 7, 9 and get the relations 0, 1 and 0.
        var clanIds = found.Select(member => member.ClanId).Distinct().ToList();
        return new()
        {
            ["clans"] = clanIds.Select(clans.Get).ToJsonArray(clan => new JsonObject
            {
                ["clan_id"] = Wire.Text(clan.Id),
                ["title"] = clan.Settings.Title,
                ["icon"] = JsonNode.Parse(clan.Settings.Icon),
            }),
            ["relations"] = found.ToJsonObject(member => member.PlayerId, member => clanIds.IndexOf(member.ClanId)),
        };
    }

    private JsonObject WithMembers(long clanId)
    {
        var clan = clans.Get(clanId).ToJson();
        clan["clan_members"] = members.Of(clanId).ToJsonArray(member => member.ToJson());
        return clan;
    }
}
