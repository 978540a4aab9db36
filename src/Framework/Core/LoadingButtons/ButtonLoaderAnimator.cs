namespace Radudi.Framework.Core;

/// <summary>A loading button that shows a mark on success, and its content again on failure.</summary>
public sealed class ButtonLoaderAnimator : LoadingButtonAnimator
{
    private readonly Node loadedIndicator;

    public ButtonLoaderAnimator(Node graphic, Node content, Node loadingIndicator, Node loadedIndicator)
        : base(graphic, content, loadingIndicator, loadedIndicator) => this.loadedIndicator = loadedIndicator;

    protected override float IndicatorDelay => SlowSeconds + StepSeconds;

    /// <summary>Gives a button its indicators and this behaviour.</summary>
    /// <param name="successGlyph">What the button shows once its request has done what it says.</param>
    public static ButtonLoaderAnimator For(PushButton button, string successGlyph = "check") =>
        button.AddComponent(new ButtonLoaderAnimator(
            button.Plate, button.Content, Indicator(button, "spinner"), Indicator(button, successGlyph)));

    /// <summary>Does nothing unless it is loading and not stopping yet.</summary>
    public void StopLoadingAnimation(
        float pauseTime, bool success, bool hideButtonOnSuccess, Block? onStopped = null) =>
        Stop(
            pauseTime,
            success ? () => ShowIndicator(loadedIndicator, hideButtonOnSuccess ? HideButton : Finish) : RestoreContent,
            onStopped);
}
