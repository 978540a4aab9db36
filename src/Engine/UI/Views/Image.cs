namespace Radudi.Engine.UI;

/// <summary>The way in which an image shows only a part of itself.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,
    Radial,
}

/// <summary>
/// Shows a sprite. Without a size it takes the sprite's own. Animate its scale, not its size or tint.
/// </summary>
public class Image : Graphic
{
    private const float MinimumDetail = 0.01f;

    private SpritePainter? painter;

    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Image(string spriteName)
        : this(Sprite.Get(spriteName))
    {
    }

    public Sprite? Sprite { get; set => ChangeLayout(ref field, value); }

    public bool Greyed { get; set => Change(ref field, value); }

    /// <summary>Fills the node's rectangle, instead of fitting into it with the sprite's proportions.</summary>
    public bool Stretches { get; set => Change(ref field, value); }

    /// <summary>When above 0, the image stretches but corners of this size keep their shape.</summary>
    public float Slice { get; set => Change(ref field, value); }

    public FillMode FillMode { get; set => Change(ref field, value); }

    /// <summary>
    /// How finely the sprite is painted, as a share of the window's resolution. A soft glow looks the same at half,
    /// and paints in a quarter of the time.
    /// </summary>
    public float Detail { get; set => Change(ref field, Math.Clamp(value, MinimumDetail, 1)); } = 1;

    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public Image Tinted(Color color)
    {
        Color = color;
        return this;
    }

    /// <inheritdoc cref="Detail"/>
    public Image Softened(float detail = 0.5f)
    {
        Detail = detail;
        return this;
    }

    internal override void Draw(DrawList list, Rect bounds, in DrawContext context)
    {
        if (Sprite is not { Size: { X: > 0, Y: > 0 } natural } || FillAmount <= 0 || Color.A <= 0)
            return;

        if (painter is null || (painter.Sprite, painter.Greyed, painter.Slice) != (Sprite, Greyed, Slice))
            painter = new(Sprite, Greyed, Slice);

        var size = Stretches || Slice > 0
            ? bounds.Size
            : natural * Math.Min(bounds.Size.X / natural.X, bounds.Size.Y / natural.Y);
        var area = new Rect(bounds.Center - (size / 2), size);
        var clip = context.Clip;
        if (FillAmount < 1 && FillMode != FillMode.Radial)
        {
            var part = FillMode == FillMode.FromLeft ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
            clip = clip.Intersect((area with { Size = size * part }).Transform(context.Matrix));
        }

        list.Add(
            this,
            new(painter, Color.WithAlpha(1), size),
            area,
            context with { Clip = clip, Alpha = context.Alpha * Color.A },
            FillMode == FillMode.Radial ? FillAmount : 1,
            Detail);
    }

    private protected override Vector2 MeasureContent(float widthLimit) =>
        Layout is null ? Sprite?.Size ?? default : base.MeasureContent(widthLimit);
}
