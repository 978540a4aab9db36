/*
 * Adds a pop-up for developers with one button that clears the preferences and one that quits.
 * Clearing leaves the pop-up open and confirms with a toast, while the quit button merely closes
 * it and leaves the rest to OnClosed.
 */
namespace Radudi.Game.Screens;

/// <summary>A developer's screen, which clears the preferences. Leaving it ends the program.</summary>
public sealed class DebugScene() : PopupScene(Name)
{
    public const string Name = "DebugScene";

    public static void Show() => SceneSwitcher.Get.AddSceneAdditive(Name);

    public static Node Build()
    {
        var scene = new DebugScene();
        return Ui.Popup(
            "DEBUG_TITLE",
            Ui.Glyph("bug", 160, Theme.QuietText),
            Ui.Paragraph("DEBUG_TEXT", Theme.Quiet),
            Ui.Button("DEBUG_CLEAR", Theme.Danger, scene.ClearAllData).Sized(620, Theme.ButtonHeight),
            Ui.Button("DEBUG_QUIT", Theme.Neutral, scene.Close).Sized(620, Theme.ButtonHeight)).With(scene);
    }

    public void ClearAllData()
    {
        Stage.Platform.Preferences.Clear();
        Stage.Platform.Preferences.Save();
        Toast.Show(NotificationType.Warning, "DEBUG_CLEARED");
    }

    /// <summary>
    /// Hangs on the closing itself and not on the button, so another way of closing the screen
    /// quits too.
    /// </summary>
    protected override void OnClosed() => Stage.RequestQuit();
}
