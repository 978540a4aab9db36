/*
 * The tests post events through the analytics feature of a started app and read back what each
 * service received from a journal of its own, such as metrics or attribution. One call can thus be
 * compared across services, which differ in the values they take and the form they send. Reading
 * the newest entry works only straight after the post, before anything else reaches that journal.
 * The last test builds the feature by hand, to place a failing service in front of a working one.
 */
namespace Radudi.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestApp app = TestApp.Start();

    private AnalyticsFeature Analytics => app.Feature<AnalyticsFeature>();

    private static YAXUShopItem Pack => new(new JsonObject { ["id"] = 3, ["iap"] = "crystal_pack" });

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_install_is_reported_on_the_first_launch_only()
    {
        app.Restart();

        Assert.Single(app.Events("Post install"));
        // Two launches leave two entries with the player's id, but only one install event.
        Assert.Equal(2, app.Journal("typed-events").Count(entry => entry.Text("user_id") == app.Game.PlayerId));
    }

    [Fact]
    public void Each_service_gets_the_values_it_takes()
    {
        // A null, a whole number and a fraction are enough to tell the services apart: metrics
        // keeps the null, the others send it as the text "null", and typed-events and attribution
        // leave out the 7 but keep the 0.5.
        var data = new Dictionary<string, object?> { ["none"] = null, ["small"] = 7, ["share"] = 0.5 };
        Analytics.PostEvent("test", data, new AdditionalProps(Day: true, CurrentSession: true));

        // The leading space keeps the first quote apart from the raw string's opening quotes; Trim
        // takes it off again.
        const string Common = """ "share":0.5,"player_id":"1","config_version":"1","day":"0","session":1}""";
        Assert.Equal("""{"none":null,"small":7,""" + Common.Trim(), Last("metrics", "parameters"));
        Assert.Equal("""{"none":"null","small":7,""" + Common.Trim(), Last("social-events", "parameters"));
        Assert.Equal("""{"none":"null",""" + Common.Trim(), Last("typed-events", "parameters"));
        Assert.Equal("""{"none":"null",""" + Common.Trim(), Last("attribution", "values"));
        Assert.DoesNotContain(app.Journal("ad-events"), entry => entry.Has("placement"));
    }

    [Fact]
    public void A_callers_own_player_id_stays_and_the_event_still_goes_out()
    {
        Analytics.PostEvent("test", new() { ["player_id"] = "mine" }, default);

        // The caller's id is not overwritten, and the config version is not added either.
        Assert.Equal("""{"player_id":"mine"}""", Last("metrics", "parameters"));
    }

    [Fact]
    public void A_player_without_an_id_sends_neither_the_id_nor_the_config_version()
    {
        app.Game.PlayerId = "";
        Analytics.PostEvent("test", new() { ["share"] = 0.5 }, default);
        Assert.Equal("""{"share":0.5}""", Last("metrics", "parameters"));

        Analytics.AdsRewNo();
        var catalogued = Assert.IsType<JsonObject>(app.Events("ads_rew_no").Single());
        // An event from the catalogue carries its country even when there is no player id to add.
        Assert.Equal(["country"], catalogued.Select(pair => pair.Key));
    }

    [Fact]
    public void A_purchase_reaches_every_service_in_its_own_form()
    {
        // One price takes three forms: the text "19.99" in the event, 1999 cents in the sale and
        // the number 19.99 in attribution. The item id is built from the pack's id 3.
        Analytics.Purchase("crystal_pack", 19.99, "40", "NEWBIE", null, Pack, new AndroidPurchaseAnswer("sig", "data"));

        Assert.Equal("19.99", app.Events("purchase").Single().Text("amount"));
        Assert.Equal("sig", app.Journal("metrics")[^1]["revenue"].Get("receipt").Text("signature"));
        var sale = app.Journal("ad-events")[^1]["sale"];
        Assert.Equal((1999, "shop_item_3"), (sale.Int("cents"), sale.Text("item_id")));
        var attributed = app.Journal("attribution")[^1];
        Assert.Equal((19.99, "shop_item_3"), (attributed.Double("price"), attributed.Text("purchase")));
    }

    /// <summary>
    /// A code with a known name is sent by that name, any other as its number.
    /// </summary>
    [Theory]
    [InlineData(8, "FailedPurchase")]
    [InlineData(99, "99")]
    public void A_failed_purchase_names_its_code(long code, string sent)
    {
        Analytics.PurchaseFailed(Pack, code, "no");

        Assert.Equal(sent, app.Events("purchase_failed").Single().Text("errorCode"));
    }

    [Fact]
    public void Every_way_of_having_no_ad_counts_as_a_failed_show()
    {
        Analytics.AdsRewNo();
        Analytics.AdsRewNo5SecLonger();
        Analytics.AdsRewNoNotWait();
        Analytics.AdsIntError("timeout", "plexa");
        Analytics.AdUnitFailLoad("unit", 204);

        var ads = app.Journal("ad-events").Where(entry => entry.Text("action") == "failed_show");
        // The first three calls name no network and count as "unknown", the fourth passes its own,
        // and a failed ad unit is put down to applovinmax.
        Assert.Equal(["unknown", "unknown", "unknown", "plexa", "applovinmax"], ads.Select(ad => ad.Text("sdk_name")));
    }

    [Fact]
    public void A_counter_delta_is_reported_once_and_attributes_every_time()
    {
        Analytics.AddCounterToUserProfile("donations", 2);
        Analytics.AddCounterToUserProfile("donations", 3);
        Analytics.AddBoolToUserProfile("in_clan", true);
        // Each pause sends the profile. The first carries 2 + 3 = 5 and clears the counter, so the
        // second carries 0, while the attribute is sent both times.
        app.Stage.PauseFor(TimeSpan.FromSeconds(1));
        app.Stage.PauseFor(TimeSpan.FromSeconds(1));

        var profiles = app.Journal("metrics").Select(entry => entry["profile"]).OfType<JsonNode>().ToList();
        Assert.Equal([5, 0], profiles.Select(profile => profile["counter_deltas"].Int("donations")));
        Assert.All(profiles, profile => Assert.True(profile["attributes"].Bool("in_clan")));
    }

    [Fact]
    public void A_failing_service_stops_neither_the_others_nor_the_caller()
    {
        AnalyticsService[] services =
            [new Failing(), new UserProfileAnalytics(Stage.Current.Platform.Analytics.Metrics)];

        new AnalyticsFeature(services, new GCBehaviour(null)).PurchaseSucceded(Pack);

        Assert.Single(app.Events("purchase_succeded"));
        Assert.Contains("out of order", Assert.Single(app.Stage.TakeErrors()));
    }

    /// <summary>
    /// The result is compact JSON text, so comparing it checks the order of the members as well as
    /// their values.
    /// </summary>
    private string? Last(string series, string member) => app.Journal(series)[^1][member]?.ToJsonString();

    private sealed class Failing : AnalyticsService
    {
        public override void SendEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
            throw new IOException("out of order");
    }
}
