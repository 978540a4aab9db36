namespace Radudi.Game.Common;

/// <summary>The gate that every offer for an ad goes through. It shows no ad and grants each at once.</summary>
/// <param name="ads">Null in a run without features.</param>
public sealed class AdsManager(AdsFeature? ads)
{
    private const string Granted = "ok";

    /// <summary>The places that offer a reward for an ad.</summary>
    public enum FromView
    {
        X2Miner,
        ShopItem,
        Booster,
        Offline,
        FlyBonus,
        FlyBonusFlash,
        FlyBonusChip,
        FlyBonusTransformer,
        FlyBonusBox,
        FortuneWheel,
        MinerRoulette,
    }

    public static AdsManager Get => CommonRun.Current.Ads;

    public AdsFeature Ads => FrameworkFeatures.Required(ads);

    /// <summary>Whether a rewarded ad is available, which decides between a free offer and a price.</summary>
    public bool IsAdReady => Ads.IsRewardedAdsAvailable;

    public void ShowReward(Block<string>? onSuccess, Block? onSkip, FailBlock? onFail, FromView from) =>
        onSuccess.SafeInvoke(Granted);

    public void ShowInterstitial(Block<string>? onSuccess, FailBlock? onFail) => onSuccess.SafeInvoke(Granted);
}
