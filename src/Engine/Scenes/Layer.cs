namespace Radudi.Engine.Scenes;

/// <summary>The stage's layers, bottom to top.</summary>
public enum Layer
{
    Main,
    Popups,

    /// <summary>Full screens that cover the main screen and its pop-ups.</summary>
    Screens,

    /// <summary>Context menus, over a screen and the pages that it holds.</summary>
    Menus,

    /// <summary>Pop-ups that any of the layers below may open.</summary>
    Prompts,
    Alerts,
    Toasts,

    /// <summary>Dialogs of the platform.</summary>
    System,
}
