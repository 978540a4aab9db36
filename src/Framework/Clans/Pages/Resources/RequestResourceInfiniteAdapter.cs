namespace Radudi.Framework.Clans;

/// <summary>The resources that the player may ask the clan for, each with the amount that would be asked.</summary>
internal sealed class RequestResourceInfiniteAdapter(ClanCore core, Action<GameResourceItem> selected) : IListAdapter
{
    private readonly List<GameResource> resources = core.State.Warehouse.GenerateAvailableResourcesList();

    public int Count => resources.Count;

    public float LengthOf(int index) => ListRow.SlotHeight;

    public Node Create(int type) => new GameResourceItem(core.Settings, selected);

    public void Bind(Node view, int index)
    {
        var amount = core.State.Warehouse.GetRequestingAmountOfResources(resources[index]);
        ((GameResourceItem)view).SetData(resources[index], amount, core.State.Game.AmountToPrettyString(amount));
    }
}
