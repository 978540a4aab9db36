namespace Radudi.Engine.UI;

/// <summary>A node that draws something, below its children.</summary>
public abstract class Graphic : Node
{
    // What each drawing reads of every picture lies together, ahead of the large commands.
    private BackdropMark backdrop;
    private DrawCommand lastCommand;
    private DrawCommand backdropCommand;

    private protected Graphic()
    {
    }

    /// <summary>A panel's fill, a text's colour or an image's tint. Children do not inherit it.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    // Handed out by reference: a command is large, and most drawings only look at it.
    internal ref DrawCommand LastCommand => ref lastCommand;

    /// <summary>The stamp of <see cref="LastCommand"/>, which tells a repeat of it without comparing.</summary>
    internal long LastStamp { get; set; }

    internal long LastDrawing { get; set; } = -1;

    internal Vector2 LastScale { get; set; }

    /// <summary>What the renderer's backdrop last saw of the picture.</summary>
    internal ref BackdropMark Backdrop => ref backdrop;

    /// <summary>The command that came with the backdrop's <see cref="BackdropMark.Stamp"/>.</summary>
    internal ref DrawCommand BackdropCommand => ref backdropCommand;

    /// <summary>The raster that its picture was last blended from, which saves looking it up again.</summary>
    internal RasterCache.Raster? Raster;

    /// <summary>When its picture last moved, turned, scaled or faded, and the time and distance before that.</summary>
    internal PictureMotion Motion { get; set; }

    internal abstract void Draw(DrawList list, Rect bounds, in DrawContext context);
}

/// <summary>The last two moves of a picture: when they were made, and how far in pixels the later one went.</summary>
internal readonly record struct PictureMotion(double Moved, double MovedBefore, float Distance);
