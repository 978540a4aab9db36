namespace Radudi.Engine.UI;

/// <summary>Finds the topmost node that catches the pointer at a point.</summary>
internal static class HitTest
{
    /// <param name="skipsInert">Lets the pointer through nodes that take no input, such as a pop-up on its way out.</param>
    public static Node? Find(Node node, Vector2 pointInParent, Vector2 parentSize = default, bool skipsInert = false)
    {
        if (!node.Visible || !node.BlocksInput || (node.Children.Count == 0 && !node.CatchesPointer)
            || (skipsInert && !node.Interactable))
            return null;

        var (position, size) = node.Place(parentSize);
        if (!Matrix3x2.Invert(node.MatrixAt(position), out var inverse))
            return null;

        var point = Vector2.Transform(pointInParent, inverse);
        var isInside = node.BoundsFor(size).Contains(point);
        if (!isInside && (node.Clips || node.Parent is null))
            return null;

        for (var index = node.Children.Count - 1; index >= 0; index--)
        {
            if (Find(node.Children[index], point, size, skipsInert) is { } hit)
                return hit;
        }

        return isInside && node.CatchesPointer ? node : null;
    }
}
