namespace Radudi.Framework.Features;

/// <summary>Makes and pools the icons for the drops of one tag.</summary>
public abstract class DropItemViewBuilder : DropItemPart
{
    private readonly Queue<DropItemView> viewPool = [];

    /// <summary>The node that the icons fly in.</summary>
    public virtual Node Parent => Node;

    /// <summary>A random number of icons for a drop, but at most <paramref name="itemsRange"/>.</summary>
    public IReadOnlyList<DropItemView> TakeItemsArray(DropItemData itemData, int itemsRange, Node parent)
    {
        var count = Math.Max(0, Math.Min(itemData.RandomItemsCount, itemsRange));
        return [.. Enumerable.Range(0, count).Select(_ => TakeItem(itemData, parent)).OfType<DropItemView>()];
    }

    public void AddItem(DropItemView view)
    {
        view.CancelTweens();
        viewPool.Enqueue(view.Hidden());
    }

    /// <summary>An icon from <see cref="TakeView"/> with the drop's sprite and size; null for other drops.</summary>
    protected abstract DropItemView? TakeItem(DropItemData itemData, Node parent);

    /// <summary>The oldest pooled icon or a new one, shown under <paramref name="parent"/>.</summary>
    protected DropItemView TakeView(Node parent)
    {
        DropItemView? view;
        do
        {
            view = viewPool.TryDequeue(out var pooled) ? pooled : new DropItemView().Named("DropItem").Floating();
        }
        while (view.IsDestroyed);

        view.Visible = true;
        parent.Add(view);
        return view;
    }
}
