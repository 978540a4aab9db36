namespace Radudi.Framework.Clans;

/// <summary>Lists what the player may ask the clan for; a click sends the request and closes the page.</summary>
public sealed class ResourceRequestFragment(PageFrame frame, ClanCore core, RecyclingList list, Node emptyNotice)
    : Fragment(frame), IListAdapter
{
    private readonly List<GameResource> resources = core.State.Warehouse.GenerateAvailableResourcesList();
    private bool requestsLocked;

    public override FragmentKind Kind => FragmentKind.ResourceRequest;

    int IListAdapter.Count => resources.Count;

    float IListAdapter.LengthOf(int index) => ListRow.SlotHeight;

    Node IListAdapter.Create(int type) => new GameResourceItem(core.Settings, OnResourceSelected);

    void IListAdapter.Bind(Node view, int index)
    {
        var amount = core.State.Warehouse.GetRequestingAmountOfResources(resources[index]);
        ((GameResourceItem)view).SetData(resources[index], amount, core.State.Game.AmountToPrettyString(amount));
    }

    protected override void OnFirstFrame()
    {
        list.Adapter = this;
        emptyNotice.Visible = resources.Count == 0;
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
