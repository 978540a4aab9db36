namespace Radudi.Framework.Widgets;

/// <summary>
/// Fills the bars that a wide window leaves beside the screen, so that the window looks whole. It only draws: the
/// screen's layout and input stay as they were.
/// </summary>
public static class BarFill
{
    /// <summary>How many screen widths a backdrop reaches on each side, which covers the widest windows.</summary>
    private const int Reach = 2;

    /// <summary>
    /// How much the surround enlarges the screen's picture: enough to cover every bar with one copy, which has no seam,
    /// and to leave only broad areas of its light.
    /// </summary>
    private const float Enlargement = (2 * Reach) + 1;

    /// <summary>Painted this coarsely and stretched, the enlarged picture comes out as soft as a blur.</summary>
    private const float SurroundDetail = 0.02f;

    private static readonly Color Dim = Theme.Outline.WithAlpha(0.86f);

    extension<T>(T node)
        where T : Node
    {
        /// <summary>
        /// Lays the full-screen picture, enlarged, softened and dimmed, behind the bars: one calm surround that takes
        /// on the light of the screen's place, from the window's top to its bottom.
        /// </summary>
        public T PictureIntoBars()
        {
            if (node is not Image picture)
                return node;

            // Each bar is a window onto the same enlarged copy, which lies centred on the screen.
            foreach (var side in (int[])[-1, 1])
            {
                var offset = side * (Stage.ScreenSize.X * (Reach + 1) / 2);
                var surround = new Image().Softened(SurroundDetail)
                    .Sized(Stage.ScreenSize.X * Enlargement, Stage.ScreenSize.Y * Enlargement).At(-offset, 0);
                surround.AddComponent(new EveryFrame(_ => surround.Sprite = picture.Sprite));
                var bar = new Node().Sized(Reach * Stage.ScreenSize.X, Stage.ScreenSize.Y).At(offset, 0).Clipped()
                    .Add(surround, new Panel(Dim).Fill());
                node.Add(Beside(bar));
            }

            return node;
        }

        /// <summary>Continues a plain panel, such as a bar across the screen, to the window's edges.</summary>
        public T PanelIntoBars()
        {
            if (node is not Panel panel)
                return node;

            foreach (var edge in (float[])[0, 1])
            {
                var piece = new Panel(panel.Color)
                {
                    AnchorMin = new(edge, 0),
                    AnchorMax = new(edge, 1),
                    Pivot = new(1 - edge, 0.5f),
                    Size = new(Reach * Stage.ScreenSize.X, 0),
                };
                node.Insert(0, Beside(piece));
            }

            return node;
        }
    }

    private static Node Beside(Node node)
    {
        node.DrawsIntoBars = true;
        return node.Floating();
    }
}
