/*
 * Applies the settings and fills the row of other games. The setters are static and work without
 * an open screen: music and sound change the live player and store the choice in the save, while
 * vibration only sets the flag of its feature. On opening, the scene loads the banners or waits
 * for them, and it stops waiting when it closes.
 */
namespace Radudi.Game.Screens;

/// <summary>The player's switches, the ways to reach the maker, and the maker's other games.</summary>
/// <param name="games">Is hidden until there is a game to show in <paramref name="scrollGamesContent"/>.</param>
public sealed class SettingsScene(Node games, Node scrollGamesContent) : PopupScene(Name)
{
    public const string Name = "SettingsScene";

    private const string LinksFile = "links.json";

    /// <summary>The banner of this very game.</summary>
    private const int OwnBannerId = 55;

    private readonly JsonNode? links = VTGC.Features.YAXUFiles()?.JsonByName(LinksFile);
    private readonly VTGamesFeature? promotion = VTGC.Features?.GetFeature<VTGamesFeature>();

    /// <summary>
    /// The pattern fails on null, so this is false as well when the core feature is missing.
    /// </summary>
    public static bool CanSendMail => VTGC.Features.CoreDefaults() is { HasSupportMail: true };

    public string VkUrl => links.Text("vk_url");

    public string FbUrl => links.Text("fb_url");

    public static void Show() => SceneSwitcher.Get.ShowSceneNow(Name);

    public static void SetMusic(bool isOn)
    {
        var music = GameMusic.Get;
        music.IsPlayMusic = isOn;
        Saves.Get.PutBoolean(S.PlayMusic, isOn);
        if (!isOn)
        {
            music.SmoothOffMusic();
            return;
        }

        // Starts a theme only when neither is playing, so that two never overlap from here. An
        // income scale of 2 or more picks the X2 theme.
        if (!music.MainTheme.IsPlaying && !music.MainThemeX2.IsPlaying)
            (MoneyController.Get.ScaleCurrency >= 2 ? music.MainThemeX2 : music.MainTheme).Play();
        music.LowMusic();
    }

    public static void SetSound(bool isOn)
    {
        GameMusic.Get.IsPlaySounds = isOn;
        Saves.Get.PutBoolean(S.PlaySound, isOn);
    }

    public static void SetVibration(bool isOn) => VTGC.Features.Vibration()?.Enable = isOn;

    public static void SendMail()
    {
        if (VTGC.Features.CoreDefaults() is { GameAdapter: { } game } core)
            EmailUtils.SendMailByUrl(game.PlayerId, game.ConfigVersion, core.SupportMail, core.SupportMailSubject);
    }

    public void OpenVk() => NativeUtils.OpenUrl(VkUrl);

    public void OpenFb() => NativeUtils.OpenUrl(FbUrl);

    protected override void OnOpened()
    {
        // Banners that are already there are shown at once; otherwise the event brings them.
        // Without the promotion feature neither branch does anything.
        if (promotion is { BannersCount: > 0 })
            OnLoadBanner();
        else
            promotion?.OnBannersLoaded += OnLoadBanner;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so both cases of OnOpened are covered.
    /// Left in place, it would let the feature call a closed scene.
    /// </summary>
    protected override void OnClosed() => promotion?.OnBannersLoaded -= OnLoadBanner;

    private void OnLoadBanner()
    {
        foreach (var banner in promotion?.Banners.Where(banner => banner.BannerId != OwnBannerId) ?? [])
        {
            // Each game joins when its icon arrives, so the row follows the order of loading, and
            // the first icon makes the whole section visible.
            promotion?.LoadBanner(banner, icon =>
            {
                scrollGamesContent.Add(new ItemGame(banner, icon));
                games.Visible = true;
            });
        }
    }
}
