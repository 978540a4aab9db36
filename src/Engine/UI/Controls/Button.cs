namespace Radudi.Engine.UI;

/// <summary>How a button should look just now.</summary>
public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// A node that can be clicked while it is <see cref="Node.Interactable"/>. Its children are its look.
/// </summary>
public class Button : Node
{
    public Button(Action? clicked = null)
    {
        Clicked = clicked;
        Pointer.Cursor = CursorShape.Hand;
        Pointer.Clicked += _ => Click();
        AddComponent(new EveryFrame(_ => RefreshState()));
    }

    public event Action? Clicked;

    public event Action<ButtonState>? StateChanged;

    public ButtonState State { get; private set; }

    /// <summary>Does what a click does, for a key that stands for the button.</summary>
    public void Click()
    {
        if (!IsInteractable)
            return;

        Stage.Input.ReportClick(this);
        Clicked?.Invoke();
    }

    private void RefreshState()
    {
        var state = this switch
        {
            { IsInteractable: false } => ButtonState.Disabled,
            { Pointer: { IsPressed: true, IsHovered: true } } => ButtonState.Pressed,
            { Pointer.IsHovered: true } => ButtonState.Hovered,
            _ => ButtonState.Normal,
        };
        if (state == State)
            return;

        State = state;
        StateChanged?.Invoke(state);
    }
}
