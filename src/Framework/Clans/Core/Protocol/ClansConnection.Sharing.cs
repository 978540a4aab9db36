/*
 * Lets a player ask clan mates for resources, donate, and collect what was donated, each as a
 * signed clan-user command. Ask ends those with a yes-or-no answer, while Send takes a reader for
 * the JSON. The check comes before the grab, which needs the donation ids it returned.
 */
namespace Radudi.Framework.Clans;

// The commands of resource sharing.
public sealed partial class ClansConnection
{
    /// <summary>
    /// A refusal can still arrive through onSuccess, so the caller has to test IsSuccess, as
    /// Warehouse does.
    /// </summary>
    public void RequestResource(
        string playerId, int type, long id, double value, Block<NetworkSuccessAnswer> onSuccess, FailBlock? onFail) =>
        UserCommand("request-resource", playerId).With("resource_type", type).WithId("resource_id", id)
            .With("value", value)
            .SignedByPlayer(playerId)
            .Ask("requested", onSuccess, onFail);

    /// <summary>
    /// The transition takes its request id from the argument, not from the answer.
    /// </summary>
    public void SendResource(
        string playerId,
        string requestId,
        int type,
        long id,
        double value,
        Block<ResourceTransition> onSuccess,
        FailBlock? onFail) =>
        UserCommand("give-resource", playerId).With("resource_type", type).WithId("resource_id", id)
            .Needs("request_id", requestId).With("value", value)
            .SignedByPlayer(playerId + requestId)
            .Send(answer => new ResourceTransition(requestId, answer), onSuccess, onFail);

    /// <summary>
    /// The answer's "requests" is keyed by id, and each key becomes the Id of its
    /// ClanResourceRequest.
    /// </summary>
    public void CheckResources(string playerId, Block<List<ClanResourceRequest>> onSuccess, FailBlock? onFail) =>
        UserCommand("check-resource", playerId)
            .SignedByPlayer(playerId)
            .Send(
                answer => answer["requests"].Members()
                    .Select(open => new ClanResourceRequest(open.Key, open.Value)).ToList(),
                onSuccess,
                onFail);

    public void GrabIncomingDonations(
        string playerId, IEnumerable<string> donationIds, Block<NetworkSuccessAnswer> onSuccess, FailBlock? onFail) =>
        UserCommand("grab-resources", playerId).WithList("donations", donationIds)
            .SignedByPlayer(playerId)
            .Ask("grabbed", onSuccess, onFail);
}
