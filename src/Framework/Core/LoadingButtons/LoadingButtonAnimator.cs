namespace Radudi.Framework.Core;

/// <summary>Turns a button into its own progress display while a request runs. Hiding the button resets it.</summary>
/// <param name="graphic">The button's body.</param>
/// <param name="content">What is written on the button.</param>
public abstract class LoadingButtonAnimator(
    Node graphic, Node content, Node loadingIndicator, params Node?[] results) : Component
{
    protected const float SlowSeconds = 0.6f;
    protected const float FadeSeconds = 0.3f;
    protected const float StepSeconds = 0.15f;

    private readonly Node[] indicators = [loadingIndicator, .. results.OfType<Node>()];
    private Tween? appearing;
    private Tween? spin;
    private Block? onStopped;
    private bool loadingStopping;

    public bool LoadingStarted { get; private set; }

    protected Node Graphic => graphic;

    protected Node Content => content;

    /// <summary>Seconds from the start until the spinner begins to fade in.</summary>
    protected abstract float IndicatorDelay { get; }

    /// <summary>Does nothing while loading. The callback comes when the spinner is fully shown.</summary>
    public void StartLoadingAnimation(Block? onShowed = null)
    {
        if (LoadingStarted || IsDestroyed)
            return;
        LoadingStarted = true;
        FadeIndicators();
        content.TweenAlpha(0, SlowSeconds);
        spin = loadingIndicator.Delay(SlowSeconds, Spin);
        appearing = loadingIndicator.TweenAlpha(1, SlowSeconds).Delayed(IndicatorDelay).Eased(Ease.OutQuad)
            .Then(onShowed.SafeInvoke);
    }

    /// <summary>Makes the button idle at once. Callbacks that were still to come are dropped.</summary>
    public void ResetState()
    {
        foreach (var node in (Node[])[graphic, content, .. indicators])
        {
            node.CancelTweens();
            node.Alpha = indicators.Contains(node) ? 0 : 1;
        }

        onStopped = null;
        LoadingStarted = loadingStopping = false;
    }

    /// <summary>An invisible glyph in the middle of a button, in the colour of its text.</summary>
    protected static Image Indicator(PushButton button, string glyph)
    {
        var image = Ui.Glyph(glyph, button.Size.Y * 0.56f, button.Label.Color).Floating().Faded(0);
        button.Add(image.At(0, button.Size.Y * 0.04f).With(new EveryFrame(_ => image.Color = button.Label.Color)));
        return image;
    }

    /// <summary>Pauses, fades the spinner out and shows the result, which ends in <see cref="Finish"/>.</summary>
    protected void Stop(float pauseTime, Action showResult, Block? stopped)
    {
        if (!LoadingStarted || loadingStopping)
            return;
        loadingStopping = true;
        onStopped = stopped;
        Later(pauseTime, () =>
        {
            // After a quick answer the spinner would otherwise appear later still, and stay.
            appearing?.Cancel();
            loadingIndicator.TweenAlpha(0, FadeSeconds).Eased(Ease.OutQuad).Then(showResult);
        });
    }

    protected void Later(float seconds, Action action)
    {
        if (seconds > 0)
            loadingIndicator.Delay(seconds, action);
        else
            action();
    }

    protected void ShowIndicator(Node indicator, Action then)
    {
        indicator.TweenAlpha(1, FadeSeconds).Eased(Ease.InQuad);
        Later(2 * FadeSeconds, then);
    }

    protected void FadeIndicators()
    {
        foreach (var indicator in indicators)
            indicator.TweenAlpha(0, FadeSeconds).Eased(Ease.OutQuad);
    }

    protected void HideButton()
    {
        FadeIndicators();
        graphic.TweenAlpha(0, FadeSeconds).Eased(Ease.OutQuad).Then(Finish);
    }

    protected void RestoreContent()
    {
        Later(FadeSeconds, () => content.TweenAlpha(1, FadeSeconds));
        Later(FadeSeconds + StepSeconds, Finish);
    }

    protected void Finish()
    {
        spin?.Cancel();
        LoadingStarted = loadingStopping = false;
        Interlocked.Exchange(ref onStopped, null).SafeInvoke();
    }

    protected override void OnHidden() => ResetState();

    private void Spin()
    {
        var angle = loadingIndicator.Rotation = (loadingIndicator.Rotation + 360) % 360;
        var ease = angle switch { 90 => Ease.OutQuad, 0 => Ease.InQuad, _ => Ease.Linear };
        spin = loadingIndicator.TweenRotation(angle - 90, StepSeconds).Eased(ease).Then(Spin);
    }
}
