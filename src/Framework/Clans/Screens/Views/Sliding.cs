/*
 * Moves a node between its place at the origin and an offset y, and cancels its running tweens
 * first, so that the latest call decides where it ends.
 */
namespace Radudi.Framework.Clans;

/// <summary>How bars and marks come in over an edge and leave again.</summary>
internal static class Sliding
{
    public static void SlideIn(this Node node, bool atOnce)
    {
        node.CancelTweens();
        node.Visible = true;
        if (atOnce)
            node.Position = default;
        else
            node.TweenPosition(default, ClanUi.Transition).Eased(Ease.OutQuad);
    }

    public static void SlideOut(this Node node, float y, Ease ease, bool atOnce)
    {
        node.CancelTweens();
        // The node stays visible during the slide and is hidden when the tween ends.
        if (atOnce)
            node.At(0, y).Hidden();
        else
            node.TweenPosition(new(0, y), ClanUi.Transition).Eased(ease).Then(() => node.Hidden());
    }
}
