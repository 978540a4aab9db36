namespace Radudi.Framework.Features;

/// <summary>Offers the back key to its listeners, newest first, and asks about leaving when none takes it.</summary>
public sealed class BackPressFeature() : Feature(FeaturePriority.BackPress, "BackPress Feature")
{
    private readonly List<IBackPressListener> listeners = [];
    private bool enabled;

    /// <summary>Raised when the player confirms leaving, just before the program is asked to quit.</summary>
    public event Block? OnExit;

    private YesNoAlert ExitAlert => field ??= new YesNoAlert(
        AlertType.Negative,
        VTGC.Features.Text("VTGC_EXIT_HEADER"),
        VTGC.Features.Text("VTGC_EXIT_MESSAGE"),
        VTGC.Features.Text("VTGC_EXIT_CONFIRM"),
        VTGC.Features.Text("CANCEL"),
        Exit);

    public void Enable() => enabled = true;

    public void Disable() => enabled = false;

    public bool AddListener(IBackPressListener? listener)
    {
        if (listener is null || listeners.Contains(listener))
            return false;
        listeners.Insert(0, listener);
        return true;
    }

    public bool RemoveListener(IBackPressListener listener) => listeners.Remove(listener);

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail)
    {
        Stage.Current.Host($"~~{Name}", new EveryFrame(_ => PollBackKey()));
        Initialized(onSuccess);
    }

    private void PollBackKey()
    {
        if (!enabled || !Stage.Current.Input.WasPressed(Key.Escape))
            return;
        listeners.RemoveAll(listener => listener is Component { IsDestroyed: true } or Node { IsDestroyed: true });
        // A listener may remove itself or others while it answers.
        if (!listeners.ToList().Any(listener => listeners.Contains(listener) && listener.OnBackPress()))
            AskToLeave();
    }

    private void AskToLeave()
    {
        // A key pressed again while the question waits behind another alert asks nothing more.
        if (VTGC.Features.Alerts() is not { } alerts || alerts.Holds(ExitAlert))
            return;
        // The exit question says that progress is saved, so the close guard writes first, and asks in its own words
        // when that fails.
        if (Stage.Current.MayClose(Exit))
            alerts.AddAlert(ExitAlert);
    }

    private void Exit()
    {
        if (!Stage.Current.MayClose(Exit))
            return;
        Stage.Current.Log.Guard(OnExit.SafeInvoke);
        Stage.Current.RequestQuit();
    }
}

/// <summary>Something on screen that the back key may close.</summary>
public interface IBackPressListener
{
    /// <summary>Answers whether it took the key.</summary>
    bool OnBackPress();
}

/// <summary>Ties listening to the back key to a component's life.</summary>
public static class BackPressListeners
{
    /// <summary>Offers a component the back key from now until it is destroyed.</summary>
    public static void ListenToBackKey<T>(this T listener)
        where T : Component, IBackPressListener
    {
        var backPress = VTGC.Features.BackPress();
        backPress?.AddListener(listener);
        listener.WhenDestroyed(() => backPress?.RemoveListener(listener));
    }
}
