namespace Radudi.Driver;

/// <summary>A player who exists only on the server, with the clans commands that tests use most.</summary>
public sealed record RawPlayer(RawClient Client, string Id)
{
    /// <summary>A request under "clan-user/" in this player's name.</summary>
    public RawRequest Request(string command, params (string Name, object Value)[] fields) =>
        RawRequest.Of($"clans/clan-user/{command}", ("player_id", Id)).With(fields);

    public RawRequest CreateRequest(params (string Name, object Value)[] fields) =>
        ClanForm("create").With(("clan[player_id]", Id)).With(fields);

    public RawRequest UpdateRequest(string clanId, params (string Name, object Value)[] fields) =>
        ClanForm("update").With(("admin_id", Id), ("clan[id]", clanId)).With(fields);

    /// <summary>A request to "promote", "demote" or "kick" another player.</summary>
    public RawRequest ModerateRequest(string action, RawPlayer target, string clanId) =>
        target.Request($"{action}-user", ("admin_id", Id), ("clan_id", clanId));

    public Task<RawAnswer> Send(string command, params (string Name, object Value)[] fields) =>
        Client.Send(Request(command, fields));

    /// <summary>Founds a clan, an open one unless the fields say otherwise, and answers its id.</summary>
    public async Task<string> Found(params (string Name, object Value)[] fields) =>
        (await Client.Send(CreateRequest(fields))).Response.Text("id");

    public Task<RawAnswer> Join(string clanId, double score = 0) =>
        Send("join-clan", ("clan_id", clanId), ("score", score));

    public Task<RawAnswer> Leave(string clanId) => Send("leave-clan", ("clan_id", clanId));

    public Task<RawAnswer> Moderate(string action, RawPlayer target, string clanId) =>
        Client.Send(ModerateRequest(action, target, clanId));

    public Task<RawAnswer> Say(string text) => Send("send-message", ("message", text));

    public Task<RawAnswer> ReportScore(string clanId, double score) =>
        Send("update-score", ("clan_id", clanId), ("score", score));

    public Task<RawAnswer> ReadTimeline(string clanId, int page = 1) =>
        Client.Send("clans/clan/get-timeline", ("player_id", Id), ("clan_id", clanId), ("page", page));

    public async Task<JsonNode> View() => (await Send("view", ("cur_player_id", Id))).Response;

    public async Task<JsonNode> MainInfo() => (await Send("main-info")).Response;

    private static RawRequest ClanForm(string command) => RawRequest.Of(
        $"clans/clan/{command}",
        ("clan[title]", "Diggers"), ("clan[description]", ""), ("clan[is_public]", 1),
        ("clan[icon]", """{"t":0,"id":3}"""), ("clan[country]", "de"), ("clan[join_requirement]", 0));
}
