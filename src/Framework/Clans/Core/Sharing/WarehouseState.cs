/*
 * Counts the player's own donations by request id and holds received donations until they are
 * released or grow too old. Limits and lifetimes come from the config, and time is read from
 * TimeModule. ToJson and FromJson carry everything except the time of the next check, so a fresh
 * instance starts with a check due.
 */
namespace Radudi.Framework.Clans;

/// <summary>The ledger of resource sharing: donations given, donations held and the block on requests.</summary>
internal sealed class WarehouseState(WarehouseConfig config) : IWarehouseState
{
    private const string BlockTimeKey = "rqst_blck_tm";
    private const string OutcomingKey = "out_dnts";
    private const string IncomingKey = "in_dnts";

    private readonly List<IncomingDonation> incoming = [];
    private readonly Dictionary<string, OutcomingDonation> outcoming = [];
    private long invalidateTime;

    public WarehouseConfig Config => config;
    public bool IsNeedValidate => invalidateTime < Now;
    public bool HasIncomingDonations => incoming.Count > 0;
    public long RequestBlockingTime { get; set; }
    public IReadOnlyList<IncomingDonation> IncomingDonations => incoming;

    private static long Now => TimeModule.ActualTime;

    public void PostponeCheck() => invalidateTime = Now + config.InvalidateInterval;

    public void MakeCheckDue() => invalidateTime = 0;

    /// <summary>
    /// A request with no entry is open; otherwise the count must be below the maximum. With a
    /// maximum of 3, a count of 2 passes and 3 does not.
    /// </summary>
    public bool CanDonate(string requestId) =>
        !outcoming.TryGetValue(requestId, out var given) || given.Count < config.ResourceDonationMaxCount;

    /// <summary>
    /// Each donation also renews the entry's time, so the lifetime checked in FromJson runs from
    /// the latest one.
    /// </summary>
    public void CountDonation(string requestId) =>
        SetDonations(requestId, (outcoming.GetValueOrDefault(requestId)?.Count ?? 0) + 1);

    public void Exhaust(string requestId) => SetDonations(requestId, config.ResourceDonationMaxCount);

    public void TakeIn(IEnumerable<IncomingDonation> donations)
    {
        DropExpiredDonations();
        incoming.AddRange(donations.Select(donation => donation.GrabbedAt(Now)));
    }

    public void Release(IncomingDonation donation) => incoming.Remove(donation);

    /// <summary>
    /// The comparison is strict: a donation whose age equals the forget time is still kept.
    /// </summary>
    public void DropExpiredDonations() =>
        incoming.RemoveAll(donation => Now - donation.GrabTime > config.IncomeDonationForgetTime);

    public JsonObject ToJson() => new()
    {
        [BlockTimeKey] = RequestBlockingTime,
        [OutcomingKey] = new JsonArray([.. outcoming.Values.Select(given => given.ToJson())]),
        [IncomingKey] = new JsonArray([.. incoming.Select(donation => donation.ToJson())]),
    };

    /// <summary>
    /// Null leaves the present state untouched; otherwise both collections are replaced, and
    /// outdated entries are left out.
    /// </summary>
    public void FromJson(JsonNode? json)
    {
        if (json is null)
            return;

        RequestBlockingTime = json.Long(BlockTimeKey);

        outcoming.Clear();
        foreach (var given in json.Items(OutcomingKey).Select(OutcomingDonation.Read))
        {
            if (given.RequestId != "" && given.RequestTime + config.DonateInfoLifeTime >= Now)
                outcoming[given.RequestId] = given;
        }

        incoming.Clear();
        incoming.AddRange(json.Items(IncomingKey).Select(donation => new IncomingDonation(donation)));
        DropExpiredDonations();
    }

    private void SetDonations(string requestId, int count) => outcoming[requestId] = new(requestId, count, Now);
}
