namespace Radudi.Engine.UI;

/// <summary>The pointer at one moment, in screen units.</summary>
/// <param name="Delta">The way since the last event of the drag.</param>
/// <param name="IsCancelled">
/// The gesture was not ended by the player: the window lost focus, or the game paused.
/// </param>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 PressPosition, Vector2 Delta = default, bool IsCancelled = false);

/// <summary>The directions in which something can be dragged.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
