/*
 * The tests drive an ad mediator against a scripted ad network that is put into the stage's
 * platform, and note each callback as a short word in one shared list. Comparing the whole list
 * therefore checks which callbacks came, in what order, and that none came twice. A mediator is
 * built from the defaults, a show is started, and the test then reports the network's events by
 * hand. The first test goes through the complete game instead, and the weighting test needs only
 * the stage's random source.
 */
namespace Radudi.Tests;

public sealed class AdsTests : IDisposable
{
    private const string Both = """
        {"rewarded_distribution":{"default":{"ironsrc":1}},"interstitial_distribution":{"default":{"ironsrc":1}},
         "ironsrc":{}}
        """;

    private readonly ScriptedAdNetwork network = new();
    private readonly List<string> heard = [];
    private readonly TestStage stage;

    public AdsTests() => stage = new(new() { Platform = platform => platform with { AdNetwork = network } });

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_shipped_game_has_ads_and_reports_each_step()
    {
        using var app = TestApp.Start();
        var ads = app.Feature<AdsFeature>();
        Assert.True(ads.IsRewardedAdsAvailable);

        ads.ShowRewarded(null, heard.Add, () => heard.Add("skip"), null, null, "wheel");
        ads.ShowInterstitial(null, heard.Add, null, null, null);

        // The success callbacks receive the name of the network that served, so a skip would stand
        // out here as a different word.
        Assert.Equal(["ironsrc", "ironsrc"], heard);
        Assert.True(ads.IsInterstitialAdsAvailable);
        Assert.Equal(
            "ads_rew_request ads_rew_start ads_rew_view ads_view ads_int_request ads_int_start ads_int_view ads_view",
            string.Join(' ', app.Journal("ad-events").Select(entry => entry.TextOrNull("placement")).OfType<string>()));
    }

    /// <summary>
    /// A country's own entry, matched without regard to letter case, replaces the default one: the
    /// -1 weight for "de" fails with -2 although the default would serve. No matching entry at all
    /// gives -1. A weight of 0 still serves.
    /// </summary>
    [Theory]
    [InlineData("", "de", "fail -1")]
    [InlineData("""{"rewarded_distribution":{"fr":{"ironsrc":1}},"ironsrc":{}}""", "de", "fail -1")]
    [InlineData("""{"rewarded_distribution":{"De":{"ironsrc":0},"default":{}},"ironsrc":{}}""", "DE", "success")]
    [InlineData(
        """{"rewarded_distribution":{"de":{"ironsrc":-1},"default":{"ironsrc":1}},"ironsrc":{}}""", "de", "fail -2")]
    [InlineData("""{"rewarded_distribution":{"default":{"ironsrc":1}},"ironsrc":null}""", "de", "fail -2")]
    [InlineData(
        """{"rewarded_distribution":{"default":{"plexa":10000,"ironsrc":1}},"plexa":{},"ironsrc":{}}""",
        "de",
        "success")]
    public void The_defaults_and_the_country_decide_who_serves(string defaults, string country, string outcome)
    {
        ShowRewarded(new AdsMediator(defaults, country, null));
        // In the failing rows the outcome is already noted by now, and this late reward must not
        // add a second one.
        network.Report(AdEvent.VideoRewarded);

        Assert.Equal([outcome], heard);
    }

    [Fact]
    public void Forced_networks_lead_and_the_others_follow_by_weighted_chance()
    {
        // The two large weights lead, the larger first, and the null entry is dropped, which
        // leaves four names.
        var distribution = new Distribution(
            JsonNode.Parse("""{"google":10000,"applovin":20000,"plexa":1,"ironsrc":3,"facebook":null}"""));

        var orders = Enumerable.Range(0, 6000).Select(_ => distribution.PrioritizeAds(stage.Stage.Random)).ToList();

        Assert.All(orders, order => Assert.True(order is ["applovin", "google", _, _]));
        // The range centres on 5000 of 6000, five sixths, not on the 4500 of a plain 3 to 1 draw.
        // Comparing a uniform number times 3 with another times 1 gives that share: 1 - 1/6.
        Assert.InRange(orders.Count(order => order[2] == "ironsrc"), 4850, 5150);
    }

    [Theory]
    [InlineData(AdEvent.VideoRewarded, AdEvent.VideoClosed, "success")]
    [InlineData(AdEvent.VideoClosed, AdEvent.VideoRewarded, "skip")]
    [InlineData(AdEvent.VideoShowFailed, AdEvent.VideoClosed, "fail -1")]
    public void A_video_has_exactly_one_outcome(AdEvent first, AdEvent second, string outcome)
    {
        ShowRewarded(new AdsMediator(Both, "de", null));
        network.Report(first);
        network.Report(second);

        Assert.Equal([outcome], heard);
    }

    [Fact]
    public void Leaving_the_app_during_an_ad_is_a_click()
    {
        var mediator = new AdsMediator(Both, "de", null);
        ShowRewarded(mediator);
        mediator.OnAppPaused();
        mediator.OnAppResumed();
        // The second pause checks that one ad counts as one click only.
        mediator.OnAppPaused();

        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void Interstitial_loading_gives_up_after_two_failures_until_it_is_asked_again()
    {
        var mediator = new AdsMediator(Both, "de", null);
        network.Report(AdEvent.InterstitialLoadFailed);
        network.Report(AdEvent.InterstitialLoadFailed);
        // The second failure brought no third load; the show below fails with -2 at once, but sets
        // off that load.
        Assert.Equal(2, network.Loads);

        mediator.ShowInterstitial(null, null, null, (code, _) => heard.Add($"fail {code}"), null);

        Assert.Equal(["fail -2"], heard);
        Assert.Equal(3, network.Loads);
    }

    private void ShowRewarded(AdsMediator mediator) => mediator.ShowRewarded(
        null,
        _ => heard.Add("success"),
        () => heard.Add("skip"),
        () => heard.Add("click"),
        (code, _) => heard.Add($"fail {code}"),
        null);
}
