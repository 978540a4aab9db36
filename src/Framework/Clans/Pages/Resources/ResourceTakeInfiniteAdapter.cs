/*
 * Turns the warehouse's donations into rows for the recycling list and plays the animation of
 * taking them. Fill rebuilds the rows, and Tick repeats it whenever the clock moves on.
 * TakeResources works on the rows as last filled, so the caller must stop ticking before it
 * starts. While it runs, lockedItemsCount parts the refused rows at the top from those still to be
 * settled.
 */
namespace Radudi.Framework.Clans;

/// <summary>The held donations, oldest first, with a line where the recent ones begin.</summary>
public sealed class ResourceTakeInfiniteAdapter(ClanCore core, RecyclingList list) : IListAdapter
{
    private const int MarkerType = 1;
    private const float MarkerHeight = 80;
    private const float ScrollSpeed = 1080;
    private const float ScrollMaxMoveTime = 0.6f;

    /// <summary>However many donations there are, collecting them takes about this long at most.</summary>
    private const float LongestCollecting = 2.5f;

    /// <summary>The marker is the row without a donation.</summary>
    private readonly List<IncomingDonation?> rows = [];
    /// <summary>
    /// The number of refused rows kept at the top, and so also the index of the next row to settle.
    /// </summary>
    private int lockedItemsCount;
    /// <summary>
    /// The time of the last fill. Every countdown is measured from it, so the rows agree with each
    /// other.
    /// </summary>
    private long shownTime;

    public int Count => rows.Count;

    private Warehouse Warehouse => core.State.Warehouse;

    public int TypeOf(int index) => rows[index] is null ? MarkerType : 0;

    public float LengthOf(int index) => rows[index] is null ? MarkerHeight : ListRow.SlotHeight;

    public Node Create(int type) => type == MarkerType
        ? new Node().AsRow(Theme.Gap, new Insets(Theme.Margin, 0))
            .Add(Rule(), Ui.Text("CLANS_RESOURCES_NEW", Theme.Caption.In(Theme.Blue)), Rule())
        : new ResourceTakeItem(core);

    public void Bind(Node view, int index)
    {
        if (view is not ResourceTakeItem item || rows[index] is not { } donation)
            return;

        // A reload binds the rows anew, so the lock is worked out from the index and not
        // remembered by the view.
        item.SetData(donation, isLocked: index < lockedItemsCount);
        item.UpdateTimer(SecondsLeft(donation));
    }

    /// <summary>Lists what the warehouse holds now.</summary>
    public void Fill()
    {
        Warehouse.ValidateIcncomingDonations();
        shownTime = TimeModule.ActualTime;
        rows.Clear();
        var oldestFirst = Comparer<IncomingDonation>.Create(IncomingDonation.GrabTimeCompare);
        rows.AddRange(Warehouse.State.IncomingDonations.Order(oldestFirst));
        // With an old time of 100 and the clock at 1000, donations from 900 on are recent. The
        // marker goes in only at an index above 0: at 0 all are recent, and at -1 none is, so
        // there is nothing to divide.
        var recentFrom = shownTime - Warehouse.State.Config.IncomeDonationOldTime;
        if (rows.FindIndex(donation => donation?.GrabTime >= recentFrom) is > 0 and var newMessageIndex)
            rows.Insert(newMessageIndex, null);
        list.Adapter = this;
    }

    /// <summary>Runs the countdowns, and drops the donations whose time is up.</summary>
    public void Tick()
    {
        if (shownTime != TimeModule.ActualTime)
            Fill();
    }

    /// <summary>Hands everything to the game at once, then shows row by row what it took and what it refused.</summary>
    public IEnumerator<Wait> TakeResources()
    {
        // Comes before the animation, which tells a refused donation by the warehouse still
        // holding it.
        Warehouse.SendAllIncomingDonationsToGame();
        list.BlocksInput = false;
        // An offset of 540 scrolls back in 0.5 seconds; from 648 on, the limit of 0.6 applies.
        var scrollTime = Math.Min(Math.Abs(list.Offset.Y) / ScrollSpeed, ScrollMaxMoveTime);
        list.TweenOffset(default, scrollTime).Eased(Ease.OutQuad);
        yield return Wait.Seconds(scrollTime);

        // The marker's view is no ResourceTakeItem and would end the loop below early.
        rows.Remove(null);
        list.Reload();
        // Fifty rows get at most 0.05 seconds each.
        var stepTime = Math.Min(ClanUi.Transition, LongestCollecting / Math.Max(1, rows.Count));
        // After a taken row the index stays, as the next row moves into its place; after a refused
        // one it steps on. With A, B, C and B refused, it reads 0, 0, 1 and ends at 1.
        while (list.ViewAt(lockedItemsCount) is ResourceTakeItem item && rows[lockedItemsCount] is { } donation)
        {
            if (Warehouse.HasIncomingDonation(donation))
            {
                item.Lock();
                lockedItemsCount++;
                yield return Wait.Seconds(ClanUi.Transition);
                continue;
            }

            item.SlideAway(stepTime);
            for (var below = lockedItemsCount + 1; list.ViewAt(below) is ResourceTakeItem follower; below++)
                follower.MoveUp(stepTime);
            yield return Wait.Seconds(stepTime);
            // The row goes once its slide is over. The reload then binds the followers to their
            // new slots, and SetData puts their shifted buttons back.
            rows.RemoveAt(lockedItemsCount);
            list.Reload();
        }
    }

    private static Panel Rule() => new Panel(Theme.Line).Sized(0, 4).Growing();

    /// <summary>
    /// Given at 500 and kept for 300, a donation has 200 left at 600.
    /// </summary>
    private long SecondsLeft(IncomingDonation donation) =>
        donation.GrabTime + Warehouse.State.Config.IncomeDonationForgetTime - shownTime;
}
