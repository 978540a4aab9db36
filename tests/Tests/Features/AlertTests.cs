/*
 * The tests use a started app as a player would, with clicks, the Escape key and passing time, to
 * check the alert queue, the back key, toasts and the forced update. Alerts and toasts move on
 * only as Stage.Run advances the time, so the lengths of the runs are part of what is checked.
 * Callbacks write to one shared list, whose order shows who was called and when.
 */
namespace Radudi.Tests;

public sealed class AlertTests : IDisposable
{
    private readonly TestApp app = TestApp.Start();
    private readonly List<string> heard = [];

    private AlertsFeature Alerts => app.Feature<AlertsFeature>();

    private TestStage Stage => app.Stage;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Questions_come_one_at_a_time_and_a_reused_view_shows_the_new_texts()
    {
        // An alert of a type that is declared only in this class goes first, and must not block
        // the questions behind it.
        Alerts.AddAlert(new Unknown());
        foreach (var name in (string[])["one", "two", "three"])
            Alerts.AddAlert(Question(name));
        Stage.Run(0.3);
        Assert.True(Stage.Shows("ONE") && !Stage.Shows("TWO"));

        Answer("AlertAction");
        // Escape counts as the No of the second question, which is why "no two" is heard without a
        // click.
        Stage.PressKey(Key.Escape);
        Stage.Run(0.3);
        Assert.True(Stage.Shows("THREE") && Stage.Shows("Really three?"));
        Stage.Screenshot("alert-question");
        Answer("AlertCancel");

        Assert.Equal(["yes one", "no two", "no three"], heard);
        Assert.Null(Alerts.CurrentAlert);
        // Two children after three questions show that the questions did not each leave a view of
        // their own on the layer.
        Assert.Equal(2, Stage.Stage[Layer.Alerts].Children.Count);
    }

    [Fact]
    public void The_error_alert_ignores_the_back_key_and_a_double_click_acts_once()
    {
        Alerts.AddAlert(ErrorAlert.Common(() => heard.Add("retry"), code: 7));
        Alerts.AddAlert(Question("next"));
        Stage.PressKey(Key.Escape);
        Stage.Run(0.3);
        Assert.Contains(Stage.Labels, label => label.Text.EndsWith("\n\n(Error: 7)"));
        Stage.Screenshot("alert-error");

        Stage.Click("VTGC_INIT_ERROR_BTN");
        // The alert is still current while it closes, so this click reaches the same button;
        // "retry" must be heard once and the next question must stay unanswered.
        Stage.Click("VTGC_INIT_ERROR_BTN");
        Assert.IsType<ErrorAlert>(Alerts.CurrentAlert);
        Stage.Run(0.5);
        Answer("AlertAction");

        Assert.Equal(["retry", "yes next"], heard);
        Assert.Null(Alerts.CurrentAlert);
    }

    [Fact]
    public void The_same_alert_queued_twice_holds_the_queue_twice()
    {
        // One object is queued twice, so the queue has to count entries and not objects: the first
        // take leaves the same gift current, and the second lets the question through.
        var gift = new BonusAlert(new BonusAlertContent(25));
        Alerts.AddAlert(gift);
        Alerts.AddAlert(gift);
        Stage.Run(0.6);
        Assert.True(Stage.Shows("+25"));
        Stage.Screenshot("alert-award");

        Answer("VTGC_AWARD_TAKE");
        Assert.Same(gift, Alerts.CurrentAlert);

        // The gift is no listener: the key passes it by, and the question about leaving waits behind it.
        Stage.PressKey(Key.Escape);
        Assert.Same(gift, Alerts.CurrentAlert);
        Answer("VTGC_AWARD_TAKE");
        Assert.IsType<YesNoAlert>(Alerts.CurrentAlert);
    }

