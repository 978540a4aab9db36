namespace Radudi.Engine.Scenes;

// Where a node lies and how it looks as a group. All of it is worked out when read, so it is never stale.
public partial class Node
{
    /// <summary>The pivot's offset from the anchors; in a row or column, an offset from the place given.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>
    /// The size, added to the span between the anchors. In a row or column, 0 means "as the content needs".
    /// </summary>
    public Vector2 Size { get; set => ChangeLayout(ref field, value); }

    /// <summary>The lower left anchor, from (0, 0) at the parent's lower left to (1, 1) at its upper right.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of the node that is placed, and about which it scales and turns.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Opacity of this node and all below it. It has no bearing on input.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>
    /// Lets this node and all below it be drawn over the bars beside the screen, where the window's shape differs. Only
    /// drawing reaches there; the pointer does not.
    /// </summary>
    public bool DrawsIntoBars { get; set => Change(ref field, value); }

    /// <summary>Cuts off drawing and input of the children at this node's rectangle.</summary>
    public bool Clips { get; set => Change(ref field, value); }

    /// <summary>When false, this node and all below it still stop the pointer but do not react.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Stage.InteractivityChanges++;
            Stage.PointerTargetChanges++;
            TellInteractivityChanged();
        }
    } = true;

    /// <summary>When false, the pointer passes through this node and all below it.</summary>
    public bool BlocksInput
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Stage.PointerTargetChanges++;
        }
    } = true;

    /// <summary>Whether the pointer can hit this node's own rectangle.</summary>
    public bool CatchesPointer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Stage.PointerTargetChanges++;
        }
    }

    /// <summary>The node's pointer events. Asking for them makes the node catch the pointer.</summary>
    public PointerArea Pointer
    {
        get
        {
            CatchesPointer |= PointerIfAny is null;
            return PointerIfAny ??= new(this);
        }
    }

    /// <summary>Whether this node and all its ancestors are <see cref="Interactable"/>.</summary>
    /// <remarks>Every button asks in every frame, so the walk up the ancestors is kept until one of them changes.</remarks>
    public bool IsInteractable
    {
        get
        {
            var changes = Stage.InteractivityChanges;
            if (interactivityRead != changes)
                (interactivityRead, isInteractable) = (changes, Interactable && (Parent?.IsInteractable ?? true));
            return isInteractable;
        }
    }

    /// <summary>Whether a press on this node does something of its own, such as a click or a drag.</summary>
    public bool ReactsToPointer => PointerIfAny?.IsListenedTo ?? false;

    /// <summary>The size that results from anchors, layout and content, before scaling.</summary>
    public Vector2 ActualSize => Place(Parent?.ActualSize ?? default).Size;

    public float Width => ActualSize.X;

    public float Height => ActualSize.Y;

    /// <summary>The node's rectangle about its pivot.</summary>
    public Rect LocalBounds => BoundsFor(ActualSize);

    /// <summary>The pivot's position in the parent, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => Place(Parent?.ActualSize ?? default).Position;
        set => Position += value - LocalPosition;
    }

    /// <summary>The pivot's position on the screen.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The upright rectangle around the node on the screen.</summary>
    public Rect WorldBounds => LocalBounds.Transform(WorldMatrix);

    internal PointerArea? PointerIfAny { get; private set; }

    /// <summary>The stage's <see cref="Stage.InteractivityChanges"/> when <see cref="isInteractable"/> was worked out.</summary>
    private long interactivityRead = -1;

    private bool isInteractable;

    private Matrix3x2 WorldMatrix => MatrixAt(LocalPosition) * (Parent?.WorldMatrix ?? Matrix3x2.Identity);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    internal Rect BoundsFor(Vector2 size) => new(-Pivot * size, size);

    /// <summary>
    /// Called on a node when it or one of its ancestors turns <see cref="Interactable"/> on or off, or when it joins a
    /// parent: so something that follows <see cref="IsInteractable"/> looks again only then, and not in every frame.
    /// </summary>
    private protected virtual void OnInteractivityChanged()
    {
    }

    /// <summary>Tells this node and all below it, and no others, that their interactivity may have changed.</summary>
    private void TellInteractivityChanged()
    {
        OnInteractivityChanged();
        foreach (var child in children)
            child.TellInteractivityChanged();
    }

    internal Matrix3x2 MatrixAt(Vector2 position)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = position;
        return matrix;
    }

    /// <summary>The pivot's position and the size, in a parent of the given size.</summary>
    internal (Vector2 Position, Vector2 Size) Place(Vector2 parentSize)
    {
        var corner = Parent is null ? default : -Parent.Pivot * parentSize;
        if (Parent?.Layout is not null && TakesPartInLayout)
        {
            Parent.Arrange(parentSize);
            return (corner + Slot.Min + (Slot.Size * Pivot) + Position, Slot.Size);
        }

        var span = (AnchorMax - AnchorMin) * parentSize;
        var size = Vector2.Max(span + Size, default);
        if (AnchorMin.X == AnchorMax.X && Size.X == 0)
            size.X = Measure(float.PositiveInfinity).X;
        if (AnchorMin.Y == AnchorMax.Y && Size.Y == 0)
            size.Y = MeasureHeight(size.X);
        return (corner + (AnchorMin * parentSize) + (span * Pivot) + Position, size);
    }

    /// <summary>Stores a value that changes the picture.</summary>
    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        MarkChanged();
        if (IsShown)
            Stage.NeedsDrawing = true;
    }
}
