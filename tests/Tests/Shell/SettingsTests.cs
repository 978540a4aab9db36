/*
 * Checks the settings screen, and the debug screen that clears the preferences, on one game that
 * each test gets afresh. Tests that need other options or server files change them and then
 * restart the game, because the change shows only after a new start. Open then reaches the screen
 * through the gear, as a player would.
 */
using System.Net;
using SkiaSharp;

namespace Radudi.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// The recording vibrator makes the platform one that can vibrate; without it the vibration
    /// switch is not offered.
    /// </summary>
    private readonly TestGame game = TestGame.Start(new TestGameOptions
    {
        Balance = balance => balance.Quiet(),
        Platform = platform => platform with { Vibrator = new RecordingVibrator() },
    });

    private MusicSnapshot Music => game.Stage.Stage.Audio.Snapshot;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_switches_take_effect_and_survive_a_restart()
    {
        Open();
        game.Stage.Screenshot("settings");
        Assert.False(game.Shows("SETTINGS_VK") || game.Shows("SETTINGS_SUPPORT") || game.Shows("SETTINGS_MORE_GAMES"));
        // The press on the gear is the one tap so far. After the restart with the sound off, the
        // same press must leave the count at 0.
        Assert.Equal(1, GameMusic.Get.Tap.PlayCount);
        game.Click("SETTINGS_MUSIC");
        game.Click("SETTINGS_SOUND");
        game.Click("SETTINGS_VIBRATION");
        game.Click("close");
        game.Run(0.1);
        Assert.Equal(MusicSnapshot.Silent, Music);

        game.Restart();
        Open();
        Assert.Equal((false, 0, false),
            (GameMusic.Get.MainTheme.IsPlaying, GameMusic.Get.Tap.PlayCount, game.Feature<VibrationFeature>().Enable));
        // A scale of 2 decides which theme starts when the music is switched back on: the doubled
        // one. It sounds muffled because the settings are still open.
        MoneyController.Get.TryAddScale(2);
        game.Click("SETTINGS_MUSIC");

        Assert.Equal((true, MusicSnapshot.LowPass), (GameMusic.Get.MainThemeX2.IsPlaying, Music));
    }

    [Fact]
    public void A_device_that_cannot_vibrate_is_offered_no_vibration_switch()
    {
        // Returning the platform unchanged leaves out the vibrator that the field's options put
        // in.
        game.Options = game.Options with { Platform = platform => platform };
        game.Restart();

        Open();

        Assert.True(game.Shows("SETTINGS_SOUND"));
        Assert.False(game.Shows("SETTINGS_VIBRATION"));
    }

    [Fact]
    public void Links_with_an_address_and_the_makers_other_games_are_offered()
    {
        using var icon = new SKBitmap(16, 16);
        icon.Erase(SKColors.Teal);
        var png = icon.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        // Only /sound has a picture and other paths on that host give a 404; null lets the
        // remaining requests go on to the test server.
        game.Network.Intercept = request => request.RequestUri is { Host: "icons.test", AbsolutePath: "/sound" }
            ? new(HttpStatusCode.OK) { Content = new ByteArrayContent(png) }
            : request.RequestUri?.Host == "icons.test" ? new(HttpStatusCode.NotFound) : null;
        game.Server.Put(
            "files/2/links.json", """{"vk_url":"https://vk.test/radudi","fb_url":"https://fb.test/radudi"}""");
        game.Server.Put("files/2/core_defaults.json", """{"mail_support":"help@radudi.test"}""");
        // Of the four banners only 1 and 4 may appear: 3 has no picture to load, and 55 is left
        // out although its picture is fine.
        game.Server.Put("banners.json", """
            [{"banner_id":1,"img":"http://icons.test/sound"},{"banner_id":55,"img":"http://icons.test/sound"},
             {"banner_id":3,"img":"http://icons.test/missing"},{"banner_id":4,"img":"http://icons.test/sound"}]
            """);
        game.Restart();

        Open();
        game.Stage.Screenshot("settings-full");
        game.Click("SETTINGS_FB");
        game.Click("SETTINGS_SUPPORT");

        Assert.Equal([1, 4], game.Stage.Stage.Root.FindAll<ItemGame>().Select(item => item.BannerData.BannerId));
        // For a mail link, Uri.Host is the part after the @, so the support button shows up here
        // as radudi.test.
        Assert.Equal(["fb.test", "radudi.test"], game.Stage.Shell.OpenedUrls.Select(url => new Uri($"{url}").Host));
    }

    /// <summary>
    /// The last row contains a good address but is refused, as the whole text must be the address
    /// and nothing else.
    /// </summary>
    [Theory]
    [InlineData("help@radudi.test", true)]
    [InlineData("help", false)]
    [InlineData("Help <help@radudi.test>", false)]
    public void Support_is_offered_only_for_one_address_that_mail_can_go_to(string mail, bool offered)
    {
        // With two dollar signs single braces are plain JSON, and only the doubled ones insert the
        // value.
        game.Server.Put("files/2/core_defaults.json", $$"""{"mail_support":"{{mail}}"}""");
        game.Restart();

        Open();

        Assert.Equal(offered, game.Shows("SETTINGS_SUPPORT"));
    }

    [Fact]
    public void The_debug_screen_clears_the_preferences_and_ends_the_program()
    {
        var stage = game.Stage.Stage;
        // A missing key reads as 0, so a 1 stored here makes the clearing visible.
        stage.Platform.Preferences.SetInt("flag", 1);
        DebugScene.Show();
        game.AwaitScene(DebugScene.Name);
        game.Stage.Screenshot("debug");

        game.Click("DEBUG_CLEAR");
        game.Click("DEBUG_QUIT");
        game.Run(0.1);

        Assert.Equal((0, true), (stage.Platform.Preferences.GetInt("flag"), stage.HasQuit));
    }

    private void Open() => game.Open("gear", SettingsScene.Name);
}
