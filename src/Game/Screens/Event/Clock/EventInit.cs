namespace Radudi.Game.Screens;

/// <summary>Drives the event's clock once a second, whatever is on the screen.</summary>
public sealed class EventInit : Component
{
    private bool isStart;

    public static EventInit Get => GameRun.Current.Event;

    public GameEvent Event { get; } = new();

    /// <summary>The number of coins that could be started now.</summary>
    public int Count { get; private set; }

    /// <summary>Loads the clock from the save and sets it going.</summary>
    public void Start()
    {
        isStart = true;
        Event.LoadConfig();
        UpdateCount();
        StopRoutines();
        Run(Tick());
    }

    /// <summary>Opens a window now, out of the usual rhythm.</summary>
    public void StartNow() => Event.StartNow();

    protected override void OnResume()
    {
        if (isStart)
            Start();
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            UpdateCount();
            Event.UpdateEvent(Count);
        }
    }

    private void UpdateCount() =>
        Count = P.Get.Config.Collections.AltCoins.Count(coin => coin.IsUnlocked && !coin.IsResting);
}
