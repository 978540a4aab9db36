namespace Radudi.Framework.Clans;

/// <summary>
/// A mark that slides in at the edge of a list, for a row that lies beyond it. Its parent should clip.
/// </summary>
public sealed class EdgeAnchoredMark : Node
{
    private readonly bool anchoredToTop;

    public EdgeAnchoredMark(bool anchoredToTop, Node content)
    {
        this.anchoredToTop = anchoredToTop;
        this.AsColumn(padding: new(Theme.Margin, 12), across: Align.Stretch).Add(content);
        (anchoredToTop ? this.AlongTop() : this.AlongBottom()).Hide(force: true);
    }

    public bool Showed { get; private set; }

    /// <param name="force">At once, and also when it counts as shown.</param>
    public void Show(bool force = false)
    {
        if (Showed && !force)
            return;

        Showed = true;
        this.SlideIn(force);
    }

    /// <param name="force">At once, and also when it counts as hidden.</param>
    public void Hide(bool force = false)
    {
        if (!Showed && !force)
            return;

        Showed = false;
        this.SlideOut(anchoredToTop ? Height : -Height, Ease.OutQuad, force);
    }
}
