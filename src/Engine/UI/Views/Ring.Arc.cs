using SkiaSharp;

namespace Radudi.Engine.UI;

public sealed partial class Ring
{
    /// <summary>
    /// The ring's line: a stroke with round ends along the oval inside the key's size, filled as its outline.
    /// </summary>
    /// <remarks>
    /// The outline's corners lie at fixed points of the turn, so a longer line keeps every edge of a shorter one and a
    /// new amount changes only the pixels around the ends. A stroked arc is flattened anew for each length, which moves
    /// its edges everywhere by a fraction of a pixel.
    /// </remarks>
    private sealed record Arc(float Thickness) : IPainter
    {
        // The outline keeps this close to the true curve, in pixels, with as few corners as that takes.
        private const float Flatness = 1 / 64f;
        private const int FewestCorners = 16;
        private const int MostCorners = 480;
        private const int CapCorners = 16;

        // An amount of so many steps lands on a corner, give or take the rounding of a float.
        private const float OnCorner = 1e-3f;

        // Skia's paths allocate whenever a changed one is drawn, so each amount keeps the one it was painted with.
        // A ring takes a few hundred amounts at one size; painting happens on the drawing's own thread.
        private const int MostOutlines = 512;

        private readonly Dictionary<RasterKey, SKPath> outlines = [];

        public bool IsQuick => true;

        public bool Equals(Arc? other) => other?.Thickness == Thickness;

        public override int GetHashCode() => Thickness.GetHashCode();

        public void Paint(SKCanvas canvas, SKPaint paint, in RasterKey key, float alpha)
        {
            paint.Color = key.Color.WithAlpha(key.Color.A * alpha).ToSkia();
            var shape = key with { Color = default };
            if (!outlines.TryGetValue(shape, out var outline))
            {
                if (outlines.Count >= MostOutlines)
                {
                    foreach (var path in outlines.Values)
                        path.Dispose();
                    outlines.Clear();
                }

                outlines[shape] = outline = Outline(key);
            }

            canvas.DrawPath(outline, paint);
        }

        private SKPath Outline(in RasterKey key)
        {
            var outline = new SKPath();
            var line = new Oval(key.Size / 2, (key.Size - new Vector2(Thickness)) / 2, Thickness / 2);
            var corners = CornersIn(key);
            Span<SKPoint> points = stackalloc SKPoint[(2 * (corners + 2)) + (2 * CapCorners)];
            var count = 0;
            if (key.Amount >= 1)
            {
                for (var corner = 0; corner < corners; corner++)
                    points[count++] = line.Outside(Direction(corner, corners));
                AddOutline(outline, points[..count]);
                count = 0;
                for (var corner = corners; corner > 0; corner--)
                    points[count++] = line.Inside(Direction(corner, corners));
            }
            else
            {
                var ((whole, endsOnCorner), end) = (CornersTo(key.Amount, corners), Direction(key.Amount));
                for (var corner = 0; corner <= whole; corner++)
                    points[count++] = line.Outside(Direction(corner, corners));
                if (!endsOnCorner)
                    points[count++] = line.Outside(end);
                count = line.Cap(end, forward: true, points, count);
                if (!endsOnCorner)
                    points[count++] = line.Inside(end);
                for (var corner = whole; corner >= 0; corner--)
                    points[count++] = line.Inside(Direction(corner, corners));
                count = line.Cap(Direction(0), forward: false, points, count);
            }

            // Skia also chooses its way by the count of points, so every amount has as many.
            points[count..].Fill(points[count - 1]);
            AddOutline(outline, key.Amount >= 1 ? points[..(points.Length - corners)] : points);

            // Skia covers a small shape by a way of its own, which rounds differently. Empty outlines at the corners of
            // the box give every amount the same bounds, turned or not, so that all are covered alike.
            var size = key.Size;
            foreach (var corner in (ReadOnlySpan<SKPoint>)[default, new(size.X, 0), new(0, size.Y), new(size.X, size.Y)])
                AddOutline(outline, [corner, corner]);
            return outline;
        }

