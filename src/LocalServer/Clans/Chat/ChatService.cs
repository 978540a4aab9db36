namespace Radudi.LocalServer;

/// <summary>Lets a clan's members, and nobody else, read and write its timeline.</summary>
internal sealed class ChatService(ClanGate gate, MemberStore members, Timeline timeline)
{
    private const int MaxMessageLength = 500;

    public void Map(ClanRoutes routes)
    {
        routes.Add("clan/get-timeline", Read);
        routes.Add("clan-user/send-message", "sent_successful", Send);
    }

    private JsonObject Read(Call call)
    {
        var (playerId, clanId) = (call.Integer("player_id"), call.Integer("clan_id"));
        gate.RequireShared(call, $"{playerId}{clanId}");
        var reader = gate.RequireRole(playerId, Role.Member, clanId);

        // Later pages count from where the first one began, so that new items do not push old ones in twice.
        if (call.Page == 1 || reader.LastEntry == 0)
        {
            reader = reader with { LastEntry = timeline.NewestId(clanId) };
            if (call.Page == 1) members.Save(reader);
        }

        return new() { ["timeline"] = timeline.Page(reader, call.Page) };
    }

    private void Send(Call call)
    {
        var author = gate.RequireRole(gate.SignedPlayer(call), Role.Member);
        var text = call.OptionalWriting("message", MaxMessageLength) ?? "";
        if (WrittenText.IsBlank(text)) throw Refusal.Malformed("message");
        timeline.Post(TimelineItem.Message(author.PlayerId, text), author.ClanId, call.Now);
    }
}
