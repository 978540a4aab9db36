/*
 * Puts an exclamation mark on the badge when any of three grounds for a spin holds, and clears it
 * otherwise.
 */
namespace Radudi.Game.Screens;

/// <summary>Marks the fortune wheel while a spin is possible.</summary>
public sealed class FortuneNotificator(Node parentIcon) : CircleBase(parentIcon)
{
    private static bool HasPowerReturned =>
        Saves.Get.GetLong(S.TimeStartRestorePower) >= 0 && FortunePowers.SecondsToNext == 0;

    protected override void Tick()
    {
        // Stored power counts only together with a ready ad.
        var isFree = AdsManager.Get.IsAdReady && (HasPowerReturned || FortunePowers.Count > 0);
        var isAffordable = CrystalController.Get.DirectValue >= FortuneWheel.SpinPrice;
        Counter.Text = isFree || isAffordable || FortuneWheel.HasWaitingPrize ? "!" : "";
    }
}
