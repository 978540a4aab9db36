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

    /// <summary>What the renderer's backdrop last saw of the picture.</summary>
    internal BackdropMark Backdrop { get; set; }

    /// <summary>When its picture last moved, turned, scaled or faded, and the time and distance before that.</summary>
    internal PictureMotion Motion { get; set; }

    internal abstract void Draw(DrawList list, Rect bounds, in DrawContext context);
}

/// <summary>The last two moves of a picture: when they were made, and how far in pixels the later one went.</summary>
internal readonly record struct PictureMotion(double Moved, double MovedBefore, float Distance);
