namespace Radudi.Game.Board;

/// <summary>Shows how near the record is to the location's top level, and then whether the trip can be paid.</summary>
public sealed class TripCounter(TripBarView view) : BaseCounter(view.ShowFill)
{
    private const float MoneyWatchPeriod = 1;

    private Routine? moneyWatch;
    private int location = -1;

    /// <summary>The save's changes, the balance and the location that the fill was last worked out from.</summary>
    private (long Changes, Config? Balance, int Location) filledFrom = (-1, null, -1);

    protected override void OnAttached() => view.Clicked += () =>
    {
        var offers = BoardOffers.Get;
        offers.RaisePlayerActed();
        offers.TripDue();
    };

    protected override void OnFrame(float delta)
    {
        // The record is read through the save's keyed lookups, which is too dear for every frame.
        var now = (Saves.Get.Changes, P.Get.Config, P.Get.NumLocation);
        if (filledFrom == now)
            return;

        filledFrom = now;
        if (location != P.Get.NumLocation)
        {
            // The record may already be above the old top, and the bar would then never read 0 in the new place.
            location = P.Get.NumLocation;
            UpdateValue(0);
            view.Visible = !P.Get.IsLastLocation;
        }

        var previousTop = location > 0 ? P.Get.Config.LocationAt(location - 1).MaxLevelMiner - 1 : 0;
        float levels = Math.Max(BoardKind.Main.TopLevel - previousTop, 1);
        UpdateValue((MinerShop.MaxLevelMiner - previousTop) / levels);
    }

    protected override void OnDestroyed() => moneyWatch?.Stop();

    protected override void FillIsEnd()
    {
        view.ShowPrice(P.Get.Location.Price);
        moneyWatch = RoutinesLauncher.Get.Every(MoneyWatchPeriod, WatchMoney);
    }

    protected override void FillIsBegin()
    {
        moneyWatch?.Stop();
        view.ShowPrice(null);
    }

    private void WatchMoney() => view.IsReady = MoneyController.Get.DirectValue >= P.Get.Location.Price;
}
