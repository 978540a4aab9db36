namespace Radudi.Engine.Platform;

/// <summary>How dense the screen is, and which parts of it something else covers.</summary>
public interface IDisplay
{
    /// <summary>0 when the device does not tell.</summary>
    float Dpi { get; }

    /// <summary>The edges that notches and system bars take, in screen units; the rest is the safe area.</summary>
    ScreenEdges UnsafeEdges { get; }

    /// <summary>In screen units; 0 while no soft keyboard shows.</summary>
    float SoftKeyboardHeight { get; }
}

/// <summary>A distance from each edge of the screen.</summary>
public readonly record struct ScreenEdges(float Left, float Right, float Top, float Bottom);
