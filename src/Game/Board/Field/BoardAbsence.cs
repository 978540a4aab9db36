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

    private BoardKind Kind => board.Kind;

    /// <summary>Pays for the time since the board was left, once it holds its saved content.</summary>
    public void Settle()
    {
        var launch = Stage.State<Launch>();
        if (Kind.IsMain)
            launch.Absence = CalculateTimeSinceQuit(Saves.Get.GetLong(S.TimeQuit));

        // The quit time moves on with every save, so an event board that opens later needs it as it was at the launch.
        var closed = P.Get.CloseEventsTime;
        var absence = Kind.IsMain || closed < 0 ? launch.Absence : CalculateTimeSinceQuit(closed);
        isSettled = true;
        Pay(absence);
        postRestore = RoutinesLauncher.Get.Run(PostRestore(absence));
    }

    protected override void OnAttached()
    {
        if (Kind.IsMain)
            Saves.Get.BeforeEveryWrite(this, StoreTimePaidUpTo);
    }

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
        postRestore?.Stop();
        popup?.Stop();
    }

    private static GameSpan CalculateTimeSinceQuit(long time) =>
        time < 1 ? default : new(time, Capped(P.GetTimeSeconds() - time));

    private static long Capped(long seconds) => Math.Clamp(seconds, 0, P.Get.Config.Data.MaxOfflineCraftTime);

    private void StoreTimePaidUpTo()
    {
        // The clock has counted a pause before the board hears of its end. A stored 0 would read as "never left".
        if (isSettled)
            Saves.Get.PutLong(S.TimeQuit, Math.Max(pausedAt ?? P.GetTimeSeconds(), 1));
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
        popup = RoutinesLauncher.Get.Run(ShowSceneCraftMoney(income));
    }

    private IEnumerator<Wait> PostRestore(GameSpan absence)
    {
        // The event board comes back in boxes, which open in the next frame however long that takes to come.
        yield return Wait.Frame;
        yield return Wait.Seconds(BoxesDelay);
        if (!board.IsRestoredCells)
            yield break;

        if (!Kind.IsMain)
            PayTimeInMainGame();
        RestoreBoxCraft(absence);
    }

    private void PayTimeInMainGame()
    {
        var seconds = (long)P.Get.TimeInMainGame;
        P.Get.TimeInMainGame = 0;
        Kind.Currency.Add(board.CalcMoneyForTime(GameSpan.UntilNow(seconds)));
    }

    private void RestoreBoxCraft(GameSpan absence)
    {
        var count = absence.Seconds / Math.Max(P.Get.Location.TapOnBoxTime, 1);
        foreach (var cell in board.Cells.Where(cell => cell.IsEmpty).Take((int)Math.Min(count, board.Cells.Count)))
            board.TapBox.AddMergeCell(cell)?.Land();
    }

    private IEnumerator<Wait> ShowSceneCraftMoney(BigInteger income)
    {
        yield return Wait.Seconds(PopupDelay);

        // The pop-up speaks of the board in front, and one that is open already keeps its amount.
        var isInFront = Kind == BoardKind.Shown && !SceneSwitcher.Get.IsSceneAdded(OfflineScene.Name);
        if (!isInFront || !AdsManager.Get.Ads.IsRewardedAdsAvailable)
            yield break;

        while (!board.FieldScene.IsShown || Stage.Input.IsDragging)
            yield return Wait.Frame;
        P.Get.MoneyCraftOffline = income;
        OfflineScene.Show(Kind.IsMain);
    }

    private sealed class Launch
    {
        public GameSpan Absence { get; set; }
    }
}
