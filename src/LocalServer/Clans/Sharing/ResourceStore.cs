/*
 * Stores requests for resources and the donations made towards them. A request is open while
 * expires_at lies ahead, so closing one moves that time to now and keeps the row, and its
 * donations can still be taken. A donation waits until MarkTaken sets its flag; until then it
 * appears in WaitingDonations and keeps even an expired request in UnsettledOf.
 */
namespace Radudi.LocalServer;

/// <summary>Keeps the resource requests and the donations made to them.</summary>
internal sealed class ResourceStore(Database db)
{
    /// <summary>
    /// RETURNING hands back the stored row, with its id and the columns that the insert leaves to
    /// the database, such as collected.
    /// </summary>
    public ResourceRequest Open(Member requester, Resource resource, double value, long expiresAt) => db.List($"""
        INSERT INTO resource_requests (clan_id, requester_id, resource_type, resource_id, value, expires_at)
        VALUES ({requester.ClanId}, {requester.PlayerId}, {resource.Type}, {resource.Id}, {value}, {expiresAt})
        RETURNING *
        """, ResourceRequest.Read).Single();

    public ResourceRequest? Find(long id) =>
        db.Find($"SELECT * FROM resource_requests WHERE id = {id}", ResourceRequest.Read);

    /// <summary>Lists a player's requests that have not expired, or that hold donations still to be taken.</summary>
    public List<ResourceRequest> UnsettledOf(long requesterId, long now) => db.List($"""
        SELECT * FROM resource_requests request
        WHERE requester_id = {requesterId}
            AND (expires_at > {now} OR EXISTS (SELECT 1 FROM donations WHERE request_id = request.id AND NOT taken))
        ORDER BY id
        """, ResourceRequest.Read);

    /// <summary>
    /// Requests that have already expired keep their times. The others get exactly now, which
    /// counts as expired because the queries ask for a later time.
    /// </summary>
    public void CloseAllOf(long requesterId, long now) => db.Execute(
        $"UPDATE resource_requests SET expires_at = {now} WHERE requester_id = {requesterId} AND expires_at > {now}");

    public long CountDonations(long requestId, long donorId) =>
        db.Integer($"SELECT count(*) FROM donations WHERE request_id = {requestId} AND donor_id = {donorId}");

    /// <summary>Records a donation and answers the request's progress, which stops at the amount asked for.</summary>
    public double Donate(ResourceRequest request, long donorId, double value)
    {
        // Only the progress is capped, not the donation: with 8 of 10 collected, a gift of 5 is
        // stored as 5 and the progress becomes 10. The sum starts from the record passed in, so it
        // must be freshly read, or progress made since is overwritten.
        var collected = Math.Min(request.Collected + value, request.Value);
        db.Execute($"""
            INSERT INTO donations (request_id, donor_id, value) VALUES ({request.Id}, {donorId}, {value});
            UPDATE resource_requests SET collected = {collected} WHERE id = {request.Id}
            """);
        return collected;
    }

    /// <summary>
    /// Expiry is not tested, so gifts remain on offer after the request has closed.
    /// </summary>
    public List<Donation> WaitingDonations(long requesterId) => db.List($"""
        SELECT donation.*, resource_type, resource_id
        FROM donations donation JOIN resource_requests request ON request.id = donation.request_id
        WHERE requester_id = {requesterId} AND NOT taken ORDER BY donation.id
        """, Donation.Read);

    public void MarkTaken(long donationId) => db.Execute($"UPDATE donations SET taken = 1 WHERE id = {donationId}");

    /// <summary>
    /// The IN test lists a request once however often the donor gave to it, where a join would
    /// repeat it.
    /// </summary>
    public List<long> OpenRequestsHelpedBy(long donorId, long now) => db.List($"""
        SELECT id FROM resource_requests
        WHERE expires_at > {now} AND id IN (SELECT request_id FROM donations WHERE donor_id = {donorId}) ORDER BY id
        """, row => row.Long("id"));
}
