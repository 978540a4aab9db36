/*
 * Computes overlaps, bounds and hits of immutable rectangles; intersecting and rounding both go
 * through Between, so a result never gets a negative size.
 */
namespace Radudi.Engine.UI;

/// <summary>An upright rectangle, given by its corner with the least coordinates and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + (Size / 2);

    public bool IsEmpty => !(Size.X > 0 && Size.Y > 0);

    /// <summary>
    /// A max below min on an axis gives size 0 there, which is how rectangles that lie apart
    /// intersect as empty.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, default));

    /// <summary>
    /// Half-open, so of two rectangles sharing an edge only one contains a point on it.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Rounded() => Between(Vector2.Round(Min), Vector2.Round(Max));

    public Rect Inflate(float by) => new(Min - new Vector2(by), Size + new Vector2(2 * by));

    /// <summary>The upright rectangle around this one's image.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Sums the absolute reach of both half sides: a 4 by 2 rectangle turned 90 degrees gets
        // half (1, 2).
        var half = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X / 2)
            + (Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y / 2);
        return new(Vector2.Transform(Center, matrix) - half, half * 2);
    }
}
