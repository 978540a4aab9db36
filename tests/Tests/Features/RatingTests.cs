/*
 * Plays the rating prompt through a whole app with its own server: when it may open, what each
 * answer does and how it takes turns with other alerts. The constructor writes the server's files
 * before it launches the app, so the first start already sees them. Tests then change the flags
 * file, restart the app and call OpensAfter, which moves time on and tries to open the prompt.
 * Outcomes are read from the opened addresses, the logged events and the current alert.
 */
namespace Radudi.Tests;

public sealed class RatingTests : IDisposable
{
    private const int LateSpan = 600;
    private const string StorePage = "https://store.example/radudi";

    /// <summary>
    /// Created without being launched, so that the constructor can still place the server's files.
    /// The limits are kept small: 60 seconds of play, two sessions and 600 seconds after a
    /// postponement.
    /// </summary>
    private readonly TestApp app = new(new()
    {
        Config = config => config with
        {
            Rate = config.Rate with { RateMinOnlineTime = 60, RateMinSessionsCount = 2, LateMinSpan = LateSpan },
        },
    });

    public RatingTests()
    {
        var files = Directory.CreateDirectory(Path.Combine(app.Server.Folder.Path, "server", "files", "2"));
        // The doubled braces insert StorePage, while the single ones are plain JSON.
        File.WriteAllText(
            Path.Combine(files.FullName, "core_defaults.json"),
            $$"""
            {"android_app_store_link":"{{StorePage}}","mail_support":"help@maker.example","session_offline_time":30}
            """);
        SetFlags(enabled: true);
        app.Launch();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_prompt_waits_for_sessions_and_play_time_and_for_the_back_ends_flag()
    {
        // 70 seconds are more than the 60 required, so only the number of sessions, one out of
        // two, holds the prompt back.
        Assert.False(OpensAfter(70), "This is the first session.");
        SetFlags(enabled: false);
        // A minute away is longer than the session_offline_time of 30, so the restart begins a new
        // session.
        app.Restart(TimeSpan.FromMinutes(1));
        Assert.False(OpensAfter(30), "The back end has it switched off.");
        SetFlags(enabled: true);
        app.Restart(TimeSpan.FromMinutes(1));
        Assert.False(OpensAfter(15), "The session has just begun.");
        // Even a pause of one second starts a wait: ten seconds after it are too few, and fifteen
        // more are enough.
        app.Stage.PauseFor(TimeSpan.FromSeconds(1));
        Assert.False(OpensAfter(10), "The player has just come back.");

        Assert.True(OpensAfter(15));
        app.Stage.Screenshot("rate");
    }

    [Fact]
    public void A_good_rating_opens_the_store_once_and_holds_until_the_back_end_voids_it()
    {
        OpenPrompt();
        app.Stage.Click("Star4");
        // The second click must change nothing: one address is opened and one event is logged.
        app.Stage.Click("Star4");
        Assert.Equal([StorePage], app.Stage.Shell.OpenedUrls);
        Assert.Equal("4", app.Events("рейтилка").Single().Text("оценка"));

        app.Launch();
        Assert.False(OpensAfter(LateSpan + 10));

        // A reset time of now voids the rating given before it. The late span then applies: 590
        // seconds are too few, and 20 more pass the 600.
        SetFlags(enabled: true, dayX: TimeModule.ActualTime);
        app.Restart();
        Assert.False(OpensAfter(LateSpan - 10));
        Assert.True(OpensAfter(20));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_poor_rating_offers_the_support_mail_and_counts_as_rated(bool withEnter)
    {
        OpenPrompt();
        app.Stage.Click("Star3");
        app.Stage.Run(0.5);
        app.Stage.Screenshot("rate-poor");
        if (withEnter)
            app.Stage.PressKey(Key.Enter);
        else
            app.Stage.Click("VTGC_BAD_RATE_WRITE");

        Assert.StartsWith("mailto:help@maker.example?", Assert.Single(app.Stage.Shell.OpenedUrls));
        // A postponed prompt would be back after 610 seconds, so its absence shows that the poor
        // rating was taken as final.
        Assert.False(OpensAfter(LateSpan + 10));
    }

    [Fact]
    public void A_postponed_prompt_returns_after_its_span()
    {
        OpenPrompt();
        app.Stage.Click("VTGC_RATE_LATER");

        Assert.Equal("позже", app.Events("рейтилка").Single().Text("оценка"));
        Assert.False(OpensAfter(LateSpan - 5));
        Assert.True(OpensAfter(10));
    }

    [Fact]
    public void The_back_key_passes_both_prompts_by_and_asks_about_leaving_in_turn()
    {
        OpenPrompt();
        var alerts = app.Feature<AlertsFeature>();
        // A second press while the question waits asks it no second time.
        app.Stage.PressKey(Key.Escape);
        app.Stage.Run(0.5);
        app.Stage.PressKey(Key.Escape);
        app.Stage.Run(0.5);
        // Escape neither closes the prompt nor logs an answer; the question about leaving waits
        // behind it.
        Assert.IsType<RateAlert>(alerts.CurrentAlert);
        Assert.Empty(app.Events("рейтилка"));

        app.Stage.Click("Star2");
        app.Stage.Run(0.5);
        // The question was queued before the star was clicked, so it comes ahead of the alert for
        // a poor rating.
        var leaving = Assert.IsType<YesNoAlert>(alerts.CurrentAlert);
        app.Stage.Click("AlertCancel");
        app.Stage.Run(0.5);
        Assert.IsType<BadRateAlert>(alerts.CurrentAlert);

        app.Stage.PressKey(Key.Escape);
        app.Stage.Run(0.5);
        Assert.IsType<BadRateAlert>(alerts.CurrentAlert);
        app.Stage.Click("VTGC_BAD_RATE_CLOSE");
        app.Stage.Run(0.5);
        // The second Escape brought up the same alert object again, not a new one.
        Assert.Same(leaving, alerts.CurrentAlert);
        Assert.Equal("2", app.Events("рейтилка").Single().Text("оценка"));
        app.Stage.Click("AlertCancel");
        app.Stage.Run(0.5);
        Assert.Null(alerts.CurrentAlert);
    }

    /// <summary>
    /// Writes the whole file anew, so a call without dayX also puts the reset time back to 0.
    /// </summary>
    private void SetFlags(bool enabled, long dayX = 0) => File.WriteAllText(
        Path.Combine(app.Server.Folder.Path, "server", "flags.json"),
        new JsonObject { ["show_rating"] = enabled, ["time_rating_reset"] = dayX }.ToJsonString());

    /// <summary>
    /// The constructor's launch was the first session and this restart is the second; the 60
    /// seconds then meet the play time.
    /// </summary>
    private void OpenPrompt()
    {
        app.Restart(TimeSpan.FromMinutes(1));
        Assert.True(OpensAfter(60));
    }

    /// <summary>
    /// Runs the time in coarse frames of 5, tries to open the prompt and allows half a second for
    /// it to appear. That half second counts as play time too. A prompt left open by an earlier
    /// call would also give true.
    /// </summary>
    private bool OpensAfter(double seconds)
    {
        app.Stage.Run(seconds, frame: 5);
        app.Feature<RateFeature>().TryToOpenRate();
        app.Stage.Run(0.5);
        return app.Stage.Shows("VTGC_RATE_TITLE");
    }
}
