namespace Radudi.Framework.Features;

/// <summary>The view of one alert. It takes one answer, and then lets the queue go on.</summary>
/// <remarks>
/// Most views take the back key while they are up. A prompt that the game raises on its own lets the key through to
/// whatever lies beneath, so the key behaves as it would without it, leaving the game included.
/// </remarks>
public abstract class AlertController : Component, IBackPressListener
{
    protected const float FadeSeconds = 0.2f;

    private Block? onReleased;

    /// <summary>Whether the view is up and has not been answered yet.</summary>
    public bool Showed { get; private set; }

    /// <param name="release">Called once, when the next alert may show.</param>
    public void Show(Block release)
    {
        onReleased = release;
        Showed = true;
        if (TakesBackKey)
            VTGC.Features.BackPress()?.AddListener(this);
        ProcessShow();
    }

    /// <summary>Whether the view hears the back key while it is showed.</summary>
    protected virtual bool TakesBackKey => true;

    bool IBackPressListener.OnBackPress()
    {
        OnBack();
        return true;
    }

    /// <summary>Does what the dismissing button would; an alert that must be answered does nothing.</summary>
    protected virtual void OnBack()
    {
    }

    /// <summary>Runs the answer and leaves. A second click, on a view that is leaving, does nothing.</summary>
    protected void Hide(Block? answer = null)
    {
        if (!Showed)
            return;
        StopListening();
        Stage.Log.Guard(answer.SafeInvoke);
        ProcessHide();
    }

    // Only once, because the alert that follows may be the very same object.
    protected void Release() => Interlocked.Exchange(ref onReleased, null).SafeInvoke();

    protected virtual void ProcessShow() => Node.Faded(0).TweenAlpha(1, FadeSeconds);

    protected virtual void ProcessHide() => Node.TweenAlpha(0, FadeSeconds).Then(Node.Destroy);

    protected override void OnDestroyed()
    {
        StopListening();
        Release();
    }

    private void StopListening()
    {
        Showed = false;
        VTGC.Features.BackPress()?.RemoveListener(this);
    }
}
