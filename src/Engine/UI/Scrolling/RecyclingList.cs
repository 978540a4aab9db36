namespace Radudi.Engine.UI;

/// <summary>Tells a <see cref="RecyclingList"/> what its items are.</summary>
public interface IListAdapter
{
    int Count { get; }

    /// <summary>Views are only reused for items of the same type.</summary>
    int TypeOf(int index) => 0;

    /// <summary>The item's height, or its width in a list that scrolls sideways.</summary>
    float LengthOf(int index);

    Node Create(int type);

    void Bind(Node view, int index);

    void Unbind(Node view, int index)
    {
    }
}

/// <summary>A scroll view that keeps views only for the items in sight, and reuses them.</summary>
public sealed class RecyclingList : ScrollView
{
    private readonly int axis;
    private readonly Dictionary<int, (int Type, Node View)> bound = [];
    private readonly List<(int Type, Node View)> idle = [];
    private readonly List<float> starts = [0];
    private IListAdapter? adapter;

    public RecyclingList(Axes axes = Axes.Vertical)
        : base(new Node(), axes)
    {
        axis = axes == Axes.Horizontal ? 0 : 1;
        Changed += BindItemsInSight;
    }

    /// <summary>
    /// Empty room before the first item and after the last; it applies from the next <see cref="Reload"/>.
    /// </summary>
    public (float Before, float After) Padding { get; set; }

    public IListAdapter? Adapter
    {
        get => adapter;
        set
        {
            UnbindOutside(0, 0);
            adapter = value;
            Reload();
        }
    }

    /// <summary>The view of an item, while it is in sight.</summary>
    public Node? ViewAt(int index) => bound.GetValueOrDefault(index).View;

    /// <summary>How far from the content's start an item begins.</summary>
    public float StartOf(int index) => starts[Math.Clamp(index, 0, starts.Count - 1)];

    /// <summary>Asks the adapter afresh, after its items have changed.</summary>
    public void Reload()
    {
        UnbindOutside(0, 0);
        starts.Clear();
        starts.Add(Padding.Before);
        for (var index = 0; index < adapter?.Count; index++)
            starts.Add(starts[index] + adapter.LengthOf(index));
        Content.Size = Along(starts[^1] + Padding.After);
        BindItemsInSight();
    }

    private Vector2 Along(float length) => axis == 0 ? new(length, 0) : new(0, length);

    private int IndexAt(float distance) =>
        starts.BinarySearch(distance) is var found && found >= 0 ? found : ~found - 1;

    private void BindItemsInSight()
    {
        var first = Math.Max(0, IndexAt(Offset[axis]));
        var end = Math.Min(starts.Count - 1, IndexAt(Offset[axis] + ActualSize[axis]) + 1);
        UnbindOutside(first, end);
        for (var index = first; index < end && index < adapter?.Count; index++)
        {
            if (!bound.ContainsKey(index))
                Bind(adapter, index);
        }
    }

    private void Bind(IListAdapter items, int index)
    {
        var type = items.TypeOf(index);
        var spare = idle.FindIndex(entry => entry.Type == type);
        var view = spare >= 0 ? idle[spare].View : items.Create(type);
        if (spare >= 0)
            idle.RemoveAt(spare);

        var length = starts[index + 1] - starts[index];
        view.AnchorMin = axis == 0 ? Anchor.BottomLeft : Anchor.TopLeft;
        view.AnchorMax = axis == 0 ? Anchor.TopLeft : Anchor.TopRight;
        view.Pivot = Anchor.Center;
        view.Size = Along(length);
        view.Position = Along(starts[index] + (length / 2)) * new Vector2(1, -1);
        view.Visible = true;
        if (view.Parent != Content)
            Content.Add(view);
        bound[index] = (type, view);
        items.Bind(view, index);
    }

    private void UnbindOutside(int first, int end)
    {
        foreach (var (index, entry) in bound)
        {
            if (index >= first && index < end)
                continue;

            bound.Remove(index);
            adapter?.Unbind(entry.View, index);
            entry.View.Visible = false;
            idle.Add(entry);
        }
    }
}
