namespace Radudi.Engine.Scenes;

/// <summary>A rectangle in the stage's tree. It holds components and children; later children lie on top.</summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private Component[] components = [];
    private bool visible = true;

    public Stage Stage { get; } = Stage.Current;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The children as the list itself, which the drawing's walk reads without an interface call.</summary>
    internal List<Node> ChildList => children;

    public bool IsOnStage { get; private set; }

    /// <summary>Whether the node is on the stage, with itself and all its ancestors visible.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A hidden node is not drawn, laid out or hit, and its components get no frames.</summary>
    public bool Visible
    {
        get => visible;
        set
        {
            if (visible == value || IsDestroyed)
                return;

            visible = value;
            NoteTargetChange();
            Parent?.ChildrenChanged();
            RefreshShown();
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set => Parent?.Insert(value, this);
    }

    /// <summary>Tells the renderer that what lies above and below this node may have changed.</summary>
    internal bool WasReordered { get; set; }

    /// <summary>The count of drawings begun when this node or something below it last changed its picture.</summary>
    internal long ChangedAfter { get; private set; }

    /// <summary>What the subtree gave the last drawing, which a drawing after no change may repeat.</summary>
    internal DrawList.Subtree? Drawn { get; set; }

    /// <summary>Puts a child at an index, taking it from where it was. Its local placement stays as it is.</summary>
    public void Insert(int index, Node child)
    {
        if (child.IsDestroyed || (child.Parent == this && child.SiblingIndex == Math.Min(index, children.Count - 1)))
            return;

        if (IsDestroyed)
        {
            child.Destroy();
            return;
        }

        child.LeaveParent();
        children.Insert(Math.Clamp(index, 0, children.Count), child);
        child.Parent = this;
        child.WasReordered = true;
        child.NoteTargetChange();
        Stage.InteractivityChanges++;
        child.TellInteractivityChanged();
        ChildrenChanged();
        if (IsOnStage && !child.IsOnStage)
            child.JoinStage();
        child.RefreshShown();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public T AddComponent<T>(T component)
        where T : Component
    {
        component.PutOn(this);
        components = [.. components, component];
        if (IsOnStage)
        {
            component.Attach();
            component.SetShown(IsShown);
        }

        return component;
    }

    /// <summary>This node, or the first of its components, that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return this as T;
    }

    /// <summary>Every node and component from here down that is a <typeparamref name="T"/>, parents first.</summary>
    public IEnumerable<T> FindAll<T>()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node is T self)
                yield return self;
            foreach (var found in node.components.OfType<T>())
                yield return found;
            for (var index = node.children.Count - 1; index >= 0; index--)
                pending.Push(node.children[index]);
        }
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Ends the node, its components and its children. It leaves its parent at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshShown();
        LeaveParent();
        foreach (var component in components)
            component.Destroy();
        DestroyChildren();
        IsOnStage = false;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>Has the pointer look again at what it is over, when this node can be hit or holds what can.</summary>
    internal void NoteTargetChange()
    {
        if (CatchesPointer || children.Count > 0)
            Stage.PointerTargetChanges++;
    }

    internal static Node CreateRoot() => new("Root") { IsOnStage = true, IsShown = true, Size = Stage.ScreenSize };

    internal void Forget(Component component) => components = [.. components.Where(other => other != component)];

    /// <summary>Tells the drawing that this subtree, and so every one that holds it, changed.</summary>
    internal void MarkChanged()
    {
        var stamp = Stage.DrawingsBegun;
        for (var node = this; node is not null && node.ChangedAfter != stamp; node = node.Parent)
            node.ChangedAfter = stamp;
    }

    private void LeaveParent()
    {
        if (Parent is not null)
            NoteTargetChange();
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
        Stage.InteractivityChanges++;
    }

    private void JoinStage()
    {
        IsOnStage = !IsDestroyed;
        foreach (var component in components)
        {
            component.Attach();

            // An earlier hook may have shown this node already, when this component could not yet hear of it.
            component.SetShown(IsShown);
        }

        foreach (var child in children.ToArray())
        {
            if (!child.IsOnStage)
                child.JoinStage();
        }
    }

    // Hooks may change the tree, so every step reads the state afresh instead of handing a value down.
    private void RefreshShown()
    {
        var shown = visible && !IsDestroyed && Parent is { IsShown: true };
        if (shown == IsShown)
            return;

        IsShown = shown;
        Stage.NeedsDrawing = true;
        foreach (var component in components)
            component.SetShown(IsShown);
        foreach (var child in children.ToArray())
            child.RefreshShown();
    }
}
