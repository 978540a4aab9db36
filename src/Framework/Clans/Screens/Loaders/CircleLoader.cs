/*
 * Runs a small state machine on tweens: Hided, Showing, Showed, Hiding. Show and Hide record the
 * wish in isWanted and act at once only from a resting or spinning state; otherwise CheckRotation
 * or the end of the fade picks the wish up.
 */
namespace Radudi.Framework.Clans;

/// <summary>
/// A circle that spins up, spins and winds down. It finishes each movement, and then does what was asked last.
/// </summary>
public sealed class CircleLoader : Image
{
    private const float StepSeconds = 0.3f;

    private LoaderState state;
    private bool isWanted;

    public CircleLoader(float size = 72)
        : base("Glyphs/spinner") => Tinted(Theme.Blue).Sized(size).Faded(0);

    public event Block? OnShow;

    public event Block? OnHide;

    private enum LoaderState
    {
        Hided,
        Showing,
        Showed,
        Hiding,
    }

    public bool IsWork => state != LoaderState.Hided;

    public void Show()
    {
        isWanted = true;
        if (state == LoaderState.Hided)
            StartShowing();
    }

    public void Hide()
    {
        isWanted = false;
        if (state == LoaderState.Showed)
            StartHiding();
    }

    private Tween Turn(float degrees)
    {
        // Keeps the angle bounded over a long spin: from -540 it wraps to -180, and a full turn
        // leads to -540 again.
        Rotation %= 360;
        return this.TweenRotation(Rotation - degrees, StepSeconds);
    }

    private void StartShowing()
    {
        state = LoaderState.Showing;
        this.TweenAlpha(1, StepSeconds);
        Turn(180).Eased(Ease.InQuad).Then(Spin);
    }

    private void Spin() => Turn(360).Then(CheckRotation);

    private void CheckRotation()
    {
        if (state == LoaderState.Showing)
        {
            // Reached after the spin-up and one full turn, about 0.6 seconds after the start.
            state = LoaderState.Showed;
            OnShow.SafeInvoke();
        }

        // A listener of OnShow may have called Hide, which has already started the hiding.
        if (state != LoaderState.Showed)
            return;

        if (isWanted)
            Spin();
        else
            StartHiding();
    }

    private void StartHiding()
    {
        state = LoaderState.Hiding;
        this.CancelTweens();
        Turn(180).Eased(Ease.OutQuad);
        this.TweenAlpha(0, StepSeconds).Delayed(StepSeconds).Then(() =>
        {
            state = LoaderState.Hided;
            if (isWanted)
                StartShowing();
            // Raised even if the circle has just started again, so a listener has to check IsWork,
            // as CirclePullToRefreshLoader does.
            OnHide.SafeInvoke();
        });
    }
}
