/*
 * Runs resource sharing for the player: it checks requests and donations, sends them through
 * ClanCore, and moves resources through the game adapter. WarehouseState holds the limits and the
 * collected donations, and DonationCollector fills that same state from the server. Collected
 * donations stay there until the game accepts them or they expire. OnGameConnected has to run
 * before resources can be listed or looked up.
 */
namespace Radudi.Framework.Clans;

/// <summary>Resource sharing between clan members: asking, donating and handing donations to the game.</summary>
public sealed class Warehouse
{
    private readonly ClanCore core;
    private readonly WarehouseState state;
    private readonly DonationCollector collector;
    /// <summary>
    /// Null until OnGameConnected; till then the list of available resources is empty and lookups
    /// return null.
    /// </summary>
    private IReadOnlyList<GameResource>? resources;

    internal Warehouse(ClanCore core, WarehouseConfig config)
    {
        this.core = core;
        state = new WarehouseState(config);
        // Shares the state object, so what the collector takes in shows up here without being
        // passed back.
        collector = new DonationCollector(core, state);
    }

    public event Block? OnResourceRequested;
    public event Block? OnValidate;
    public event Block? OnIncomingDonationsEmpty;

    /// <summary>The steps of a request, which the log shows by number.</summary>
    private enum RequestStep
    {
        /// <summary>
        /// The numbers follow the order of declaration, from 1 to Declined at 8, so a step inserted
        /// in between renumbers the later ones in the log.
        /// </summary>
        Started = 1,
        Malformed,
        WellFormed,
        Blocked,
        Sent,
        Answered,
        Accepted,
        Declined,
    }

    public IWarehouseState State => state;

    private IGameAdapter Game => core.State.Game;

    public bool IsRequestAvailableByTime() => IsRequestAvailableByTime(TimeModule.ActualTime);

    /// <summary>
    /// The blocking time itself already counts as free.
    /// </summary>
    public bool IsRequestAvailableByTime(long time) => time >= state.RequestBlockingTime;

    public List<GameResource> GenerateAvailableResourcesList() =>
        [.. resources?.Where(resource => Game.IsAvailableResource(resource)) ?? []];

    public double GetRequestingAmountOfResources(GameResource resource) =>
        Game.GetRequestingAmountOfResources(resource);

    public GameResource? GetResourceWithTypeById(int type, long id) =>
        resources?.FirstOrDefault(resource => resource.Type == type && resource.Id == id);

    public bool IsAvailableResource(int type, long id) => Game.IsAvailableResource(type, id);

    public void RequestResource(GameResource? resource, double amount, Block? onSuccess, FailBlock? onFail)
    {
        // Taken once, so the check and the new blocking time rest on the moment of asking, not on
        // when the answer arrives.
        var now = TimeModule.ActualTime;
        Trace(RequestStep.Started);
        // A zero amount passes; only a negative one is malformed.
        if (resource is null || amount < 0)
        {
            Fail(RequestStep.Malformed);
            return;
        }

        Trace(RequestStep.WellFormed);
        if (!IsRequestAvailableByTime(now))
        {
            Fail(RequestStep.Blocked);
            return;
        }

        Trace(RequestStep.Sent, $" {resource.Type} {resource.Id} {amount}");
        // A failed call goes straight to onFail and logs no further step. An accepted request logs
        // 1, 3, 5, 6, 7 and a declined one 1, 3, 5, 6, 8.
        core.RequestResource(resource.Type, resource.Id, amount, Answered, onFail);

        void Answered(NetworkSuccessAnswer answer)
        {
            Trace(RequestStep.Answered);
            if (!answer.IsSuccess)
            {
                Fail(RequestStep.Declined);
                return;
            }

            Trace(RequestStep.Accepted);
            // Set before the event and the callback, so both already see the request as blocked.
            // Asked at 1000 with an interval of 600, the next one is allowed from 1600, even if
            // the answer came at 1005.
            state.RequestBlockingTime = now + state.Config.BlockRequestInterval;
            core.State.Analytics.AddClanResourceRequestToUserProfile();
            OnResourceRequested?.Invoke();
            onSuccess?.Invoke();
        }

        void Fail(RequestStep step)
        {
            Trace(step);
            onFail.SafeInvoke();
        }
    }

    public bool CanDonate(string requestId) => state.CanDonate(requestId);

    public double CalculateGiveDonationAmount(FeedInfo? request)
    {
        if (request is null)
            return 0;
        // Splits a share of the request over the permitted donations, rounded down but at least 1.
        // A value of 100, a multiplier of 0.5 and a maximum of 4 give 50 / 4 = 12.5, so 12. A
        // maximum of 0 counts as 1, which avoids dividing by zero.
        var share = request.Value * state.Config.ResourceRequestCommonMultiplier;
        return Math.Max(1, Math.Floor(share / Math.Max(1, state.Config.ResourceDonationMaxCount)));
    }

