namespace Radudi.Game.Board;

/// <summary>A pop-up that a board asks for and the screens above it show.</summary>
/// <typeparam name="T">What the pop-up shows.</typeparam>
public sealed class BoardPopup<T>
{
    /// <summary>Whether it is up or on its way, so that the board asks for no second one meanwhile.</summary>
    public Func<bool> IsOpen { get; set; } = static () => false;

    public Action<T> Open { get; set; } = static _ => { };
}
