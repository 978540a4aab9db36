namespace Radudi.Framework.Clans;

/// <summary>
/// Starts a refresh when a scroll view is pulled past the end that it rests on, or when F5 is pressed while nothing
/// covers it. The owner calls <see cref="FinishRefresh"/>, however the refresh ends.
/// </summary>
public sealed class PullToRefresh : Component
{
    public const float BaseReloadOffset = 75;

    private RefreshState state;
    private bool pressed;

    public PullToRefresh(ScrollView? scroll = null) => Scroll = scroll;

    public event Block? OnRefreshStarted;

    private enum RefreshState
    {
        Default,
        OnRefresh,

        /// <summary>Finished while the pointer still holds the view; the next refresh needs a new pull.</summary>
        Refreshed,
    }

    public float ReloadOffset { get; init; } = BaseReloadOffset;

    public bool OnRefresh => state == RefreshState.OnRefresh;

    public ScrollView? Scroll
    {
        get;
        set
        {
            if (field is { } old)
            {
                old.Changed -= OnScrolled;
                old.Pointer.Pressed -= Press;
                old.Pointer.Released -= Release;
                Release(default);
                Loader?.OnFinishRefresh();
            }

            field = value;
            value?.Changed += OnScrolled;
            value?.Pointer.Pressed += Press;
            value?.Pointer.Released += Release;
        }
    }

    private PullToRefreshLoader? Loader => Scroll?.Get<PullToRefreshLoader>();

    /// <summary>Does what a full pull does, unless a refresh is running.</summary>
    public void StartRefresh()
    {
        if (state != RefreshState.Default)
            return;

        // The loader goes first, because a listener may finish the refresh at once.
        state = RefreshState.OnRefresh;
        Loader?.OnStartRefresh();
        OnRefreshStarted.SafeInvoke();
    }

    /// <summary>Does nothing unless a refresh is running.</summary>
    public void FinishRefresh()
    {
        if (!OnRefresh)
            return;

        state = pressed ? RefreshState.Refreshed : RefreshState.Default;
        Loader?.OnFinishRefresh();
    }

    protected override void OnFrame(float delta)
    {
        if (Stage.Input.WasPressed(Key.F5) && Scroll is { } scroll && Stage.Input.Reaches(scroll))
            StartRefresh();
    }

    private void Press(PointerEvent pointer) => pressed = true;

    private void Release(PointerEvent pointer)
    {
        pressed = false;
        if (state == RefreshState.Refreshed)
            state = RefreshState.Default;
        Loader?.SetRefreshReady(0);
    }

    private void OnScrolled()
    {
        if (!pressed || state != RefreshState.Default || Scroll is not { ScrollEnabled: true } scroll)
            return;

        var pull = -scroll.Offset.Y;
        Loader?.SetRefreshReady(ReloadOffset == 0 ? 0 : Math.Clamp((2 * pull / ReloadOffset) - 1, 0, 1));
        if (pull >= ReloadOffset)
            StartRefresh();
    }
}
