namespace Radudi.Game.Screens;

/// <summary>Locks the event tab's button until the player's record unlocks the event.</summary>
public sealed class EventButtonController(Node cantUseEventButton, Node eventButton)
    : TabGate(cantUseEventButton, eventButton)
{
    protected override bool HasRecord => GameEvent.IsUnlocked;

    /// <summary>The event button's slot in the tab bar.</summary>
    public static Node Guard(TabBtn eventButton)
    {
        var locked = Padlocked("TAB_EVENT", "Icons/tab_event", ShowCantUseAlert).Named("LockedEvent");
        return new EventButtonController(locked, eventButton).BuildSlot();
    }

    public static void ShowCantUseAlert() => EventAlertScene.Show(EventAlertScene.AlertType.Locked);
}