    /// <summary>Donates to a request of the timeline; fails with a <see cref="GiveResourceRequestError"/>.</summary>
    public void SendResource(
        FeedItem? item, Block<ResourceTransition>? onSuccess, FailBlock? onFail, Block<double>? onCurrencyAdded = null)
    {
        if (item?.Info is not { } request || !CanDonate(request.RequestId))
        {
            onFail?.Invoke((long)GiveResourceRequestError.Other, null);
            return;
        }

        // Worked out once, so the amount that is checked, sent and later spent is the same.
        var amount = CalculateGiveDonationAmount(request);
        if (Game.CanSpendResource(request.ResourceType, request.ResourceId, amount))
            core.SendResource(request.RequestId, request.ResourceType, request.ResourceId, amount, Donated, Failed);
        else
            onFail?.Invoke((long)GiveResourceRequestError.NotEnoughResource, null);

        void Donated(ResourceTransition transition)
        {
            // Counting, reward and spending wait for the server's answer, so a failed donation
            // costs the player nothing.
            state.CountDonation(request.RequestId);
            var reward = Game.CoinsPerSecond * state.Config.ResourceRequestRewardCPSMultiplier;
            // The reward is reported only if the game really added it.
            if (Game.AddSoftCurrency(reward))
                onCurrencyAdded?.Invoke(reward);
            Game.SpendResource(request.ResourceType, request.ResourceId, amount);
            onSuccess?.Invoke(transition);
        }

        void Failed(long code, string? message)
        {
            // Server codes such as DonationLimit (13) exhaust the request; negative client codes
            // leave it as it was.
            if (code >= 0)
                state.Exhaust(request.RequestId);
            onFail?.Invoke(code, message);
        }
    }

    /// <summary>Collects donations, unless the last check was too recent.</summary>
    public void TryToValidateWithServer(Block? onSuccess = null, FailBlock? onFail = null)
    {
        // A check that is not yet due ends in onFail, just like one that went wrong.
        if (state.IsNeedValidate)
            ValidateWithServer(onSuccess, onFail);
        else
            onFail.SafeInvoke();
    }

    /// <summary>Collects donations. Those that did arrive are kept even when the check as a whole fails.</summary>
    public void ValidateWithServer(Block? onSuccess, FailBlock? onFail) => collector.Collect(complete =>
    {
        if (!complete)
        {
            onFail.SafeInvoke();
            return;
        }

        // The caller's callback runs before the event. Callers that share one check each come
        // through here, so the event is raised once for each of them.
        onSuccess?.Invoke();
        OnValidate?.Invoke();
    });

    /// <summary>Drops the held donations that have waited too long.</summary>
    public void ValidateIcncomingDonations() => state.DropExpiredDonations();

    /// <summary>
    /// Compares by reference, so a copy made by GrabbedAt does not count as held.
    /// </summary>
    public bool HasIncomingDonation(IncomingDonation donation) => state.IncomingDonations.Contains(donation);

    /// <summary>True when the game took the donation; one that it refuses stays held.</summary>
    public bool SendIncomingDonationToGame(IncomingDonation donation)
    {
        // The order matters: a donation that is not held never reaches the game, and one is
        // released only after the game has taken it.
        if (!HasIncomingDonation(donation)
            || !Game.AddResource(donation.ResourceType, donation.ResourceId, donation.Value))
            return false;

        state.Release(donation);
        if (!state.HasIncomingDonations)
            OnIncomingDonationsEmpty?.Invoke();
        return true;
    }

    public void SendAllIncomingDonationsToGame()
    {
        // Loops over a copy, because each accepted donation is released from the state during the
        // loop.
        foreach (var donation in state.IncomingDonations.ToArray())
            SendIncomingDonationToGame(donation);
    }

    /// <summary>
    /// Only the first connection builds the list; later ones keep it. OfType drops null entries.
    /// </summary>
    internal void OnGameConnected() => resources ??= [.. Game.CreateResourceList().OfType<GameResource>()];

    internal JsonObject ToJson() => state.ToJson();

    internal void FromJson(JsonNode? json) => state.FromJson(json);

    /// <summary>
    /// Logs the bare number plus details, such as "5 2 7 30" when 30 of resource 7 of type 2 is
    /// requested.
    /// </summary>
    private static void Trace(RequestStep step, string details = "") => Stage.Current.Log.Info($"{(int)step}{details}");
}
