namespace Radudi.Game.Board;

/// <summary>Pays a board for the time in which it was not played, each second once.</summary>
internal sealed class BoardAbsence(MergeField board) : Component
{
    private const float BoxesDelay = 0.11f;
    private const float PopupDelay = 1;

    private bool isSettled;
    private long? pausedAt;
    private Routine? postRestore;
    private Routine? popup;
    private RewardFlight? incomeFlight;

    private BoardKind Kind => board.Kind;

    /// <summary>Pays for the time since the board was left, once it holds its saved content.</summary>
    public void Settle()
    {
        var closed = P.Get.CloseEventsTime;
        var left = Kind.IsMain || closed < 0 ? Saves.Get.GetLong(Kind.TimeQuitKey) : closed;
        var away = left < 1 ? 0 : P.GetTimeSeconds() - left;
        isSettled = true;

        // The event board's seconds on the main screen are paid separately, once its boxes have opened.
        Pay(new(left, Capped(Kind.IsMain ? away : away - P.Get.TimeInMainGame)));
        postRestore = RoutinesLauncher.Get.Run(PostRestore(Capped(away)));
    }

    protected override void OnAttached() => Saves.Get.BeforeEveryWrite(this, StoreTimePaidUpTo);

    protected override void OnPause() => pausedAt = P.GetTimeSeconds();

    protected override void OnResume()
    {
        var left = pausedAt;
        pausedAt = null;
        if (left is { } time && board.IsRestoredCells)
            Pay(new(time, Capped(P.GetTimeSeconds() - time)));
    }

    protected override void OnDestroyed()
    {
        StoreTimePaidUpTo();
        postRestore?.Stop();
        popup?.Stop();
        LetIncomeFly();
    }

    private static long Capped(long seconds) => Math.Clamp(seconds, 0, P.Get.Config.Data.MaxOfflineCraftTime);

    private void StoreTimePaidUpTo()
    {
        // The clock has counted a pause before the board hears of its end. A stored 0 would read as "never left".
        if (isSettled)
            Saves.Get.PutLong(Kind.TimeQuitKey, Math.Max(pausedAt ?? P.GetTimeSeconds(), 1));
    }

    private void Pay(GameSpan absence)
    {
        var income = board.CalcMoneyForTime(absence);
        if (income <= 0)
            return;

        Kind.Currency.Add(income);
        if (absence.Seconds < P.Get.Config.Data.TimeSinceQuitShowAdsScene)
            return;

        popup?.Stop();
        LetIncomeFly();

        // The counter keeps the income back while the pop-up shows it, and gets it with a flight.
        incomeFlight = RewardFlight.Hold(Kind.Currency, income);
        popup = RoutinesLauncher.Get.Run(ShowSceneCraftMoney(income));
    }

    /// <summary>Sends what a pop-up was to show to the counter, from the board.</summary>
    private void LetIncomeFly()
    {
        incomeFlight?.Launch(board.Node.WorldBounds.Center);
        incomeFlight = null;
    }

    private IEnumerator<Wait> PostRestore(long secondsAway)
    {
        // The event board comes back in boxes, which open in the next frame however long that takes to come.
        yield return Wait.Frame;
        yield return Wait.Seconds(BoxesDelay);
        if (!board.IsRestoredCells)
            yield break;

        if (!Kind.IsMain)
            PayTimeInMainGame();
        RestoreBoxCraft(secondsAway);
    }

    private void PayTimeInMainGame()
    {
        foreach (var stretch in TimeInMainGame.Take())
            Kind.Currency.Add(board.CalcMoneyForTime(stretch));
    }

    private void RestoreBoxCraft(long secondsAway)
    {
        var count = secondsAway / Math.Max(P.Get.Location.TapOnBoxTime, 1);
        foreach (var cell in board.Cells.Where(cell => cell.IsEmpty).Take((int)Math.Min(count, board.Cells.Count)))
            board.TapBox.AddMergeCell(cell)?.Land();
    }

    private IEnumerator<Wait> ShowSceneCraftMoney(BigInteger income)
    {
        yield return Wait.Seconds(PopupDelay);

        // The pop-up speaks of the board in front, and one that is open already keeps its amount.
        var offer = BoardOffers.Get.OfflineIncome;
        var isInFront = Kind == BoardKind.Shown && !offer.IsOpen();
        if (!isInFront || !AdsManager.Get.IsAdReady)
        {
            LetIncomeFly();
            yield break;
        }

        while (!board.FieldScene.IsShown || Stage.Input.IsDragging)
            yield return Wait.Frame;
        P.Get.MoneyCraftOffline = income;
        offer.Open((Kind.IsMain, incomeFlight));
        incomeFlight = null;
    }
}
