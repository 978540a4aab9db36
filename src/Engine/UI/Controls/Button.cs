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
    // Its state is looked at again only in a frame after something that it follows changed.
    private readonly EveryFrame refresher;

    public Button(Action? clicked = null)
    {
        Clicked = clicked;
        Pointer.Cursor = CursorShape.Hand;
        Pointer.Clicked += _ => Click();
        Pointer.Changed = Wake;
        AddComponent(refresher = new EveryFrame(_ => RefreshState()));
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

    private protected override void OnInteractivityChanged() => Wake();

    // A node's own constructor may already set what this follows; the refresher starts awake in any case.
    private void Wake() => refresher?.IsOn = true;

    private void RefreshState()
    {
        refresher.IsOn = false;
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
