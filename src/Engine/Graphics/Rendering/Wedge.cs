using System.Runtime.CompilerServices;

namespace Radudi.Engine.Graphics;

/// <summary>
/// The part of a raster that a sweep shows: the pixels whose centres lie within the given part of a full turn about
/// the raster's centre, clockwise from the top, as Skia fills a pie of that sweep without smoothing its edges.
/// </summary>
internal readonly struct Wedge
{
    private readonly float centreX;
    private readonly float centreY;

    // The normal of the wedge's moving edge, which points ahead of it.
    private readonly float aheadX;
    private readonly float aheadY;
    private readonly bool isWide;

    /// <summary>The first column right of the vertical line through the centre, where the wedge starts.</summary>
    private readonly int rightHalf;

    private readonly int width;

    public Wedge(float sweep, int width, int height)
    {
        (centreX, centreY, this.width) = (width / 2f, height / 2f, width);
        (aheadY, aheadX) = MathF.SinCos(2 * MathF.PI * sweep);
        isWide = sweep > 0.5f;
        rightHalf = (int)MathF.Ceiling(centreX - 0.5f);
    }

    /// <summary>Whether the centre of a pixel of the raster lies within the wedge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(int x, int y)
    {
        var (isRight, isBehind) = (x >= rightHalf, IsBehind(x + 0.5f - centreX, y + 0.5f - centreY));
        return isWide ? isRight || isBehind : isRight && isBehind;
    }

    /// <summary>The columns of a raster row within the wedge, as up to two runs from the left.</summary>
    public (Run First, Run Second) Runs(int y)
    {
        Run right = new(rightHalf, width);
        var behind = Behind(y + 0.5f - centreY);
        if (!isWide)
            return (right.Meet(behind), default);

        // Of two half-lines, one runs from the left and the other to the right: they meet, or the left one comes first.
        var (left, other) = behind.From <= right.From ? (behind, right) : (right, behind);
        return left.To >= other.From
            ? (new Run(left.From, Math.Max(left.To, other.To)).Meet(new(0, width)), default)
            : (left.Meet(new(0, width)), other.Meet(new(0, width)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsBehind(float x, float y) => (aheadX * x) + (aheadY * y) <= 0;

    /// <summary>The columns of a row that lie behind the moving edge, counted from the raster's left.</summary>
    private Run Behind(float y)
    {
        if (aheadX == 0)
            return aheadY * y <= 0 ? new(int.MinValue, int.MaxValue) : default;

        // The edge crosses the row where aheadX * x + aheadY * y = 0; behind it lies one side of that crossing.
        var crossing = centreX - (aheadY * y / aheadX) - 0.5f;
        return aheadX > 0
            ? new(int.MinValue, (int)Math.Clamp(MathF.Floor(crossing) + 1, int.MinValue, int.MaxValue))
            : new((int)Math.Clamp(MathF.Ceiling(crossing), int.MinValue, int.MaxValue), int.MaxValue);
    }

    /// <summary>Columns from <see cref="From"/> up to but not including <see cref="To"/>.</summary>
    public readonly record struct Run(int From, int To)
    {
        public bool IsEmpty => From >= To;

        public Run Meet(Run other) => new(Math.Max(From, other.From), Math.Min(To, other.To));
    }
}

/// <summary>
/// The round ends of a line that runs along the circle inscribed in a raster, inset by half its width, from the top
/// clockwise for a part of a full turn: a disc of the line's width at either end, its edge smoothed.
/// </summary>
internal readonly struct RoundEnds
{
    private readonly float radius;
    private readonly float startX;
    private readonly float startY;
    private readonly float endX;
    private readonly float endY;

    /// <param name="thickness">The line's width in raster pixels.</param>
    public RoundEnds(float sweep, int width, int height, float thickness)
    {
        radius = thickness / 2;
        var (alongX, alongY) = ((width / 2f) - radius, (height / 2f) - radius);
        var (sin, cos) = MathF.SinCos(2 * MathF.PI * sweep);
        (startX, startY) = (width / 2f, (height / 2f) - alongY);
        (endX, endY) = ((width / 2f) + (alongX * sin), (height / 2f) - (alongY * cos));
    }

    /// <summary>The columns of a raster row that either end may cover, as up to two runs from the left.</summary>
    public (Wedge.Run First, Wedge.Run Second) Columns(int y)
    {
        var (start, end) = (Near(startX, startY, y), Near(endX, endY, y));
        var (first, second) = start.From <= end.From ? (start, end) : (end, start);
        if (first.IsEmpty || second.IsEmpty)
            return first.IsEmpty ? (second, default) : (first, default);

        return first.To >= second.From ? (new(first.From, Math.Max(first.To, second.To)), default) : (first, second);
    }

    /// <summary>How much of a pixel the ends cover, in 256ths: the smoothed distance of its centre from the nearer.</summary>
    public int Cover(int x, int y)
    {
        var (pixelX, pixelY) = (x + 0.5f, y + 0.5f);
        var nearest = MathF.Min(
            Square(pixelX - startX) + Square(pixelY - startY), Square(pixelX - endX) + Square(pixelY - endY));
        if (nearest >= Square(radius + 0.5f))
            return 0;

        return nearest <= Square(Math.Max(radius - 0.5f, 0))
            ? 256
            : (int)(Math.Clamp(radius + 0.5f - MathF.Sqrt(nearest), 0, 1) * 256);
    }

    private Wedge.Run Near(float x, float y, int row) => Math.Abs(row + 0.5f - y) < radius + 0.5f
        ? new((int)MathF.Floor(x - radius - 0.5f), (int)MathF.Ceiling(x + radius + 0.5f))
        : default;

    private static float Square(float value) => value * value;
}
