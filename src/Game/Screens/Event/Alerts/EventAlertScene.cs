namespace Radudi.Game.Screens;

/// <summary>The event's alerts, one at a time. Only the finish alert waits for its turn.</summary>
public sealed class EventAlertScene(EventAlertScene.AlertType type) : PopupScene(Name)
{
    public const string Name = "EventAlertScene";

    private Node? look;
    private Node? moneyShown;

    /// <summary>What an alert tells.</summary>
    public enum AlertType
    {
        /// <summary>How the event is played, with the list of checkpoints.</summary>
        Hint,
        Locked,

        /// <summary>That no window runs just now.</summary>
        NotAvailable,

        /// <summary>The crystals of a checkpoint.</summary>
        Reward,

        /// <summary>That the event goes on while the player is at the main board.</summary>
        Exit,
        Start,
        Finish,
    }

    public AlertType Type => type;

    /// <summary>The money that the finish alert pays.</summary>
    public BigInteger CraftMoneyForTime { get; } = type == AlertType.Finish ? AltCoinRules.Reward() : 0;

    private static Request Current => GameRun.Current.EventAlert;

    /// <param name="addCrystals">What a reward alert shows. The checkpoint has paid them already.</param>
    /// <param name="flight">Holds those crystals off the counter until the alert closes.</param>
    /// <returns>Whether the alert is up now.</returns>
    public static bool Show(AlertType type, long addCrystals = 0, RewardFlight? flight = null)
    {
        if (SceneSwitcher.Get.IsSceneAdded(Name))
        {
            Current.IsFinishWaiting |= type == AlertType.Finish && Current.Type != AlertType.Finish;
            return false;
        }

        (Current.Type, Current.AddCrystals) = (type, addCrystals);
        SceneSwitcher.Get.AddSceneAdditive(Name, build: () => Build(flight))?.WhenUnloadScene = ShowWaiting;
        return true;
    }

    /// <summary>Shows an alert that a player gets once, and notes that under the save key.</summary>
    /// <remarks>
    /// It is noted only once it shows: one that meets another of these alerts is kept for a later turn.
    /// </remarks>
    public static void ShowOnce(AlertType type, string showedKey)
    {
        if (!Saves.Get.GetBoolean(showedKey) && Show(type))
            Saves.Get.PutBoolean(showedKey, true);
    }

    public void GoToEventsTab()
    {
        // The start alert may have stood open until its window ended; the tab then counts down to the next one.
        Current.IsQuietWaiting = GameEvent.SecondsLeft <= 0;
        Close();
        GameMessage.Publish(MessageID.ShowEventTab);
    }

    public void TakeReward() => Close();

    public void TakeMoneyForEvent()
    {
        if (IsClosing)
            return;

        // The money flies from where the alert showed it to the counter, which counts up as it arrives.
        var from = moneyShown?.WorldBounds.Center ?? Vector2.Zero;
        Close();
        AltCoinRules.CashIn(CraftMoneyForTime);
        RewardFlight.Fly(MoneyController.Get, CraftMoneyForTime, from);
    }

    /// <summary>Where the finish alert shows its money, from which the money flies when it is taken.</summary>
    internal void ShowsMoneyAt(Node money) => moneyShown = money;

    /// <param name="flight">The crystals of a reward on their way to the counter, which they reach as it closes.</param>
    internal static Node Build(RewardFlight? flight)
    {
        var scene = new EventAlertScene(Current.Type);
        scene.look = EventAlertTemplate.Build(scene, Current.AddCrystals, flight);
        return new Node().Fill().Add(scene.look).With(scene);
    }

    // An absence brings the offline income, the rating prompt and the event's news all at once. They take turns.
    protected override void OnFrame(float delta) => look?.Visible =
        !SceneSwitcher.Get.IsSceneAdded(OfflineScene.Name) && VTGC.Features.Alerts()?.CurrentAlert is null;

    protected override void OnOpened()
    {
        if (type is AlertType.Reward or AlertType.Finish)
            GameMusic.Get.PlaySound(GameMusic.Get.WheelReward);
    }

    // The finish alert has no way out but its reward, so that a stray key cannot put the money off.
    protected override void OnBack()
    {
        if (type == AlertType.Finish)
            TakeMoneyForEvent();
        else
            Close();
    }

    private static void ShowWaiting()
    {
        AlertType? waiting = Current.IsFinishWaiting ? AlertType.Finish
            : Current.IsQuietWaiting ? AlertType.NotAvailable
            : null;
        (Current.IsFinishWaiting, Current.IsQuietWaiting) = (false, false);
        if (waiting is { } type)
            Show(type);
    }

    internal sealed class Request
    {
        public AlertType Type { get; set; } = AlertType.Locked;

        public long AddCrystals { get; set; }

        public bool IsFinishWaiting { get; set; }

        /// <summary>Whether the player asked for a window that had ended.</summary>
        public bool IsQuietWaiting { get; set; }
    }
}
