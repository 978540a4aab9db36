namespace Radudi.Framework.Widgets;

/// <summary>The thin mark at the edge of a vertical scroll view that shows where in the content it is.</summary>
public sealed class ScrollBar : Panel
{
    private const float Inset = 12;
    private const float ShortestLength = 80;

    public ScrollBar(ScrollView scroll)
        : base(Theme.QuietText.WithAlpha(0.35f), Round)
    {
        Visible = false;
        scroll.Changed += () =>
        {
            var track = scroll.Height - (2 * Inset);
            var length = MathF.Round(
                Math.Max(ShortestLength, track * scroll.Height / (scroll.Height + scroll.MaxOffset.Y)));
            var way = Inset + ((track - length) * scroll.Progress.Y);
            var fromBottom = scroll.Content.Pivot.Y == 0;
            Visible = scroll.MaxOffset.Y > 1;
            this.Sized(8, length).At(fromBottom ? Anchor.BottomRight : Anchor.TopRight, -8, fromBottom ? way : -way);
        };
    }
}
