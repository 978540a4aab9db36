using SkiaSharp;

namespace Radudi.Desktop;

/// <summary>Owns the picture that frames are drawn into, and puts it on the screen.</summary>
public interface IPresenter : IDisposable
{
    /// <summary>What does the drawing, for the log.</summary>
    string Description { get; }

    /// <summary>The most areas that a frame is painted in; more are joined into one that holds them all.</summary>
    /// <remarks>
    /// A graphics card pays for every area of a clip, where the processor pays only for their pixels.
    /// </remarks>
    int MostPaintedAreas { get; }

    /// <summary>Keeps its pixels from one frame to the next.</summary>
    SKSurface Surface { get; }

    SKSizeI Size { get; }

    /// <summary>Replaces the surface with a blank one of the window's size in pixels.</summary>
    void FitWindow();

    /// <summary>Shows the surface, of which only the given areas changed since it was last shown.</summary>
    void Present(ReadOnlySpan<SKRectI> changed);
}
