/*
 * Runs a clan's resource sharing as four commands that Map hangs on the clan routes. A member
 * opens a request, clan mates add donations to it, and the requester looks up what is waiting and
 * then takes it. Every handler first has the gate identify the player, and failed rules end the
 * command by throwing a Refusal. The state lives in the ResourceStore, so a donation made in one
 * call is found by the requester's later ones.
 */
namespace Radudi.LocalServer;

/// <summary>Lets members ask for resources, donate to each other and collect what they were given.</summary>
internal sealed class SharingService(ClanGate gate, ResourceStore requests, Timeline timeline)
{
    private const long RequestLifeSeconds = TimeSpan.SecondsPerDay;
    private const int MaxOpenRequests = 24;
    private const int MaxDonationsEach = 5;

    public void Map(ClanRoutes routes)
    {
        routes.Add("clan-user/request-resource", "requested", Request);
        routes.Add("clan-user/give-resource", Give);
        routes.Add("clan-user/check-resource", Check);
        routes.Add("clan-user/grab-resources", Grab);
    }

    private void Request(Call call)
    {
        var member = gate.RequireRole(gate.SignedPlayer(call), Role.Member);
        // Expired requests don't count towards the limit: with 24 still running the next is
        // refused, but once one runs out there is room again.
        if (requests.UnsettledOf(member.PlayerId, call.Now).Count(open => open.ExpiresAt > call.Now) >= MaxOpenRequests)
            throw Refusal.Rule("The player has too many open requests.");
        var request = requests.Open(member, Resource.From(call), call.Amount("value"), call.Now + RequestLifeSeconds);
        timeline.Post(TimelineItem.Requested(request), member.ClanId, call.Now);
    }

    private JsonObject Give(Call call)
    {
        var (donorId, requestId) = (call.Integer("player_id"), call.Integer("request_id"));
        gate.RequirePlayer(call, donorId, $"{donorId}{requestId}");
        var donor = gate.RequireRole(donorId, Role.Member);
        var request = requests.Find(requestId);
        // An unknown id leaves request null, whose clan id then differs from the donor's, so the
        // reads after it are reached only with a real request. A request that expires at this very
        // second is already closed.
        if (request?.ClanId != donor.ClanId || request.ExpiresAt <= call.Now)
            throw new Refusal(RefusalCode.RequestExpired, "The request is not open.");
        if (request.RequesterId == donorId) throw Refusal.Rule("Nobody can donate to their own request.");
        if (request.Resource != Resource.From(call)) throw Refusal.Rule("The request is for another resource.");

        // The number this donation would have among the donor's own to this request: four earlier
        // ones make it 5, which passes, and five make it 6, which is refused.
        var part = requests.CountDonations(requestId, donorId) + 1;
        if (part > MaxDonationsEach || request.Collected >= request.Value)
            throw new Refusal(RefusalCode.DonationLimit, "The request takes no more from this player.");

        // The game never gives less than one, however little was asked for.
        var value = call.Amount("value");
        // The upper bound is at least 1, so a request for 0.4 still accepts a donation of 1, while
        // one for 10 accepts up to 10.
        if (value == 0 || value > Math.Max(request.Value, 1)) throw Refusal.Malformed("value");
        return new() { ["resource_collected"] = requests.Donate(request, donorId, value), ["part"] = part };
    }

    private JsonObject Check(Call call)
    {
        var playerId = gate.SignedPlayer(call);
        // A lookup answers an unknown key with an empty sequence, so a request without donations
        // gets an empty array.
        var waiting = requests.WaitingDonations(playerId).ToLookup(donation => donation.RequestId);
        return new()
        {
            ["requests"] = requests.UnsettledOf(playerId, call.Now).ToJsonObject(request => request.Id, request =>
            {
                var json = request.ToJson();
                json["donations"] = waiting[request.Id].ToJsonArray(donation => donation.ToJson());
                return json;
            }),
        };
    }

    // All or nothing: on success the game credits every donation that it named.
    private JsonObject Grab(Call call)
    {
        var waiting = requests.WaitingDonations(gate.SignedPlayer(call)).Select(donation => donation.Id).ToHashSet();
        var ids = call.Ids("donations");
        // Ids drops repeats and unreadable entries, so equal counts prove that each entry was a
        // distinct id: "5", "5" gives 1 against 2 and grabs nothing.
        var grabbed = ids.Count > 0 && ids.Count == call.List("donations").Count && waiting.IsSupersetOf(ids);
        if (grabbed) ids.ForEach(requests.MarkTaken);
        return new() { ["grabbed"] = grabbed };
    }
}
