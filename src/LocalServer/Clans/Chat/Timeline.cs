/*
 * Post writes an item and trims the clan's history in one go, and Page reads it back as JSON.
 * Reading hangs on the member's LastEntry: Page shows items up to that id and CountUnread counts
 * those above it. ChatService moves the mark to NewestId when the first page is opened.
 */
namespace Radudi.LocalServer;

/// <summary>Keeps each clan's chat with its system items.</summary>
internal sealed class Timeline(Database db)
{
    private const int PageSize = 20;
    private const int ItemsKept = 1000;

    /// <summary>
    /// The delete runs after the insert, so the new item counts among the 1000 kept: the 1001st
    /// pushes out the oldest. LIMIT -1 means no limit, and is there because SQLite takes OFFSET
    /// only after a LIMIT.
    /// </summary>
    public void Post(TimelineItem item, long clanId, long now) => db.Execute($"""
        INSERT INTO timeline (clan_id, type, player_id, actor_id, posted_at, info, request_id)
        VALUES (
            {clanId}, {item.Type}, {item.PlayerId}, {item.ActorId}, {now}, {item.Info.ToJsonString()},
            {item.RequestId});
        DELETE FROM timeline WHERE id IN (
            SELECT id FROM timeline WHERE clan_id = {clanId} ORDER BY id DESC LIMIT -1 OFFSET {ItemsKept})
        """);

    public long NewestId(long clanId) => db.Integer($"SELECT max(id) FROM timeline WHERE clan_id = {clanId}");

    /// <summary>
    /// The actor is compared, not the player concerned, so a promotion counts as unread for the
    /// member promoted but not for the leader who did it.
    /// </summary>
    public long CountUnread(Member reader) => db.Integer($"""
        SELECT count(*) FROM timeline
        WHERE clan_id = {reader.ClanId} AND id > {reader.LastEntry} AND actor_id != {reader.PlayerId}
        """);

    /// <summary>Reads a page, newest first, counting back from the reader's last entry.</summary>
    public JsonArray Page(Member reader, int page) => db.List($"""
        SELECT item.*, request.collected
        FROM timeline item LEFT JOIN resource_requests request ON request.id = item.request_id
        WHERE item.clan_id = {reader.ClanId} AND item.id <= {reader.LastEntry}
        ORDER BY item.id DESC {Sql.Page(page, PageSize)}
        """, ToJson).ToJsonArray(item => item);

    private static JsonObject ToJson(Row row)
    {
        var info = JsonNode.Parse(row.Text("info")) as JsonObject ?? [];
        // The stored info stays as it was when posted, so a request's collected amount is filled
        // in afresh at each read.
        if (row.OptionalLong("request_id") is not null) info["cur_value"] = row.Double("collected");
        return new()
        {
            ["id"] = row.Long("id"),
            ["type"] = row.Int("type"),
            ["player_id"] = Wire.Text(row.Long("player_id")),
            ["date"] = row.Long("posted_at"),
            ["info"] = info,
        };
    }
}
