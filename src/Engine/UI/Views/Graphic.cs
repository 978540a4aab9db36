namespace Radudi.Engine.UI;

/// <summary>A node that draws something, below its children.</summary>
public abstract class Graphic : Node
{
    private protected Graphic()
    {
    }

    /// <summary>A panel's fill, a text's colour or an image's tint. Children do not inherit it.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    internal DrawCommand LastCommand { get; set; }

    internal long LastDrawing { get; set; } = -1;

    internal Vector2 LastScale { get; set; }

    internal abstract void Draw(DrawList list, Rect bounds, in DrawContext context);
}
