namespace Radudi.Engine.Graphics;

/// <summary>How the screen is fitted into a window of some size, with bars where the shapes differ.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels to the unit.</summary>
    public float Scale => Math.Min(Width / Stage.ScreenSize.X, Height / Stage.ScreenSize.Y);

    /// <summary>The pixels that the screen covers.</summary>
    public Rect Screen => new Rect(-Stage.ScreenSize / 2, Stage.ScreenSize).Transform(Matrix).Rounded();

    internal Matrix3x2 Matrix => new(Scale, 0, 0, -Scale, Width / 2f, Height / 2f);

    public Vector2 ToUnits(Vector2 pixel) => new Vector2(pixel.X - (Width / 2f), (Height / 2f) - pixel.Y) / Scale;

    public Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, Matrix);
}
