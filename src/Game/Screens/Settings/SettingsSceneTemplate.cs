/*
 * Lays out the settings pop-up: the switches, then the links, then the row of other games. The
 * switches start from the live values and report to the static setters of SettingsScene. The links
 * need the addresses that the scene has read, so the scene is made before them, and it gets the
 * still empty games row to fill later.
 */
namespace Radudi.Game.Screens;

/// <summary>The look of the <see cref="SettingsScene"/>. A link without an address is left out.</summary>
internal static class SettingsSceneTemplate
{
    private const float Width = 788;

    public static Node Build()
    {
        var scrollGamesContent = Ui.Row(Theme.Gap);
        var games = Ui.Column(
            Theme.Gap,
            Ui.Text("SETTINGS_MORE_GAMES", Theme.Quiet),
            new ScrollView(scrollGamesContent, Axes.Horizontal).Sized(Width, 170)).Hidden();
        var scene = new SettingsScene(games, scrollGamesContent);
        var links = Ui.Row(
            Theme.Gap,
            Link("SETTINGS_SUPPORT", SettingsScene.CanSendMail, SettingsScene.SendMail),
            Link("SETTINGS_VK", Web.IsWebAddress(scene.VkUrl), scene.OpenVk),
            Link("SETTINGS_FB", Web.IsWebAddress(scene.FbUrl), scene.OpenFb)).Sized(Width, 0);
        // Counts on the row leaving out the nulls that Link returns. With no support mail and no
        // valid address it has no children and is hidden.
        links.Visible = links.Children.Count > 0;
        // Also false when the vibration feature is missing, in which case the switch starts as
        // off.
        var vibrates = VTGC.Features.Vibration() is { Enable: true };

        // A switch that can change nothing on this device is not offered.
        var canVibrate = Stage.Current.Platform.Vibrator.IsPresent;

        return Ui.Popup(
            "SETTINGS_TITLE",
            Ui.CloseButton(scene.Close),
            Ui.Column(
                Theme.Gap,
                Switch("music", "SETTINGS_MUSIC", GameMusic.Get.IsPlayMusic, SettingsScene.SetMusic),
                Switch("sound", "SETTINGS_SOUND", GameMusic.Get.IsPlaySounds, SettingsScene.SetSound),
                canVibrate ? Switch("vibration", "SETTINGS_VIBRATION", vibrates, SettingsScene.SetVibration) : null),
            links,
            games).With(scene);
    }

    /// <summary>
    /// The value isOn only sets the starting state, and later changes go out through the set
    /// action. The growing text takes up the free width and pushes the switcher to the far edge.
    /// </summary>
    private static Panel Switch(string glyph, string key, bool isOn, Action<bool> set) =>
        Ui.Card(Theme.Raised).AsRow(28, new Insets(36, 0)).Sized(Width, 136).Add(
            Ui.Glyph(glyph, 64, Theme.Blue),
            Ui.Text(key, Theme.Heading).Aligned(Anchor.Left).Growing(),
            new SettingsSwitcher(isOn, set).Named(key));

    private static PushButton? Link(string key, bool hasAddress, Action open) =>
        hasAddress ? new PushButton(Theme.Neutral, open, 100) { Text = Ui.Term(key) }.Named(key).Growing() : null;
}
