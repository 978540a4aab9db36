namespace Radudi.Game.Screens;

/// <summary>Keeps a padlocked twin in the place of a tab's button until the player first has access.</summary>
public abstract class TabGate(Node lockedButton, Node button) : Component
{
    private bool allRight;
    private bool hasRecord;

    /// <summary>The save's changes and the balance that <see cref="hasRecord"/> was read from.</summary>
    private (long Changes, Config? Balance) recordRead = (-1, null);

    /// <summary>Whether the records in the save and the balance allow access; read again only after either changes.</summary>
    protected abstract bool HasRecord { get; }

    /// <summary>What else access waits for once the record allows it, such as time; read in every frame till then.</summary>
    protected virtual bool IsReady => true;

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
        // Reading the record goes through the save's keyed lookups, which is too dear for every frame of a long wait.
        var now = (Saves.Get.Changes, P.Get.Config);
        if (recordRead != now)
            (recordRead, hasRecord) = (now, HasRecord);

        allRight = hasRecord && IsReady;
        lockedButton.Visible = !allRight;
        button.Visible = button.Interactable = allRight;
    }
}
