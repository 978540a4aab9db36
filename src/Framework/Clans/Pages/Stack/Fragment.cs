namespace Radudi.Framework.Clans;

/// <summary>
/// A clan page: it slides in over the others, has a loader and an error overlay, and closes on the back key.
/// </summary>
/// <remarks>The stack puts the page on its frame. A late answer must test <see cref="Disposed"/>.</remarks>
public abstract class Fragment(PageFrame frame) : Component, IBackPressListener
{
    /// <summary>The seconds by which the loader outlasts a quick answer, so that it does not flicker.</summary>
    protected const float LoaderDelay = 0.25f;

    private const float MinScroll = 200;
    private const float CloseDragCoeff = 0.5f;

    private FragmentsController? stack;
    private FragmentLoaderController? loader;
    private FragmentErrorController? error;
    private Tween? slide;

    public abstract FragmentKind Kind { get; }

    /// <summary>The stack holds one page of each id.</summary>
    public virtual FragmentKind FragmentId => Kind;

    public PageFrame Frame => frame;

    public ScrollView Scroll => frame.Scroll;

    public bool Disposed => IsDestroyed;

    public bool CanScrollToTop => Scroll.ScrollEnabled && Scroll.Offset.Y > MinScroll;

    /// <summary>The stack that the page was pushed on.</summary>
    public FragmentsController FragmentsController
    {
        get => stack ?? throw new InvalidOperationException($"{GetType().Name} is on no stack yet.");
        internal set => stack = value;
    }

    /// <summary>Whether the error overlay also leads back to the page, as for a form that can be edited on.</summary>
    protected virtual bool CanEditAfterError => false;

    public bool OnBackPress() => IsShown && ProcessBackPress();

    /// <summary>The page above this one has closed.</summary>
    public virtual void OnFocus()
    {
    }

    /// <summary>Another page has opened above this one.</summary>
    public virtual void LostFocus()
    {
    }

    /// <summary>Lets the page close something of its own instead of itself; answers whether it did.</summary>
    public virtual bool BackRequest() => false;

    public void CloseRequest() => stack?.Close(this);

    public void ShowLoader(string title = "")
    {
        if (!Disposed)
            (loader ??= frame.Cover(new FragmentLoaderController())).ShowRequest(this, title);
    }

    public void HideLoader() => loader?.HideRequest(this);

    public void ShowError(
        Block? repeatBlock,
        string titleKey = LocalizationKeys.ErrorCommonTitle,
        string messageKey = LocalizationKeys.ErrorCommonDescription)
    {
        if (Disposed)
            return;

        error ??= frame.Cover(new FragmentErrorController());
        error.Show(repeatBlock, titleKey, messageKey, CanEditAfterError);
    }

    /// <summary>Takes the error overlay away without repeating anything; answers whether it was shown.</summary>
    public bool HideError() => error?.Dismiss() ?? false;

    /// <summary>
    /// Has F5 run a reload of the page's own while the page is on top, so that it can show what the server holds
    /// without being left. It waits while the page loads, and leaves a failure to its own repeat, which F5 presses.
    /// </summary>
    protected void ReloadOnRefreshKey(Action reload) => frame.With(new EveryFrame(_ =>
    {
        if (Stage.Input.WasPressed(Key.F5) && !IsCovered && Stage.Input.Reaches(frame))
            reload();
    }));

    /// <summary>Runs a step after <see cref="LoaderDelay"/>, unless the page is gone by then.</summary>
    public void AfterLoaderDelay(Action step) => frame.Delay(LoaderDelay, step);

    /// <summary>Handles a failed request: logs it, shows the toast if there is one, and offers to repeat it.</summary>
    public FailBlock OfferRepeat(string operation, Block repeat, string? toastKey = null) => (code, message) =>
    {
        ClanUi.LogFailure(operation, code, message);
        if (toastKey is not null && !Disposed)
            Toast.Show(NotificationType.Warning, toastKey);
        AfterLoaderDelay(() =>
        {
            HideLoader();
            ShowError(repeat);
        });
    };

    private bool IsCovered => loader is { IsShown: true } || error is { IsShown: true };

    internal void Show(bool moveToStartPosition)
    {
        if (moveToStartPosition)
            OnDrag(frame.Width);
        SlideTo(0, Ease.OutQuad);
    }

    internal void Hide(Action onHide)
    {
        // A page on its way out takes no second click.
        frame.Add(new Node().Fill().Blocking());
        SlideTo(frame.Width, Ease.InQuad).Then(onHide);
    }

    internal void OnDrag(float delta)
    {
        slide?.Cancel();
        frame.At(Math.Clamp(delta, 0, frame.Width), 0);
    }

    internal void OnEndDrag(float delta)
    {
        if (delta > CloseDragCoeff * frame.Width)
            CloseRequest();
        else
            Show(moveToStartPosition: false);
    }

    internal void ScrollToTop()
    {
        if (!Scroll.ScrollEnabled)
            return;

        Scroll.ScrollEnabled = false;
        Scroll.TweenOffset(default, ClanUi.Transition).Then(OnScrollToTopFinished);
    }

    protected virtual bool ProcessBackPress()
    {
        if (!BackRequest())
            CloseRequest();
        return true;
    }

    protected virtual void OnScrollToTopFinished() => Scroll.ScrollEnabled = true;

    protected sealed override void OnAttached()
    {
        this.ListenToBackKey();
        WhenDestroyed(ResourceUnloadManager.RequestUnload);
    }

    private Tween SlideTo(float x, Ease ease)
    {
        slide?.Cancel();
        return slide = frame.TweenPosition(new(x, 0), ClanUi.Transition).Eased(ease);
    }
}

/// <summary>A custom page that takes data from whoever opens it.</summary>
public interface IDataInjectingFragment
{
    void Inject(Dictionary<string, object> data);
}
