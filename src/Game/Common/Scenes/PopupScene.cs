namespace Radudi.Game.Common;

/// <summary>
/// A screen over the board: it muffles the music while it is up, answers the back key, and closes once.
/// </summary>
/// <param name="name">The name under which its scene is registered.</param>
public abstract class PopupScene(string name) : Component, IBackPressListener
{
    private readonly List<(RewardFlight Flight, Node From)> rewards = [];

    /// <summary>Raised once by <see cref="Close"/>, while the screen is still whole.</summary>
    public event Action? Closing;

    /// <summary>Whether the screen is on its way out. It takes no more clicks then.</summary>
    public bool IsClosing { get; private set; }

    public static bool IsAnyOpen => OpenPopups.Count > 0;

    private static HashSet<PopupScene> OpenPopups => CommonRun.Current.OpenPopups;

    public void Close()
    {
        if (IsClosing)
            return;

        IsClosing = true;
        Closing?.Invoke();
        // The screen takes no input from the unloading on, so it no longer hides the counters from the rewards.
        var flights = rewards.ConvertAll(reward => (reward.Flight, From: reward.From.WorldBounds.Center));
        SceneSwitcher.Get.UnloadScene(name);
        flights.ForEach(reward => reward.Flight.Launch(reward.From));
    }

    bool IBackPressListener.OnBackPress()
    {
        // Whatever covers this screen gets the key instead.
        if (!Stage.Input.Reaches(Node))
            return false;
        if (!IsClosing)
            OnBack();
        return true;
    }

    /// <summary>
    /// Lets a reward that the screen shows fly from one of its nodes to the counter as the screen closes.
    /// </summary>
    internal void FliesOnClose(RewardFlight? flight, Node from)
    {
        if (flight is not null)
            rewards.Add((flight, from));
    }

    /// <summary>The back key was pressed: do what the close button would, or nothing while there is none.</summary>
    protected virtual void OnBack() => Close();

    /// <summary>The screen is on the stage and about to be drawn for the first time.</summary>
    protected virtual void OnOpened()
    {
    }

    /// <summary>The screen is gone, however that came about.</summary>
    protected virtual void OnClosed()
    {
    }

    protected sealed override void OnAttached()
    {
        OpenPopups.Add(this);
        GameMusic.Get.LowMusic();
        this.ListenToBackKey();
        OnOpened();
    }

    protected sealed override void OnDestroyed()
    {
        OpenPopups.Remove(this);
        GameMusic.Get.NormMusic();

        // A screen that went without closing leaves its rewards on the counters all the same.
        rewards.ForEach(reward => reward.Flight.Launch(Vector2.Zero));
        OnClosed();
    }
}
