/*
 * Keeps an overlay, a scrim with the menu on it, in the stage's menu layer, and counts as open
 * while menuController holds a menu. ShowContextMenu blocks input and listens for the back press;
 * Close undoes both, whether it is reached from the scrim, the back press or the hiding of this
 * component. The overlay hangs under the stage's layer, so OnDestroyed has to destroy it
 * explicitly.
 */
namespace Radudi.Framework.Clans;

/// <summary>Shows one context menu at a time, above the screen that it sits on and that screen's pages.</summary>
public sealed class ContextController : Component, IBackPressListener
{
    private const float FadeSeconds = 0.2f;

    private readonly Node overlay = new Node("ContextMenu").Fill().Hidden();
    private readonly MenuController menuController;

    public ContextController(PlayerProfileCache profileCache, PredefinedIconsContainer profileIcons)
    {
        var outside = new Panel(Theme.Scrim.WithAlpha(0.45f)).Fill();
        outside.Pointer.Pressed += _ => Close();
        menuController = new MenuController(this, profileCache, profileIcons);
        overlay.Add(outside, menuController);
    }

    public MenuBuilderPreferences Preferences { get; } = new();

    public bool IsOpen => menuController.Menu is not null;

    /// <summary>Opens a menu from a point of the screen towards its centre, unless one is open.</summary>
    public void ShowContextMenu(Menu? menu, Vector2 position)
    {
        if (menu is null || IsOpen)
            return;

        menuController.Menu = menu;
        // The pivot takes the side that the point lies on, so the menu grows inwards: a point at
        // (-200, 300) gives the pivot (0, 1).
        menuController.Pivot = new(position.X < 0 ? 0 : 1, position.Y < 0 ? 0 : 1);
        menuController.Position = position;
        overlay.BlocksInput = true;
        overlay.FadeIn(FadeSeconds);
        VTGC.Features.BackPress()?.AddListener(this);
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        menuController.Menu = null;
        overlay.BlocksInput = false;
        overlay.FadeOut(FadeSeconds);
        VTGC.Features.BackPress()?.RemoveListener(this);
    }

    public bool OnBackPress()
    {
        Close();
        return true;
    }

    protected override void OnAttached() => Stage[Layer.Menus].Add(overlay);

    protected override void OnHidden() => Close();

    protected override void OnDestroyed() => overlay.Destroy();
}
