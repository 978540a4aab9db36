namespace Radudi.Engine.UI;

/// <summary>Chainable steps for declaring a tree of nodes.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>Appends children; absent ones are skipped.</summary>
        public T Add(params IEnumerable<Node?> children)
        {
            foreach (var child in children.OfType<Node>())
                node.Insert(int.MaxValue, child);
            return node;
        }

        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.AddComponent(component);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Sets the size. An axis left at 0 follows the content.</summary>
        public T Sized(float width, float height)
        {
            node.Size = new(width, height);
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        public T At(float x, float y)
        {
            node.Position = new(x, y);
            return node;
        }

        /// <summary>
        /// Puts the node's own point <paramref name="anchor"/> at the parent's, moved by x and y (up).
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
            return node.At(x, y);
        }

        public T Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        /// <summary>Covers the parent, less the insets, also when the parent is a row or column.</summary>
        public T Fill(Insets insets = default)
        {
            node.AnchorMin = Anchor.BottomLeft;
            node.AnchorMax = Anchor.TopRight;
            node.Size = -insets.Total;
            node.Position = new Vector2(insets.Left, insets.Bottom) - (insets.Total * node.Pivot);
            return node.Floating();
        }

        /// <summary>Spans the parent's top edge. A height of 0 follows the content.</summary>
        public T AlongTop(float height = 0, float margin = 0, float offset = 0) =>
            node.Along(1, height, margin, -offset);

        /// <summary>Spans the parent's bottom edge. A height of 0 follows the content.</summary>
        public T AlongBottom(float height = 0, float margin = 0, float offset = 0) =>
            node.Along(0, height, margin, offset);

        /// <summary>Spans the parent's left edge, over its whole height.</summary>
        public T AlongLeft(float width) => node.Beside(0, width);

        /// <summary>Spans the parent's right edge, over its whole height.</summary>
        public T AlongRight(float width) => node.Beside(1, width);

        /// <summary>Keeps the node out of its parent's row or column.</summary>
        public T Floating()
        {
            node.IgnoresLayout = true;
            return node;
        }

        /// <summary>Takes a share of the spare room in the parent's row or column.</summary>
        public T Growing(float share = 1)
        {
            node.Grow = share;
            return node;
        }

        public T AsRow(float gap = 0, Insets padding = default, Align across = Align.Center, Align along = Align.Center)
        {
            node.Layout = new(IsRow: true, gap, padding, across, along);
            return node;
        }

        public T AsColumn(
            float gap = 0, Insets padding = default, Align across = Align.Center, Align along = Align.Start)
        {
            node.Layout = new(IsRow: false, gap, padding, across, along);
            return node;
        }

        public T Hidden()
        {
            node.Visible = false;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        public T Clipped()
        {
            node.Clips = true;
            return node;
        }

        /// <summary>Keeps pointer, wheel and keyboard from whatever lies below the node.</summary>
        public T Blocking()
        {
            node.CatchesPointer = true;
            return node;
        }

        private T Along(float edge, float height, float margin, float y)
        {
            node.AnchorMin = new(0, edge);
            node.AnchorMax = new(1, edge);
            node.Pivot = new(0.5f, edge);
            return node.Sized(-2 * margin, height).At(0, y).Floating();
        }

        private T Beside(float edge, float width)
        {
            node.AnchorMin = new(edge, 0);
            node.AnchorMax = new(edge, 1);
            node.Pivot = new(edge, 0.5f);
            return node.Sized(width, 0).At(0, 0).Floating();
        }
    }
}
