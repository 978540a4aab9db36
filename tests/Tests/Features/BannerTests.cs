/*
 * The tests check how the games feature fetches its banner list and icons, mostly by counting
 * requests per path on the app's test network. Subscribing to OnBannersLoaded is what starts a
 * fetch, so the server's file or the interception has to be in place before the first handler is
 * added. Downloads finish only while the stage runs, which lets a test act while one is still
 * under way.
 */
using System.Net;
using SkiaSharp;

namespace Radudi.Tests;

public sealed class BannerTests : IDisposable
{
    private const string IconUrl = "http://127.0.0.1:1/icon.png";

    private readonly TestApp app = TestApp.Start();

    private VTGamesFeature Games => app.Feature<VTGamesFeature>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_list_is_fetched_once_and_an_opened_banner_stays_seen()
    {
        File.WriteAllText(
            Path.Combine(app.Server.Folder.Path, "server", "banners.json"),
            """[{"banner_id":1,"name":"One","url_shema":"one://"},{"banner_id":2,"url_shema":"two://"}]""");
        var calls = 0;
        Games.OnBannersLoaded += () => calls++;
        Games.OnBannersLoaded += () => calls++;
        app.Stage.Run(0.2);
        // Both handlers are called, but the second one joins the fetch that the first had started.
        Assert.Equal((2, 1), (calls, Requests("/banners")));

        Games[0].IsOld = true;
        app.Restart();
        // The handler does nothing itself; adding it makes the restarted app fetch the list.
        Games.OnBannersLoaded += () => { };
        app.Stage.Run(0.2);

        Assert.Equal([("One", true), ("", false)], Games.Banners.Select(banner => (banner.Name, banner.IsOld)));
    }

    [Fact]
    public void Three_failures_end_the_retries_until_another_screen_asks()
    {
        // The request succeeds but its body is no list, so it counts as a failure and is tried
        // again, three times in all.
        app.Network.Intercept = _ => new HttpResponseMessage { Content = new StringContent("<html>") };
        var calls = 0;
        Games.OnBannersLoaded += () => calls++;
        app.Stage.Run(1);
        Assert.Equal((0, 3), (calls, Requests("/banners")));

        app.Network.Intercept = null;
        Games.OnBannersLoaded += () => calls++;
        app.Stage.Run(1);
        // The new handler causes the fourth request, and the first handler, still waiting, is
        // called with it: two calls.
        Assert.Equal((2, 4), (calls, Requests("/banners")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("plrId")]
    [InlineData("sch")]
    [InlineData("VTGC_GDPR_SHOWED")]
    public void A_banner_cannot_overwrite_the_games_own_preferences(string key)
    {
        var preferences = app.Stage.Stage.Platform.Preferences;
        preferences.SetString(key, "kept");

        // A banner notes that it was seen under its url_shema, so a server could name a key that
        // the game uses itself.
        new BannerData(new JsonObject { ["url_shema"] = key }).IsOld = true;

        Assert.Equal("kept", preferences.GetString(key));
    }

    [Fact]
    public void Cards_share_one_download_and_unloading_waits_for_it()
    {
        ServeIcon(padding: 0);
        List<Sprite> icons = [];
        Games.LoadBanner(Banner(IconUrl), icons.Add);
        Games.LoadBanner(Banner(IconUrl), icons.Add);
        ResourceUnloadManager.RequestUnload();
        ResourceUnloadManager.RequestUnload();
        // The download holds back both unload requests; when it is done they are met by a single
        // release.
        Assert.Equal(0, app.Stage.Stage.AssetReleases);

        app.Stage.Run(0.2);
        // This icon arrives without another run of the stage or another request.
        Games.LoadBanner(Banner(IconUrl), icons.Add);

        Assert.Equal((3, 1), (icons.Count, icons.Distinct().Count()));
        Assert.Equal((1, 1), (Requests("/icon.png"), app.Stage.Stage.AssetReleases));
    }

    /// <summary>
    /// The first row fails by its scheme although the picture is good, the second by its size, as
    /// the padding follows a complete picture.
    /// </summary>
    [Theory]
    [InlineData("file:///icon.png", 0)]
    [InlineData(IconUrl, 3_000_000)]
    public void An_icon_must_be_a_small_picture_on_the_web(string url, int padding)
    {
        ServeIcon(padding);
        long? failure = null;

        Games.LoadBanner(Banner(url), _ => Assert.Fail("The icon was taken."), (code, _) => failure = code);
        app.Stage.Run(0.2);

        Assert.Equal(-1, failure);
    }

    private static BannerData Banner(string image) => new(new JsonObject { ["img"] = image });

    private int Requests(string path) => app.Network.Requests.Count(url => url?.AbsolutePath == path);

    /// <summary>
    /// The interception answers every request with the icon, whatever its path, and replaces any
    /// set earlier.
    /// </summary>
    private void ServeIcon(int padding)
    {
        using var bitmap = new SKBitmap(4, 4);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        byte[] body = [.. png.ToArray(), .. new byte[padding]];
        app.Network.Intercept = _ => new(HttpStatusCode.OK) { Content = new ByteArrayContent(body) };
    }
}
