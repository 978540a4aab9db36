/*
 * The tests start the app against a server set to Germany and check when the privacy question
 * holds up the launch, and what is remembered for the next one. The country comes from a lookup
 * request, which the tests count, or answer themselves by interception. What a lookup or a consent
 * leaves behind shows only on a later start, so most tests open the app more than once and change
 * its options, network or player in between.
 */
using System.Net;

namespace Radudi.Tests;

public sealed class ConsentTests : IDisposable
{
    private readonly TestServer server = new(options => options with { Country = "DE" });
    private readonly TestApp app;

    public ConsentTests() => app = new TestApp(new() { Server = server });

    private int Lookups => app.Network.Requests.Count(IsLookup);

    /// <summary>
    /// The app uses the server that the test made, so it is closed before that server.
    /// </summary>
    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Start_up_waits_for_a_recorded_consent_and_never_asks_that_player_again()
    {
        OpenUntil("VTGC_GDPR_TITLE");
        app.Stage.Screenshot("consent");
        app.Network.IsReachable = false;
        app.Stage.Click("VTGC_GDPR_SIGN_UP");
        app.Stage.RunUntil(() => app.Stage.Shows("VTGC_GDPR_SIGN_UP_ERROR"));
        app.Stage.Run(0.2);
        app.Stage.Screenshot("consent-failed");
        app.Stage.Run(1);
        // The failed sign-up leaves the question open, and even a second later the game has not
        // launched.
        Assert.False(app.Game.IsLaunched);

        app.Network.IsReachable = true;
        Agree();
        app.Restart();
        // The count is still one after the restart: a recorded consent spares the player the
        // lookup as well as the question.
        Assert.Equal(1, Lookups);

        app.Game.PlayerId = "another";
        app.Quit();
        OpenUntil("VTGC_GDPR_TITLE");
    }

    /// <summary>
    /// Over two launches the id "1" needs one lookup, while a blank id has nothing to be remembered
    /// by and needs two.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("", 2)]
    public void A_player_elsewhere_passes_and_is_remembered_by_a_real_id_only(string playerId, int lookups)
    {
        AnswerLookups("""{"countryCode":"US"}""");
        app.Options = app.Options with { Game = () => new PlayerGame(playerId) };

        app.Launch();
        app.Restart();

        Assert.Equal(lookups, Lookups);
    }

    [Fact]
    public void An_answer_without_a_country_leaves_it_to_the_locale_and_is_not_remembered()
    {
        AnswerLookups("{}");
        app.Launch();
        // The first launch passed on the old locale; had that result been stored, a French one
        // could not bring up the question now.
        app.Options = app.Options with
        {
            Platform = platform => platform with { Device = platform.Device with { Country = "fr" } },
        };

        OpenUntil("VTGC_GDPR_TITLE");
        app.Network.IsReachable = false;
        // With the country only guessed, agreeing lets the game launch even offline, but nothing
        // is kept, so the next opening asks again.
        Agree();

        OpenUntil("VTGC_GDPR_TITLE");
    }

    [Fact]
    public void Where_guessing_is_not_allowed_a_failed_lookup_can_be_tried_again()
    {
        app.Network.Intercept = request => IsLookup(request.RequestUri) ? new(HttpStatusCode.Forbidden) : null;
        app.Options = app.Options with { Config = all => all with { Gdpr = new() { WorkWithoutInternet = false } } };
        OpenUntil("VTGC_INIT_ERROR_DESC");
        var key = app.Stage.Stage.Platform.Server.Secrets.Geo;
        // The failed lookup is logged once, and the line must not contain the key used for it.
        Assert.DoesNotContain(key, Assert.Single(app.Stage.LogLines, line => line.StartsWith("CheckForGDPR: -1;")));

        app.Network.Intercept = null;
        app.Stage.Click("VTGC_INIT_ERROR_BTN");

        app.Stage.RunUntil(() => app.Stage.Shows("VTGC_GDPR_TITLE"));
    }

    [Fact]
    public void A_sign_up_that_cannot_be_sent_fails()
    {
        using var stage = new TestStage();
        long? failure = null;

        YAXU.SignUpPrivacyPolicy("1", "DE", null, (code, _) => failure = code);

        // The stage never runs, so the failure has to arrive during the call itself.
        Assert.Equal(-1, failure);
    }

    private static bool IsLookup(Uri? url) => url?.AbsolutePath == "/geo";

    /// <summary>
    /// Returning null lets a request go on to the server, so only lookups get the given body.
    /// </summary>
    private void AnswerLookups(string body) => app.Network.Intercept = request =>
        IsLookup(request.RequestUri) ? new HttpResponseMessage { Content = new StringContent(body) } : null;

    private void OpenUntil(string key)
    {
        app.Open();
        app.Stage.RunUntil(() => app.Stage.Shows(key));
        app.Stage.Run(0.4);
    }

    /// <summary>
    /// This waits for the launch, so a test that expects the sign-up to fail must click for itself.
    /// </summary>
    private void Agree()
    {
        app.Stage.Click("VTGC_GDPR_SIGN_UP");
        app.RunUntilLaunched();
    }

    /// <summary>
    /// Naming the interface again makes this PlayerId the one that callers get through
    /// IGameAdapter, in place of the base class's.
    /// </summary>
    private sealed class PlayerGame(string id) : BareGame, IGameAdapter
    {
        string IGameAdapter.PlayerId => id;
    }
}
