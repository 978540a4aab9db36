namespace Radudi.Game.Board;

/// <summary>An invisible overlay that takes the input for as long as someone holds it.</summary>
public sealed class InputLock : Node
{
    private readonly HashSet<object> holders = [];

    public InputLock() => this.Blocking().Hidden();

    public void Hold(object holder, bool isHeld)
    {
        _ = isHeld ? holders.Add(holder) : holders.Remove(holder);
        Visible = holders.Count > 0;
    }

    public void HoldFor(float seconds)
    {
        var holder = new object();
        Hold(holder, true);
        this.Delay(seconds, () => Hold(holder, false));
    }
}
