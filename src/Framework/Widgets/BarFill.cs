namespace Radudi.Framework.Widgets;

/// <summary>
/// Carries a screen's backdrop on, dimmed, over the bars that a wide window leaves beside the screen, so that the
/// window looks whole. It only draws: the screen's layout and input stay as they were.
/// </summary>
public static class BarFill
{
    /// <summary>How many screen widths a backdrop reaches on each side, which covers the widest windows.</summary>
    private const int Reach = 2;

    private static readonly Color Dim = Theme.Outline.WithAlpha(0.6f);

    extension<T>(T node)
        where T : Node
    {
        /// <summary>
        /// Repeats a full-screen picture beside the screen, mirrored at each seam, and dims the copies.
        /// </summary>
        public T PictureIntoBars()
        {
            if (node is not Image picture)
                return node;

            foreach (var side in (int[])[-1, 1])
            {
                for (var step = 1; step <= Reach; step++)
                {
                    var copy = new Image().Fill();
                    (copy.Pivot, copy.Position) = (Anchor.Center, new(side * step * Stage.ScreenSize.X, 0));
                    copy.Scale = new(step % 2 == 1 ? -1 : 1, 1);
                    copy.AddComponent(new EveryFrame(_ => copy.Sprite = picture.Sprite));
                    node.Add(Beside(copy.Add(new Panel(Dim).Fill())));
                }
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
