/*
 * Adds payment, prizes and the power display to PrizeWheel, which draws, saves and turns. Both
 * buttons end in Spin(paidWith), one after a rewarded ad and a spent power, the other after
 * crystals. The sectors and the chances given to the base share one order, so a drawn index finds
 * its bonus. FortunePowers keeps the stock of powers in the save, and OnFrame refreshes its
 * display.
 */
namespace Radudi.Game.Board;

/// <summary>The wheel of bonuses. A spin costs a power and an ad, or crystals.</summary>
public sealed class FortuneWheel(
    WheelScreen screen, IReadOnlyList<FortuneSector> sectors, PushButton adsButton, Label powerText)
    : PrizeWheel(Name, S.FortunePrize, screen, [.. sectors.Select(sector => sector.Chance)])
{
    public const string Name = "FortuneWheelScene";
    public const int SpinPrice = 5;

    /// <summary>
    /// The second for which the button and its text were last brought up to date.
    /// </summary>
    private long shownTime;

    /// <summary>Whether a spin was paid for and its prize never taken.</summary>
    public static bool HasWaitingPrize => HoldsPrize(S.FortunePrize);

    /// <summary>The wheel's rows, without those that name no bonus.</summary>
    public static IReadOnlyList<FortuneSector> LoadSectors() =>
    [
        .. P.Get.Config.Collections.FortuneWheel
            .Select(row =>
                InitBonus.Get.FindBonusById(row.IdBonus) is { } bonus ? new FortuneSector(bonus, row.Chance) : null)
            .OfType<FortuneSector>(),
    ];

    public void RunWheelAds()
    {
        if (FortunePowers.Count == 0)
        {
            adsButton.Wobble();
            Toast.Show(NotificationType.Warning, "WHEEL_NO_POWER");
        }
        else if (CanSpin)
        {
            // The power is spent in the reward callback, so an ad that ends without a reward costs
            // none.
            AdsManager.Get.ShowReward(_ => SpinForPower(), Close, (_, _) => Close(), AdsManager.FromView.FortuneWheel);
        }
    }

    public void RunWheelCrystal()
    {
        // Checked before TrySpend, so that no crystals are taken while a spin is running or a
        // prize is still waiting.
        if (!CanSpin)
            return;

        if (CrystalController.Get.TrySpend(SpinPrice))
            Spin("for_crystal");
        else
            Toast.Show(NotificationType.Warning, "NOT_ENOUGH_CRYSTALL");
    }

    protected override void OnFrame(float delta)
    {
        // The clock counts whole seconds, so the text is rebuilt once a second rather than on
        // every frame. The initial 0 makes the first frame fill it in.
        if (shownTime != P.GetTimeSeconds())
            UpdateFortuneWheelButton();
    }

    protected override Node BuildPrize(int sector, Node takeButton) =>
        BonusShowcase.Build("WHEEL_PRIZE_TITLE", sectors[sector].Bonus, takeButton);

    protected override void GivePrize(int sector)
    {
        // The saved prize is cleared in the same step as the bonus starts, or the next opening
        // would present it again.
        ForgetPrize(S.FortunePrize);
        sectors[sector].Bonus.StartBonus();
    }

    private void SpinForPower()
    {
        // Spending comes before Spin because the base's Spin saves at once, and that save should
        // hold both the lower count and the drawn sector.
        FortunePowers.Spend();
        UpdateFortuneWheelButton();
        Spin("for_ads");
    }

    private void Spin(string paidWith)
    {
        Spin();
        VTGC.Features.Analytics()?.SendEvent(
            AnalKeys.SpinFortune, new Dictionary<string, object?> { ["fortune"] = paidWith });
    }

    private void UpdateFortuneWheelButton()
    {
        shownTime = P.GetTimeSeconds();
        // Returned powers are taken in first, since the count and the wait below are both read
        // from what this stores.
        FortunePowers.CheckRestorePowers();
        var wait = FortunePowers.SecondsToNext;
        // A wait of 125 seconds reads (02:05); with no power missing the wait is 0 and the
        // brackets are left out.
        powerText.Text = $"{FortunePowers.Count}/{FortunePowers.Capacity}"
            + (wait > 0 ? $" ({wait / 60:00}:{wait % 60:00})" : "");
        adsButton.Dimmed = FortunePowers.Count == 0 || !AdsManager.Get.IsAdReady;
    }
}

/// <summary>A sector of the fortune wheel, and how likely it is to be accepted when the draw picks it.</summary>
public sealed record FortuneSector(BaseBonus Bonus, double Chance);
