namespace Radudi.Engine.UI;

/// <summary>Shows a part of a larger content, moved by wheel and drag, with inertia and elastic ends.</summary>
public class ScrollView : Node
{
    private const float WheelStep = 190;
    private const float Friction = 3.2f;
    private const float Spring = 14;
    private const float Stretchiness = 0.45f;
    private const float RestingSpeed = 12;
    private const float VelocitySmoothing = 18;

    private readonly Vector2 freedom;
    private readonly Vector2 direction;
    private Vector2 offset;
    private Vector2 dragOffset;
    private Vector2 offsetOfLastFrame;
    private Vector2? wheelTarget;
    private Tween? glide;
    private (Vector2 Offset, Vector2 Content, Vector2 View) reported;

    /// <param name="content">
    /// It gets the view's size across the axis, and keeps its own, or its layout's, along it.
    /// </param>
    /// <param name="fromBottom">The content rests on the lower edge and grows upwards, as in a chat.</param>
    public ScrollView(Node content, Axes axes = Axes.Vertical, bool fromBottom = false)
    {
        Content = content;
        freedom = new(axes.HasFlag(Axes.Horizontal) ? 1 : 0, axes.HasFlag(Axes.Vertical) ? 1 : 0);
        direction = new(-1, fromBottom ? -1 : 1);
        var corner = fromBottom ? Anchor.BottomLeft : Anchor.TopLeft;
        content.Pivot = corner;
        content.AnchorMin = corner * freedom;
        content.AnchorMax = content.AnchorMin + Vector2.One - freedom;
        this.Clipped().Add(content).With(new EveryFrame(Advance));

        Pointer.DragAxes = axes;
        Pointer.Pressed += _ => StopIfEnabled();
        Pointer.DragStarted += _ => (IsDragging, dragOffset) = (ScrollEnabled, offset);
        Pointer.Dragged += pointer => DragBy(pointer.Delta / WorldScale);
        Pointer.DragEnded += _ => IsDragging = false;
        Pointer.WheelTurned += TurnWheel;
    }

    /// <summary>The offset moved, or the content or the view changed size.</summary>
    public event Action? Changed;

    public Node Content { get; }

    /// <summary>
    /// How far the content is scrolled from its resting corner. It leaves its range while pulled past an end.
    /// </summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            Stop();
            dragOffset += value - offset;
            MoveTo(value);
        }
    }

    public Vector2 MaxOffset => MaxOffsetFor(ContentSize, ActualSize);

    /// <summary>The offset from 0 to 1; 0 where there is nothing to scroll.</summary>
    public Vector2 Progress =>
        Vector2.Clamp(offset / Vector2.Max(MaxOffset, Vector2.One), default, Vector2.Min(MaxOffset, Vector2.One));

    public Vector2 Velocity { get; private set; }

    /// <summary>When false, the content stays where it is, also past an end, unless code moves it.</summary>
    public bool ScrollEnabled { get; set; } = true;

    public bool ScrollsByWheel { get; set; } = true;

    /// <summary>Keeps a content that is smaller than the view in its middle.</summary>
    public bool CentersContent { get; set; }

    public bool IsDragging { get; private set; }

    private Vector2 ContentSize => Content.ActualSize * Content.Scale;

    /// <summary>Ends inertia, wheel movement and a glide.</summary>
    public void Stop()
    {
        Velocity = default;
        wheelTarget = null;
        glide?.Cancel();
    }

    /// <summary>Glides to an offset. A press or the wheel interrupts it while scrolling is enabled.</summary>
    public Tween TweenOffset(Vector2 to, float seconds)
    {
        Stop();
        return glide = this.TweenVector(nameof(Offset), () => offset, to, seconds, MoveTo);
    }

    private void StopIfEnabled()
    {
        if (ScrollEnabled)
            Stop();
    }

    private Vector2 MaxOffsetFor(Vector2 content, Vector2 view) => Vector2.Max(content - view, default) * freedom;

    private Vector2 Clamped(Vector2 value) => Vector2.Clamp(value, default, MaxOffset);

    private void DragBy(Vector2 way)
    {
        if (!IsDragging || !ScrollEnabled)
            return;

        dragOffset += way * direction * freedom;
        MoveTo(Vector2.Lerp(Clamped(dragOffset), dragOffset, Stretchiness));
    }

    private void TurnWheel(Vector2 notches)
    {
        if (!ScrollEnabled || !ScrollsByWheel || IsDragging)
            return;

        // An ordinary wheel also moves a view that only scrolls sideways.
        var way = freedom.Y == 0 ? new Vector2(notches.Y - notches.X, 0) : -notches;
        var target = Clamped((wheelTarget ?? offset) + (way * direction * WheelStep));
        Stop();
        wheelTarget = target;
    }

    private void MoveTo(Vector2 value)
    {
        offset = value * freedom;
        var slack = CentersContent ? Vector2.Max(ActualSize - ContentSize, default) * freedom / 2 : default;
        Content.Position = (offset - slack) * direction;
    }

    private void Advance(float delta)
    {
        // Reading a size walks up the tree, and moving the content leaves both sizes as they are.
        var (content, view) = (ContentSize, ActualSize);
        if (IsDragging && delta > 0)
            Velocity = Vector2.Lerp(
                Velocity, (offset - offsetOfLastFrame) / delta, 1 - MathF.Exp(-VelocitySmoothing * delta));
        else if (ScrollEnabled && glide is not { IsRunning: true } && !IsAtRest(content, view))
            MoveTo(Coast(delta));
        offsetOfLastFrame = offset;

        var now = (offset, content, view);
        if (reported == now)
            return;

        // What lies under a resting pointer moves with the content, as after a turn of the wheel.
        if (reported.Offset != offset)
            Stage.PointerTargetChanges++;
        reported = now;
        Changed?.Invoke();
    }

    /// <summary>
    /// Whether coasting would leave everything as it is: nothing moves the content, it lies within its range, and the
    /// sizes are those last reported, so that the content's place in a view that centres it holds too.
    /// </summary>
    private bool IsAtRest(Vector2 content, Vector2 view) =>
        Velocity == default && wheelTarget is null && reported == (offset, content, view)
        && offset == Vector2.Clamp(offset, default, MaxOffsetFor(content, view));

    private Vector2 Coast(float delta)
    {
        var pull = 1 - MathF.Exp(-Spring * delta);
        var next = offset + (Velocity * delta);
        var goal = Clamped(wheelTarget ?? next);
        Velocity *= MathF.Exp(-(goal == next ? Friction : 2 * Spring) * delta);
        if (Velocity.Length() < RestingSpeed)
            Velocity = default;
        if (Vector2.Distance(next, goal) > 0.5f)
            return Vector2.Lerp(next, goal, pull);

        wheelTarget = null;
        return goal;
    }
}
