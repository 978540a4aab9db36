namespace Radudi.Framework.Core;

/// <summary>A loading button with a mark for success and, optionally, one for failure.</summary>
public sealed class StateButtonLoaderAnimator : LoadingButtonAnimator
{
    private readonly Node successIndicator;
    private readonly Node? failIndicator;

    public StateButtonLoaderAnimator(
        Node graphic, Node content, Node loadingIndicator, Node successIndicator, Node? failIndicator = null)
        : base(graphic, content, loadingIndicator, successIndicator, failIndicator) =>
        (this.successIndicator, this.failIndicator) = (successIndicator, failIndicator);

    protected override float IndicatorDelay => StepSeconds;

    /// <summary>Gives a button its indicators and this behaviour.</summary>
    public static StateButtonLoaderAnimator For(PushButton button, bool showsFailure = true) =>
        button.AddComponent(new StateButtonLoaderAnimator(
            button.Plate,
            button.Content,
            Indicator(button, "spinner"),
            Indicator(button, "check"),
            showsFailure ? Indicator(button, "close") : null));

    /// <summary>Does nothing unless it is loading. A failure without a mark restores the content.</summary>
    public void StopLoadingAnimation(
        float pauseTime, bool success, OnStoppedBehaviour behaviour, Block? onStopped = null)
    {
        Action end = behaviour switch
        {
            OnStoppedBehaviour.Hide => HideButton,
            OnStoppedBehaviour.Reset => RestoreButton,
            _ => Finish,
        };
        var mark = success ? successIndicator : failIndicator;
        Stop(pauseTime, mark is null ? RestoreContent : () => ShowIndicator(mark, end), onStopped);
    }

    private void RestoreButton()
    {
        FadeIndicators();
        Content.TweenAlpha(1, FadeSeconds).Eased(Ease.InQuad);
        Graphic.TweenAlpha(1, FadeSeconds).Eased(Ease.InQuad).Then(Finish);
    }
}

/// <summary>What becomes of a loading button once it has shown its result.</summary>
public enum OnStoppedBehaviour
{
    Hide,
    ShowIndicator,
    Reset,
}
