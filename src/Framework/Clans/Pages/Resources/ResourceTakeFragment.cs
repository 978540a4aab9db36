/*
 * Runs in three stages: the server validates the donations, the donors' profiles are loaded, and
 * the adapter is filled. From then on each frame ticks the adapter, until a click on the button
 * starts the taking and, at its end, closes the page. The field isCountingDown marks the stage
 * between the first fill and the click.
 */
namespace Radudi.Framework.Clans;

/// <summary>Collects the donations from the server, lists them, and hands them all to the game on one click.</summary>
public sealed class ResourceTakeFragment(
    PageFrame frame, ClanCore core, ResourceTakeInfiniteAdapter adapter, SubmitControl takeContainer, Node emptyNotice)
    : Fragment(frame)
{
    private const float CloseDelay = 0.4f;
    private const string FailureName = "OnValidateFailed";

    private bool isCountingDown;

    public override FragmentKind Kind => FragmentKind.ResourceTake;

    private Warehouse Warehouse => core.State.Warehouse;

    protected override void OnFirstFrame()
    {
        takeContainer.SubmitButton.Clicked += Take;
        Validate();
    }

    protected override void OnFrame(float delta)
    {
        // Before the first fill the adapter has no rows, and the empty notice would show too
        // early. During the taking, a refill would replace the rows that the animation steps
        // through.
        if (!isCountingDown)
            return;

        adapter.Tick();
        emptyNotice.Visible = adapter.Count == 0;
        takeContainer.Visible = adapter.Count > 0;
    }

    private void Validate()
    {
        ShowLoader(Frame.Title.Text);
        Warehouse.ValidateWithServer(LoadDonors, (code, message) =>
        {
            // With nothing held, an empty list would claim that nobody has given anything.
            if (!Warehouse.State.HasIncomingDonations)
            {
                OfferRepeat(FailureName, Validate)(code, message);
                return;
            }

            ClanUi.LogFailure(FailureName, code, message);
            LoadDonors();
        });
    }

    private void LoadDonors()
    {
        // A player who gave twice is asked for once: donors A, B, A become A, B.
        var donors = Warehouse.State.IncomingDonations.Select(donation => donation.PlayerId).Distinct();
        // The list is shown even when the profiles fail to load.
        core.State.ProfileCache.LoadPlayersAsync(donors, ShowList, (_, _) => ShowList());
    }

    private void ShowList()
    {
        // The page may have been closed while the answers were on their way.
        if (Disposed)
            return;

        adapter.Fill();
        isCountingDown = true;
        HideLoader();
    }

    private void Take()
    {
        // Both are switched off before the steps start, so that no tick refills the rows and no
        // second click starts another run.
        isCountingDown = takeContainer.SubmitButton.Interactable = false;
        Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(Run(adapter.TakeResources()));
            takeContainer.Hide();
            yield return Wait.Seconds(CloseDelay);
            CloseRequest();
        }
    }
}