        // Between two amounts, the outline changes from the last corner before the shorter end on: the caps, and the
        // stretch that the end ran over. A circle of half the thickness around each point of that stretch holds it all.
        public Rect? AmountChange(in RasterKey before, in RasterKey after)
        {
            var corners = CornersIn(after);
            var from = CornersTo(Math.Min(before.Amount, after.Amount), corners).Whole / (float)corners;
            var to = Math.Min(Math.Max(before.Amount, after.Amount), 1);
            var line = new Oval(after.Size / 2, (after.Size - new Vector2(Thickness)) / 2, Thickness / 2);
            var (min, max) = (line.At(Direction(from)), line.At(Direction(from)));

            // The line is farthest out where it crosses an axis, at a quarter turn.
            for (var quarter = MathF.Floor(from * 4) + 1; quarter < to * 4; quarter++)
                Include(line.At(Direction(quarter / 4)));
            Include(line.At(Direction(to)));
            return Rect.Between(min, max).Inflate(Thickness / 2);

            void Include(Vector2 point) => (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        // Skia would have paths made by a builder, which gives a new one each time; these are built once, in place.
#pragma warning disable CS0618
        private static void AddOutline(SKPath outline, ReadOnlySpan<SKPoint> corners) =>
            outline.AddPoly(corners, close: true);
#pragma warning restore CS0618

        /// <summary>How many corners lie before the end, and whether the end is one of them.</summary>
        private static (int Whole, bool EndsOnCorner) CornersTo(float amount, int corners)
        {
            var before = Math.Clamp(amount, 0, 1) * corners;
            var whole = (int)MathF.Floor(before + OnCorner);
            return (whole, Math.Abs(before - whole) < OnCorner);
        }

        /// <summary>How many corners a full turn has at the key's size in pixels.</summary>
        private int CornersIn(in RasterKey key)
        {
            var radius = Math.Max(key.Size.X - Thickness, key.Size.Y - Thickness) / 2
                * Math.Max(key.Pixels.X / key.Size.X, key.Pixels.Y / key.Size.Y);
            var corners = MathF.Ceiling(MathF.PI / MathF.Acos(1 - Math.Min(Flatness / radius, 1)));
            return float.IsFinite(corners) ? (int)Math.Clamp(corners, FewestCorners, MostCorners) : FewestCorners;
        }

        private static Vector2 Direction(float amount)
        {
            var (sin, cos) = MathF.SinCos((amount - 0.25f) * MathF.Tau);
            return new(cos, sin);
        }

        private static Vector2 Direction(int corner, int corners) => Direction(corner / (float)corners);

        /// <summary>The middle of the line, and how far its edges lie to either side.</summary>
        private readonly record struct Oval(Vector2 Center, Vector2 Radius, float HalfWidth)
        {
            public Vector2 At(Vector2 direction) => Center + (Radius * direction);

            public SKPoint Outside(Vector2 direction) => ToSkia(At(direction) + (HalfWidth * Normal(direction)));

            public SKPoint Inside(Vector2 direction) => ToSkia(At(direction) - (HalfWidth * Normal(direction)));

            /// <summary>Adds the half circle around one end, from the outside edge to the inside one or back.</summary>
            public int Cap(Vector2 direction, bool forward, Span<SKPoint> points, int count)
            {
                var (normal, ahead) = (Normal(direction), Tangent(direction));
                if (!forward)
                    (normal, ahead) = (-normal, -ahead);
                for (var corner = 1; corner < CapCorners; corner++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.PI * corner / CapCorners);
                    points[count++] = ToSkia(At(direction) + (HalfWidth * ((cos * normal) + (sin * ahead))));
                }

                return count;
            }

            private static SKPoint ToSkia(Vector2 point) => new(point.X, point.Y);

            // Outwards, square to the line, which on an oval is not along the radius.
            private Vector2 Normal(Vector2 direction) => Normalize(new(Radius.Y * direction.X, Radius.X * direction.Y));

            private Vector2 Tangent(Vector2 direction) =>
                Normalize(new(-Radius.X * direction.Y, Radius.Y * direction.X));

            private static Vector2 Normalize(Vector2 vector) =>
                vector == default ? default : Vector2.Normalize(vector);
        }
    }
}
