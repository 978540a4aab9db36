namespace Radudi.Framework.Clans;

/// <summary>Fetches the donations that wait on the server into the ledger, one check at a time.</summary>
internal sealed class DonationCollector(ClanCore core, WarehouseState state)
{
    private const int BatchSize = 90;

    private readonly List<Block<bool>> waiting = [];

    /// <summary>Reports whether everything was collected. A call made during a check shares its outcome.</summary>
    public void Collect(Block<bool> onDone)
    {
        waiting.Add(onDone);
        if (waiting.Count > 1)
            return;

        state.PostponeCheck();
        core.CheckIncomingDonations(Grab, (code, message) =>
        {
            Stage.Current.Log.Info($"Validate: {code}; {message}");
            Finish(false);
        });
    }

    private void Grab(List<ClanResourceRequest> requests)
    {
        var batches = requests.SelectMany(request => request.Donations).Chunk(BatchSize).ToList();
        var outstanding = batches.Count;
        var complete = true;
        if (outstanding == 0)
            Finish(complete);

        foreach (var batch in batches)
        {
            core.GrabIncomingDonations([.. batch.Select(donation => donation.Id)], answer =>
            {
                if (answer.IsSuccess)
                    TakeIn(batch);
                complete &= answer.IsSuccess;
                if (--outstanding == 0)
                    Finish(complete);
            });
        }
    }

    // The server hands a donation out once, so from here on the save holds the only copy.
    private void TakeIn(IncomingDonation[] batch)
    {
        state.TakeIn(batch);
        VTGC.Features?.GetFeature<SaveFeature>()?.SaveManager?.Save();
    }

    private void Finish(bool complete)
    {
        if (complete)
            state.PostponeCheck();
        else
            state.MakeCheckDue();

        Block<bool>[] callers = [.. waiting];
        waiting.Clear();
        foreach (var caller in callers)
            caller(complete);
    }
}
