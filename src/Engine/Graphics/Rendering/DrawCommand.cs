namespace Radudi.Engine.Graphics;

/// <summary>One raster's place in the window. Two equal commands leave equal pixels.</summary>
/// <param name="Transform">From the raster's pixels to the window's.</param>
/// <param name="Sweep">The part of a full turn that is shown, clockwise from the top.</param>
internal readonly record struct DrawCommand(RasterKey Key, Matrix3x2 Transform, Rect Clip, float Alpha, float Sweep)
{
    public bool IsPixelAligned { get; } = IsAligned(Transform);

    public bool IsPlainRectangle { get; } = Key.Painter is PanelStyle { IsPlain: true };

    public Color PlainColor => Key.Color.WithAlpha(Key.Color.A * Alpha);

    /// <summary>The pixels that the command can touch.</summary>
    public Rect Reach { get; } =
        new Rect(default, Key.Pixels).Transform(Transform).Inflate(IsAligned(Transform) ? 0 : 1).Intersect(Clip);

    public bool Equals(DrawCommand other) => Matches(other);

    /// <summary>Whether the commands are equal, without copying either.</summary>
    /// <remarks>What a drawing changes most often is compared first; the rest of the command follows from these.</remarks>
    public bool Matches(in DrawCommand other) =>
        Transform.Equals(other.Transform) && Alpha.Equals(other.Alpha) && Clip.Equals(other.Clip)
        && Sweep.Equals(other.Sweep) && Key.Matches(other.Key);

    public override int GetHashCode() => HashCode.Combine(Key, Transform, Clip, Alpha, Sweep);

    private static bool IsAligned(in Matrix3x2 matrix) =>
        matrix is { M11: 1, M12: 0, M21: 0, M22: 1 } && matrix.Translation == Vector2.Round(matrix.Translation);
}

/// <summary>What a node inherits from its ancestors while the tree is walked for drawing.</summary>
/// <param name="Matrix">From the node's units to the window's pixels.</param>
internal readonly record struct DrawContext(Matrix3x2 Matrix, Rect Clip, float Alpha, bool Reordered);
