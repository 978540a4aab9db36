namespace Radudi.Framework.Clans;

/// <summary>Holds a pulled scroll view open, with a circle spinning in the gap, while it refreshes.</summary>
public sealed class CirclePullToRefreshLoader(ScrollView scroll, CircleLoader loader) : PullToRefreshLoader
{
    internal const float Gap = 104;

    public override void SetRefreshReady(float value)
    {
        if (!loader.IsWork)
            loader.Alpha = value;
    }

    public override void OnStartRefresh()
    {
        loader.Show();
        scroll.ScrollEnabled = false;

        // A key or a button may start the refresh anywhere in the content, with no gap pulled open.
        scroll.Offset = Vector2.Min(scroll.Offset, default);
        Slide(-Gap);
    }

    public override void OnFinishRefresh() => loader.Hide();

    protected override void OnAttached() => loader.OnHide += CloseGap;

    private void CloseGap()
    {
        if (loader.IsWork)
            return;

        scroll.ScrollEnabled = true;
        Slide(0);
    }

    private void Slide(float offset) => scroll.TweenOffset(new(0, offset), ClanUi.Transition).Eased(Ease.OutQuad);
}

/// <summary>Declares the circle of a scroll view that can be refreshed.</summary>
public static class RefreshCircle
{
    private const float Size = 64;

    public static T WithRefreshCircle<T>(this T scroll)
        where T : ScrollView
    {
        var restingEdge = scroll.Content.Pivot.Y == 0 ? Anchor.Bottom : Anchor.Top;
        var circle = new CircleLoader(Size);
        scroll.Insert(0, new Node().Sized(CirclePullToRefreshLoader.Gap).At(restingEdge).Add(circle));
        return scroll.With(new CirclePullToRefreshLoader(scroll, circle));
    }
}
