namespace Radudi.Framework.Backend;

/// <summary>The run's one client of the referral programme: the invite link and the rewards it has earned.</summary>
public sealed class ReferalsModule : IDisposable
{
    private const string LogTag = "ReferalsModule";
    private const string NoPlayerId = "Incorrect PlayerId";
    private const string InvitedFriendsCounter = "Приглашенные друзья";

    private readonly ReferalsParameters parameters;
    private readonly ReferalsConnection connection;
    private RewardInformation? rewardInformation;
    private long rewardInfoLoadTime;
    private IAnalyticsAdapter? analytics;

    private ReferalsModule(ReferalsParameters parameters, string secret, string sharedWord)
    {
        this.parameters = parameters;
        connection = new ReferalsConnection(parameters.Url, secret, sharedWord);
    }

    /// <summary>The invite link; empty until it has been loaded.</summary>
    public string ConnectionLink { get; private set; } = "";

    public bool HasConnectionLink => ConnectionLink.Length > 0;

    public double InviteReward => parameters.InviteReward;

    private static Slot Current => BackendRun.Current.ReferalsModule;

    public static ReferalsModule Init(ReferalsParameters refParams, string secret, string sharedWord)
    {
        if (Current.Instance is not null)
            Logger.Warning(LogTag, "'ReferalsModule.Init' called twice.");
        return Current.Instance ??= new ReferalsModule(refParams, secret, sharedWord);
    }

    public void Dispose() => Current.Instance = null;

    public double CalculateReward(int rewardCount) => Math.Max(0, InviteReward * rewardCount);

    public void LoadLink(string? playerId, Block<string>? onSuccess, FailBlock? onFail)
    {
        if (string.IsNullOrEmpty(playerId))
            onFail.SafeInvoke(DelegateUtils.CommonError, NoPlayerId);
        else if (HasConnectionLink)
            onSuccess.SafeInvoke(ConnectionLink);
        else
            connection.GetLink(playerId, link => onSuccess.SafeInvoke(ConnectionLink = link), onFail);
    }

    public void LoadRewardInformation(string? playerId, Block<RewardInformation>? onSuccess, FailBlock? onFail)
    {
        if (string.IsNullOrEmpty(playerId))
            onFail.SafeInvoke(DelegateUtils.CommonError, NoPlayerId);
        else if (rewardInformation is not null && TimeModule.ActualTime - rewardInfoLoadTime < parameters.ReloadPeriod)
            onSuccess.SafeInvoke(rewardInformation);
        else
            connection.GetRewardList(playerId, Keep, onFail);

        void Keep(RewardInformation loaded)
        {
            rewardInfoLoadTime = TimeModule.ActualTime;
            rewardInformation = loaded;
            onSuccess.SafeInvoke(loaded);
        }
    }

    public void TakeReward(
        string? playerId, string? installationId, Block<RewardTakeAnswer>? onSuccess, FailBlock? onFail)
    {
        if (string.IsNullOrEmpty(playerId) || string.IsNullOrEmpty(installationId))
        {
            onFail.SafeInvoke(DelegateUtils.CommonError, "Incorrect incoming data");
            return;
        }

        connection.TakeReward(playerId, installationId, answer =>
        {
            rewardInformation?.Validate(answer);
            onSuccess.SafeInvoke(answer);
            analytics?.AddUserProfileCounter(InvitedFriendsCounter, 1);
        }, onFail);
    }

    internal void OnGameConnected(IAnalyticsAdapter? adapter) => analytics = adapter;

    internal sealed class Slot
    {
        public ReferalsModule? Instance { get; set; }
    }
}
