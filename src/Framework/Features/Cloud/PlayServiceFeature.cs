namespace Radudi.Framework.Features;

/// <summary>Signs the player in, so that the outcome is known before the save looks for its cloud copy.</summary>
public sealed class PlayServiceFeature() : Feature(FeaturePriority.PlayService, "Play service feature")
{
    public void SignIn(Block<bool>? onSuccess) =>
        Stage.Current.Platform.SavedGames.SignIn(signedIn => onSuccess.SafeInvoke(signedIn));

    // A refused sign-in only means playing without a cloud copy.
    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail) =>
        SignIn(_ => Initialized(onSuccess));
}
