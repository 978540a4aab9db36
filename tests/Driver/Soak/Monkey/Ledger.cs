namespace Radudi.Driver;

/// <summary>
/// Keeps its own books on the true clock, and checks the game's against them: every second is counted and paid once,
/// and a launch brings back what was last written.
/// </summary>
internal sealed class Ledger(TestGame game, SoakReport report)
{
    /// <summary>The game's clocks count whole seconds, at both ends of a stretch and in the server's answer.</summary>
    private const double RoundingSeconds = 3;

    /// <summary>Each request for the time drops the second that has begun, and start-up may ask many times.</summary>
    private const double DroppedSeconds = 60;

    private Entry? written;
    private Entry? absentSince;
    private DateTimeOffset eventPaidUpTo = game.Clock.GetUtcNow();
    private long eventMultiplier = 1;

    /// <summary>The true time of the game's latest frame, or of the start of its pause.</summary>
    private DateTimeOffset Now => game.Clock.GetUtcNow() - (game.Clock.Uptime - game.Stage.Stage.Clock.Uptime);

    private long LongestCycle => game.Balance.Collections.MinersModel.Max(miner => miner.TimeCraft);

    private static MergeField? EventBoard => P.Get.InEvents ? BaseBonus.EventField : null;

    /// <summary>Call after every frame.</summary>
    public void CheckFrame()
    {
        SoakFault.ThrowUnless(
            game.Money >= 0 && game.Crystals >= 0 && game.AltCoins >= 0,
            () => $"A balance is negative: {Holdings.Of(game)}");
    }

    /// <summary>Call after every launch, before the player has done anything.</summary>
    public void CheckLaunch()
    {
        var now = Read();
        if (written is { } saved)
        {
            // A purchase that was paid for but not yet saved arrives with the launch.
            var packs = game.Balance.Collections.ShopItemsModel.Select(pack => (BigInteger)pack.Currency).Append(0);
            SoakFault.ThrowUnless(
                now.Owned.HasTheMinersOf(saved.Owned) && packs.Contains(now.Owned.Crystals - saved.Owned.Crystals),
                () => $"The launch did not bring back the last save.\n  saved: {saved.Owned}\n  now:   {now.Owned}");
            CheckIncome(saved, now);
            eventPaidUpTo = saved.EventPaidUpTo;
            report.Count("launches checked");
        }

        game.Save.OnExternalSave += _ =>
        {
            if (File.Exists(game.Save.FilePath) && File.ReadAllText(game.Save.FilePath) == game.Save.GameSaveFileText)
                written = absentSince ?? Read();
            else
                report.Count("writes refused");
        };
        game.Save.Save();
    }

    /// <summary>Checks time that passes with the hands off.</summary>
    public void CheckAbsence(Action stayAway)
    {
        var before = Read();
        absentSince = before;
        stayAway();
        absentSince = null;
        var after = Read();
        CheckIncome(before, after);
        if (before.EventRate > 0)
        {
            eventPaidUpTo = Now;
            CheckPayment("alt-coins", after.Owned.AltCoins - before.Owned.AltCoins, before.EventRate, before.At);
        }

        report.Count("absences checked");
    }

    /// <summary>Checks what the event's board pays when a step opens it.</summary>
    public void CheckStep(Action step, Action settle)
    {
        var (wasOpen, before, paidUpTo) = (EventBoard is not null, game.AltCoins, eventPaidUpTo);
        step();
        eventMultiplier = Math.Max(eventMultiplier, AltCoinController.Get.ScaleCurrency);
        if (EventBoard is null)
            return;

        if (!wasOpen)
        {
            settle();
            if (EventBoard is null)
                return;

            CheckPayment("alt-coins", game.AltCoins - before, RateOf(EventBoard) * eventMultiplier, paidUpTo);
            report.Count("event openings checked");
        }

        eventPaidUpTo = Now;
    }

    /// <summary>The income of a second, if all boxes on working cells were open.</summary>
    private static double RateOf(MergeField? board) => (board?.Cells ?? [])
        .Where(cell => cell.IsActive).Select(cell => cell.Level).OfType<int>().Select(P.Get.Config.MinerAt)
        .Sum(miner => (double)miner.Craft / miner.TimeCraft);

    /// <summary>The income of a second that needs neither a bonus nor a box to open.</summary>
    private static double SureRateOf(MergeField? board) => (board?.Cells ?? [])
        .Take(P.Get.Location.WorkingCells()).Select(cell => cell.Miner?.MinersModel).OfType<MinersModel>()
        .Sum(miner => (double)miner.Craft / miner.TimeCraft);

    private Entry Read() => new(
        Holdings.Of(game), Now, TimeModule.TotalTime,
        Booted: game.Clock.GetUtcNow() - game.Clock.Uptime,
        SureRateOf(GameScene.Current?.MergeField),
        RateOf(GameScene.Current?.MergeField) * MoneyController.Get.ScaleCurrency,
        RateOf(EventBoard) * AltCoinController.Get.ScaleCurrency,
        eventPaidUpTo);

    private void CheckIncome(Entry before, Entry after)
    {
        // Across a reboot without trusted time, the game can only know that the new uptime has passed.
        var (counted, passed) = (after.GameTime - before.GameTime, (after.At - before.At).TotalSeconds);
        var least = after.Booted == before.Booted ? Math.Max(passed - DroppedSeconds, 0) : 0;
        SoakFault.ThrowUnless(
            counted >= least && counted <= passed + RoundingSeconds,
            () => $"The game counted {counted} s while {passed:F1} s passed.");

        var paid = after.Owned.Money - before.Owned.Money;
        var owed = Math.Min(counted, game.Balance.Data.MaxOfflineCraftTime) - (2 * (LongestCycle + RoundingSeconds));
        SoakFault.ThrowUnless(
            (double)paid >= before.SureRate * owed,
            () => $"Only {paid} money was paid for {counted} s, at {before.SureRate:G4} a second.");
        CheckPayment("money", paid, Math.Max(before.Rate, after.Rate), before.At);
    }

    private void CheckPayment(string currency, BigInteger paid, double rate, DateTimeOffset since)
    {
        // A miner's cycle may have been all but over when the stretch began.
        var passed = (Now - since).TotalSeconds;
        SoakFault.ThrowUnless(
            paid >= 0 && (double)paid <= rate * (passed + LongestCycle + RoundingSeconds),
            () => $"{paid} {currency} were paid for {passed:F1} s, at {rate:G4} a second.");
    }

    private sealed record Entry(
        Holdings Owned,
        DateTimeOffset At,
        long GameTime,
        DateTimeOffset Booted,
        double SureRate,
        double Rate,
        double EventRate,
        DateTimeOffset EventPaidUpTo);
}
