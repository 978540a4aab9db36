/*
 * Checks four small widgets, each on a stage of its own and without a board: a settings switch, a
 * promoted game's entry, a coin icon and the fades of a list. The tests share no state. The one
 * for the promoted game starts a whole app, because the store's address comes from the
 * configuration.
 */
namespace Radudi.Tests;

public sealed class BoardWidgetTests
{
    /// <summary>
    /// The switch starts on, so the first press reports false. The second comes with no time in
    /// between and reports nothing; after 0.4 s a press counts again and reports true.
    /// </summary>
    [Fact]
    public void A_switch_ignores_a_second_press_that_follows_at_once()
    {
        using var stage = new TestStage();
        List<bool> reported = [];
        var switcher = stage.Show(new SettingsSwitcher(isActivate: true, reported.Add));
        stage.Click(switcher);
        stage.Click(switcher);
        stage.Run(0.4);
        stage.Click(switcher);
        Assert.Equal([false, true], reported);
    }

    /// <summary>
    /// Unescaped, the &amp; would begin another parameter and the # a fragment. As %26, %3D and %23
    /// they stay part of the id.
    /// </summary>
    [Fact]
    public void A_promoted_game_s_link_cannot_add_to_the_store_s_address()
    {
        static GCConfig WithStore(GCConfig config) =>
            config with { CoreDefaults = config.CoreDefaults with { StoreUrl = "https://store.example" } };
        using var app = TestApp.Start(new() { Config = WithStore });
        var stage = app.Stage;
        var banner = new BannerData(new JsonObject { ["link"] = "a&b=c#d" });
        stage.Click(stage.Show(new ItemGame(banner, Sprite.Get("Icons/games"))));
        Assert.EndsWith("?id=a%26b%3Dc%23d", $"{Assert.Single(stage.Shell.OpenedUrls)}");
    }

    [Fact]
    public void An_icon_takes_the_last_match_and_stays_without_one()
    {
        using var stage = new TestStage();
        var icon = IconChanger.ForAltCoins();
        icon.ChangeIcon("e");
        icon.ChangeIcon(((AltCoinType)6).ToLowercaseString());
        // One check after both calls: the second must leave the sprite at coin_5.
        Assert.Equal("Icons/coin_5", icon.Sprite?.Name);
    }

    [Fact]
    public void A_list_fades_only_at_the_ends_beyond_which_there_is_more()
    {
        using var stage = new TestStage();
        var scroll = new ScrollView(new Node().Sized(0, 1000)).Fill();
        var top = new ControlGradientInMenu(scroll, GradientSide.Top, Theme.Bar);
        var bottom = new ControlGradientInMenu(scroll, GradientSide.Bottom, Theme.Bar);
        stage.Show(new Node().Sized(500).Add(scroll, top, bottom));
        Assert.Equal((0, 1), (top.Alpha, bottom.Alpha));

        // The content is 500 longer than the view, so 350 lie above and 150 below. The 150 give
        // half a fade, while 350 are enough for a full one.
        scroll.Offset = new(0, 350);
        stage.Step();
        Assert.Equal((1, 0.5f), (top.Alpha, bottom.Alpha));
    }
}