    [Fact]
    public void The_back_key_goes_to_the_newest_listener_and_last_of_all_asks_about_leaving()
    {
        var back = app.Feature<BackPressFeature>();
        var older = new Listener(() => heard.Add("older"), takes: true);
        back.AddListener(older);
        back.AddListener(new Listener(() => heard.Add("newer"), takes: false));
        // Adding a listener again is refused and does not make it the newest: "newer" is still
        // heard first and, as it does not take the key, passes it on to "older".
        Assert.False(back.AddListener(older));
        Stage.PressKey(Key.Escape);
        Assert.Equal(["newer", "older"], heard);
        Assert.Null(Alerts.CurrentAlert);

        back.RemoveListener(older);
        Stage.PressKey(Key.Escape);
        Stage.Run(0.3);
        Stage.Screenshot("alert-exit");
        // The score changes while the question is already open, so finding 12 after the next
        // launch proves that leaving saves the game.
        app.Game.Score = 12;
        Stage.Click("AlertAction");

        Assert.True(Stage.Stage.HasQuit);
        app.Launch();
        Assert.Equal(12, app.Game.Score);
    }

    [Fact]
    public void Toasts_take_turns_and_a_repeat_of_the_last_one_is_folded()
    {
        var toasts = app.Feature<NotificationsFeature>();
        toasts.ShowNotification(NotificationType.Positive, "Saved");
        toasts.ShowNotification(NotificationType.Information, "Saved");
        toasts.ShowNotification(NotificationType.Information, "Saved");
        toasts.ShowNotification(NotificationType.Warning, "Last");
        // Four calls make three entries: the same text with another type is a toast of its own,
        // and only the exact repeat is folded. The toast on screen is counted too.
        Assert.Equal(3, toasts.Queued.Count);

        // Two toasts come before "Last", at about two and a half seconds each, so it has to appear
        // between 4.7 and 5 seconds.
        Stage.Run(4.7);
        Assert.False(Stage.Shows("Last"));
        Stage.Run(0.3);
        Assert.True(Stage.Shows("Last"));

        toasts.ShowNotification(NotificationType.Warning, "Last");
        Stage.Run(2.1);
        Assert.True(Stage.Shows("Last"), "A repeat of the toast on screen starts it again.");
        Stage.Run(0.7);
        // A repeat queued as a further toast would still be here 2.8 seconds later.
        Assert.Empty(toasts.Queued);
        Assert.False(Stage.Shows("Last"));
    }

    [Fact]
    public void A_forced_update_stops_start_up_for_good()
    {
        // The flag has to be in the server's folder before the app opens, because start-up is what
        // reads it.
        File.WriteAllText(
            Path.Combine(app.Server.Folder.Path, "server", "flags.json"), """{"need_forced_update":true}""");
        app.Open();
        Stage.Run(3);
        Stage.PressKey(Key.Escape);
        Stage.Run(1);

        Assert.True(Stage.Shows("VTGC_UPDATE_TITLE"));
        Assert.False(app.Game.IsLaunched);
        Stage.Screenshot("alert-update");

        var gate = app.Feature<AppUpdateFeature>();
        // The gate still calls back and counts as initialized, although the game behind it has not
        // launched.
        gate.FinishInit(() => heard.Add($"{gate.InitState}"));
        Assert.Equal(["Initialized"], heard);
    }

    /// <summary>
    /// The view shows the title in capitals, so "one" is looked for as "ONE", while the description
    /// keeps its case.
    /// </summary>
    private YesNoAlert Question(string name) => new(
        AlertType.Destructive,
        name,
        $"Really {name}?",
        "Yes",
        "No",
        () => heard.Add($"yes {name}"),
        () => heard.Add($"no {name}"));

    /// <summary>
    /// The half second lets the answered alert close and the next one come up; a test of a double
    /// click must click directly instead.
    /// </summary>
    private void Answer(string button)
    {
        Stage.Click(button);
        Stage.Run(0.5);
    }

    private sealed class Unknown : Alert;

    private sealed class Listener(Action onKey, bool takes) : IBackPressListener
    {
        public bool OnBackPress()
        {
            onKey();
            return takes;
        }
    }
}
