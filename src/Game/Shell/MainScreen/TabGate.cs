namespace Radudi.Game.Shell;

/// <summary>Keeps a padlocked twin in the place of a tab's button until the player first has access.</summary>
public abstract class TabGate(Node lockedButton, Node button) : Component
{
    private bool allRight;

    protected abstract bool HasAccess { get; }

    protected static TabBtn Padlocked(string key, string sprite, Action clicked)
    {
        var locked = new TabBtn(key, sprite, clicked);
        locked.Icon.Greyed = true;
        locked.Icon.Faded(0.5f);
        return locked.Add(Ui.Glyph("lock", 44).At(36, -2));
    }

    /// <summary>Builds the slot of the tab bar that holds both buttons and this gate.</summary>
    protected Node BuildSlot() => new Node().Add(button.Fill(), lockedButton.Fill()).With(this);

    protected override void OnAttached() => CheckAccess();

    protected override void OnFrame(float delta)
    {
        if (!allRight)
            CheckAccess();
    }

    private void CheckAccess()
    {
        allRight = HasAccess;
        lockedButton.Visible = !allRight;
        button.Visible = button.Interactable = allRight;
    }
}
