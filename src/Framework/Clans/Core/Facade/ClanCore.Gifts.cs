namespace Radudi.Framework.Clans;

// What players get from each other: the warehouse's commands, and the rewards for invited friends.
public sealed partial class ClanCore
{
    /// <param name="shownAt">Where the reward is shown, from which it flies when it is paid.</param>
    public void TakeInviteReward(
        RewardedItem item, Block<RewardTakeAnswer>? onSuccess, FailBlock? onFail, Node? shownAt = null)
    {
        if (VTGC.Features?.GetFeature<ReferalsFeature>()?.Referals is not { } referals)
        {
            onFail?.Invoke(DelegateUtils.CommonError, "Referals not available");
            return;
        }

        referals.TakeReward(Game.PlayerId, item.InstallationId, Taken, onFail);

        void Taken(RewardTakeAnswer answer)
        {
            if (answer.RewardCount < 1)
            {
                onFail.SafeInvoke();
                return;
            }

            // A page closed meanwhile has taken its button along: the reward then shows from the middle.
            var from = shownAt is { IsShown: true } ? shownAt.WorldBounds.Center : Vector2.Zero;
            Game.AddHardCurrency(referals.CalculateReward(answer.RewardCount), from);
            onSuccess?.Invoke(answer);
        }
    }

    internal void CheckIncomingDonations(Block<List<ClanResourceRequest>> onSuccess, FailBlock? onFail) =>
        Connection.CheckResources(Game.PlayerId, onSuccess, onFail);

    /// <summary>Always answers exactly once: a failure counts as a no.</summary>
    internal void GrabIncomingDonations(IReadOnlyList<string> donationIds, Block<NetworkSuccessAnswer> onComplete)
    {
        if (donationIds.Count == 0)
        {
            onComplete(NetworkSuccessAnswer.NotSuccess);
            return;
        }

        Connection.GrabIncomingDonations(Game.PlayerId, donationIds, onComplete, (code, message) =>
        {
            Stage.Current.Log.Info($"GrabIncomingDonations: {code}; {message}");
            onComplete(NetworkSuccessAnswer.NotSuccess);
        });
    }

    internal void RequestResource(
        int type, long id, double amount, Block<NetworkSuccessAnswer> onSuccess, FailBlock? onFail) =>
        Connection.RequestResource(Game.PlayerId, type, id, amount, onSuccess, onFail);

    internal void SendResource(
        string requestId, int type, long id, double value, Block<ResourceTransition> onSuccess, FailBlock? onFail) =>
        Connection.SendResource(Game.PlayerId, requestId, type, id, value, onSuccess, onFail);
}
