namespace Radudi.Game.Screens;

/// <summary>A badge that refreshes once a second, and hides while its icon is enlarged, as on a selected tab.</summary>
/// <remarks>It sits on the icon's button, not on the badge, so that it goes on while the badge is hidden.</remarks>
public abstract class CircleBase(Node parentIcon) : Component
{
    private const float RefreshSeconds = 1;

    private readonly Vector2 sizeParentIcon = parentIcon.Size;

    /// <summary>The red mark on the icon's corner.</summary>
    public CountBadge Counter { get; } = new();

    private bool IsBigParentIcon => parentIcon.Size.X > sizeParentIcon.X || parentIcon.Size.Y > sizeParentIcon.Y;

    /// <summary>Decides what the badge shows.</summary>
    protected abstract void Tick();

    protected virtual void Hide() => Counter.Text = "";

    // Beside the icon rather than on it, since an icon may fade out to take turns with another.
    protected override void OnAttached()
    {
        var corner = parentIcon.Position + (sizeParentIcon * new Vector2(0.45f, 0.38f));
        Node.Add(Counter.At(Anchor.Center, corner.X, corner.Y));
    }

    // The screen's other pieces have their first frame before they are asked.
    protected override void OnShown() => After(Wait.EndOfFrame, () => Every(RefreshSeconds, Refresh));

    protected override void OnFrame(float delta)
    {
        if (IsBigParentIcon)
            Hide();
    }

    private void Refresh()
    {
        if (!IsBigParentIcon)
            Tick();
    }
}
