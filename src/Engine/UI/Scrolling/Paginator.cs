namespace Radudi.Engine.UI;

/// <summary>Makes a view that scrolls sideways come to rest on whole pages. The wheel turns one page a notch.</summary>
public sealed class Paginator
{
    private const float SnapSeconds = 0.25f;

    /// <summary>A flick chooses the page that its speed would reach in this time.</summary>
    private const float FlickSeconds = 0.2f;

    private readonly ScrollView scroll;
    private readonly float pageWidth;
    private float notches;

    public Paginator(ScrollView scroll, float pageWidth)
    {
        this.scroll = scroll;
        this.pageWidth = pageWidth;
        scroll.ScrollsByWheel = false;
        scroll.Pointer.WheelTurned += TurnWheel;
        scroll.Pointer.Released += _ =>
            GoTo(scroll.IsDragging ? PageAt(scroll.Offset.X + (scroll.Velocity.X * FlickSeconds)) : Page);
    }

    public event Action<int>? PageSelected;

    public int Page { get; private set; }

    public int PageCount => PageAt(scroll.MaxOffset.X) + 1;

    public void GoTo(int page, bool animated = true)
    {
        page = Math.Clamp(page, 0, PageCount - 1);
        var offset = new Vector2(Math.Min(page * pageWidth, scroll.MaxOffset.X), 0);
        if (animated)
            scroll.TweenOffset(offset, SnapSeconds).Eased(Ease.OutCubic);
        else
            scroll.Offset = offset;

        if (page == Page)
            return;

        Page = page;
        PageSelected?.Invoke(page);
    }

    private int PageAt(float offset) => (int)MathF.Round(offset / pageWidth);

    private void TurnWheel(Vector2 turned)
    {
        notches += turned.X - turned.Y;
        var whole = (int)notches;
        notches -= whole;
        if (whole != 0 && scroll.ScrollEnabled)
            GoTo(Page + whole);
    }
}
