namespace Radudi.Driver;

/// <summary>
/// Keeps books of its own, and checks the game's against them: every second is paid once, and a launch brings back
/// what was last written.
/// </summary>
internal sealed class Ledger(TestGame game, TimeBook time, SoakReport report)
{
    /// <summary>More purchases than this left unsaved in one run would be a fault of their own.</summary>
    private const int MostPurchasesUnsaved = 10;

    private Entry? written;
    private Entry? absentSince;
    private long eventPaidUpTo;
    private long eventMultiplier = 1;

    /// <summary>A miner's cycle may be all but over when a stretch begins or ends.</summary>
    private double SlackSeconds =>
        game.Balance.Collections.MinersModel.Max(miner => miner.TimeCraft) + TimeBook.RoundingSeconds;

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
            // Purchases that were paid for but not yet saved arrive with the launch, as many as were made meanwhile.
            SoakFault.ThrowUnless(
                now.Owned.HasTheMinersOf(saved.Owned) && IsMadeOfPacks(now.Owned.Crystals - saved.Owned.Crystals),
                () => $"The launch did not bring back the last save.\n  saved: {saved.Owned}\n  now:   {now.Owned}");
            now.Event.CheckKeeps(saved.Event);
            CheckIncome(saved, now);
            report.Count("launches checked");
        }

        // Until a write of this run succeeds, a launch starts again from the save that the run began with, as the
        // first one did, and its game time with it: what was played on a full disk since could not be kept.
        eventPaidUpTo = written?.EventPaidUpTo ?? 0;

        game.Save.OnExternalSave += _ =>
        {
            // A server's answer that comes while the player is away may spend crystals, which are written at once.
            if (File.Exists(game.Save.FilePath) && File.ReadAllText(game.Save.FilePath) == game.Save.GameSaveFileText)
            {
                written = absentSince is { } before
                    ? before with { Owned = before.Owned with { Crystals = game.Crystals } }
                    : Read();
            }
            else
                report.Count("writes refused");
        };
        game.Save.Save();
    }

    /// <summary>Whether some number of the store's packs, none included, add up to just these crystals.</summary>
    private bool IsMadeOfPacks(BigInteger crystals)
    {
        var packs = game.Balance.Collections.ShopItemsModel.Select(pack => (int)pack.Currency).Where(size => size > 0)
            .ToArray();
        if (crystals < 0 || crystals > MostPurchasesUnsaved * packs.Max())
            return false;
        var reachable = new bool[(int)crystals + 1];
        reachable[0] = true;
        for (var sum = 1; sum < reachable.Length; sum++)
            reachable[sum] = packs.Any(size => size <= sum && reachable[sum - size]);
        return reachable[^1];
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
            eventPaidUpTo = TimeModule.TotalTime;
            var paid = after.Event.AltCoins - before.Event.AltCoins;
            CheckPayment("alt-coins", paid, before.EventRate, before.At.GameTime);
        }

        report.Count("absences checked");
    }

    /// <summary>Checks what the event's board keeps when a step closes or opens it, and what it then pays.</summary>
    public void CheckStep(Action step, Action settle)
    {
        var (run, wasOpen, before) = (game.Stage, P.Get.InEvents, EventHoldings.Read());
        step();
        eventMultiplier = Math.Max(eventMultiplier, AltCoinController.Get.ScaleCurrency);
        if (!wasOpen && P.Get.InEvents)
            settle();

        if (wasOpen != P.Get.InEvents && run == game.Stage && EventHoldings.Read() is var after)
        {
            // Clicks in haste may buy a miner just before the board closes.
            after.CheckKeeps(wasOpen ? before with { AltCoins = 0 } : before);
            if (!wasOpen && after.Round == before.Round)
            {
                var rate = RateOf(EventHoldings.Board) * eventMultiplier;
                CheckPayment("alt-coins", after.AltCoins - before.AltCoins, rate, eventPaidUpTo);
                report.Count("event openings checked");
            }
        }

        if (P.Get.InEvents)
            eventPaidUpTo = TimeModule.TotalTime;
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
        Holdings.Of(game),
        EventHoldings.Read(),
        time.Read(),
        SureRateOf(GameScene.Current?.MergeField),
        RateOf(GameScene.Current?.MergeField) * MoneyController.Get.ScaleCurrency,
        RateOf(EventHoldings.Board) * AltCoinController.Get.ScaleCurrency,
        eventPaidUpTo);

    private void CheckIncome(Entry before, Entry after)
    {
        time.Check(before.At, after.At);
        var (paid, seconds) = (after.Owned.Money - before.Owned.Money, after.At.GameTime - before.At.GameTime);
        var owed = Math.Min(seconds, game.Balance.Data.MaxOfflineCraftTime) - (2 * SlackSeconds);
        SoakFault.ThrowUnless(
            (double)paid >= before.SureRate * owed,
            () => $"Only {paid} money was paid for {seconds} s, at {before.SureRate:G4} a second.");
        CheckPayment("money", paid, Math.Max(before.Rate, after.Rate), before.At.GameTime);
    }

    private void CheckPayment(string currency, BigInteger paid, double rate, long since)
    {
        var seconds = TimeModule.TotalTime - since;
        SoakFault.ThrowUnless(
            paid >= 0 && (double)paid <= rate * (seconds + SlackSeconds),
            () => $"{paid} {currency} were paid for {seconds} s, at {rate:G4} a second.");
    }

    private sealed record Entry(
        Holdings Owned,
        EventHoldings Event,
        TimeBook.Moment At,
        double SureRate,
        double Rate,
        double EventRate,
        long EventPaidUpTo);
}
