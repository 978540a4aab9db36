namespace Radudi.Game.Board;

/// <summary>Keeps a button's look in step with whether a rewarded ad can be shown.</summary>
/// <param name="show">Shows the ready or the not-ready look.</param>
public sealed class AdsStateSwitcher(Action<bool> show, float period = 1) : Component
{
    /// <summary>Dims a button while there is no ad.</summary>
    public AdsStateSwitcher(PushButton button, float period = 1)
        : this(isReady => button.Dimmed = !isReady, period)
    {
    }

    protected override void OnShown() => Every(period, () => show(AdsManager.Get.IsAdReady));
}
