/*
 * Fills the list once, on the first frame, and sends a clicked row's resource and amount to the
 * warehouse. Success closes the page; failure logs the error, lifts the loader and leaves the list
 * ready for another try.
 */
namespace Radudi.Framework.Clans;

/// <summary>Lists what the player may ask the clan for; a click sends the request and closes the page.</summary>
public sealed class ResourceRequestFragment(PageFrame frame, ClanCore core, RecyclingList list, Node emptyNotice)
    : Fragment(frame)
{
    /// <summary>
    /// Set by the first click and cleared on failure alone, so a page that slides out after success
    /// cannot send a second request.
    /// </summary>
    private bool requestsLocked;

    public override FragmentKind Kind => FragmentKind.ResourceRequest;

    protected override void OnFirstFrame()
    {
        list.Adapter = new RequestResourceInfiniteAdapter(core, OnResourceSelected);
        emptyNotice.Visible = list.Adapter.Count == 0;
    }

    private void OnResourceSelected(GameResourceItem item)
    {
        if (requestsLocked)
            return;

        requestsLocked = true;
        ShowLoader();
        core.State.Warehouse.RequestResource(item.GameResource, item.Amount, CloseRequest, (code, message) =>
        {
            ClanUi.LogFailure(nameof(OnResourceSelected), code, message);
            requestsLocked = false;
            HideLoader();
            Toast.Show(NotificationType.Warning, LocalizationKeys.ErrorCommonTitle);
        });
    }
}
