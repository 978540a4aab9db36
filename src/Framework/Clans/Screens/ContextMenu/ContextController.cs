namespace Radudi.Framework.Clans;

/// <summary>Shows one context menu at a time, above the screen that it sits on and that screen's pages.</summary>
public sealed class ContextController : ScreenOverlay
{
    private readonly MenuController menuController;

    public ContextController(PlayerProfileCache profileCache, PredefinedIconsContainer profileIcons)
        : base("ContextMenu")
    {
        var outside = new Panel(Theme.Scrim.WithAlpha(0.45f)).Fill();
        outside.Pointer.Pressed += _ => Close();
        menuController = new MenuController(this, profileCache, profileIcons);
        Overlay.Add(outside, menuController);
    }

    public MenuBuilderPreferences Preferences { get; } = new();

    /// <summary>Opens a menu from a point of the screen towards its centre, unless one is open.</summary>
    public void ShowContextMenu(Menu? menu, Vector2 position)
    {
        if (menu is null || IsOpen)
            return;

        menuController.Show(menu);
        menuController.Pivot = new(position.X < 0 ? 0 : 1, position.Y < 0 ? 0 : 1);
        menuController.Position = position;
        Open();
    }
}
