/*
 * Puts three views in one row and lets the warehouse's state pick the single one that shows. Build
 * attaches the component to that row together with a ticker, so the choice is made again on each
 * tick, when the row is shown and when the warehouse raises one of three events. The subscriptions
 * last from attaching until destruction.
 */
namespace Radudi.Framework.Clans;

/// <summary>
/// The chat's button for resource sharing: it takes donations, asks for some, or counts down to the next request.
/// </summary>
public sealed class RequestController : Component
{
    private readonly Warehouse warehouse;
    private readonly PushButton requestButton;
    private readonly PushButton takeButton;
    private readonly Label timerText = Ui.Text(Theme.Quiet).Sized(170, 0);
    private readonly Node requestLocked;

    private RequestController(ChatCommandHandler commandHandler)
    {
        warehouse = commandHandler.Warehouse;
        requestButton = Button("CLANS_CHAT_REQUEST", Theme.Free, commandHandler.OpenRequests).WithIcon("Icons/chest");
        takeButton = Button("CLANS_CHAT_TAKE", Theme.Confirm, commandHandler.OpenStorage).WithIcon("Icons/gift");
        requestLocked = Ui.Card().AsRow(8, new Insets(24, 0)).Sized(0, ChatingControl.RowHeight)
            .Add(Ui.Glyph("clock", 40, Theme.QuietText), timerText);
    }

    public static Node Build(ChatCommandHandler commandHandler)
    {
        var footer = new RequestController(commandHandler);
        return Ui.Row(0, footer.takeButton, footer.requestButton, footer.requestLocked)
            .With(footer, new SecondTicker(footer.Tick));
    }

    protected override void OnAttached()
    {
        warehouse.OnResourceRequested += RefreshView;
        warehouse.OnValidate += RefreshView;
        warehouse.OnIncomingDonationsEmpty += RefreshView;
    }

    protected override void OnShown() => Tick();

    protected override void OnDestroyed()
    {
        warehouse.OnResourceRequested -= RefreshView;
        warehouse.OnValidate -= RefreshView;
        warehouse.OnIncomingDonationsEmpty -= RefreshView;
    }

    private static PushButton Button(string key, ButtonStyle style, Action clicked) =>
        new(style, clicked, ChatingControl.RowHeight) { Text = Ui.Term(key) };

    private void Tick()
    {
        if (warehouse.State.HasIncomingDonations)
            warehouse.ValidateIcncomingDonations();
        RefreshView();
    }

    private void RefreshView()
    {
        // Donations win over a request, and a request over the countdown. With donations waiting,
        // both later lines come out false; with none waiting and the time not yet come, only
        // requestLocked is left.
        takeButton.Visible = warehouse.State.HasIncomingDonations;
        requestButton.Visible = !takeButton.Visible && warehouse.IsRequestAvailableByTime();
        requestLocked.Visible = !takeButton.Visible && !requestButton.Visible;
        // The countdown is worked out only while it can be seen: a blocking time of 5000 against
        // an actual time of 1400 leaves 3600 seconds to format.
        if (requestLocked.Visible)
            timerText.Text = DateUtils.SecondsToHHMMSS(warehouse.State.RequestBlockingTime - TimeModule.ActualTime);
    }
}
