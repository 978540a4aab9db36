/*
 * Covers its area with a scrim that blocks input, and fades it in and out on Show and Hide. The
 * movement is separate: the nested Loop starts its steps when it is shown and repeats them without
 * end.
 */
namespace Radudi.Framework.Clans;

/// <summary>Dims a screen under a plate that bobs while a glare sweeps over it. It starts hidden.</summary>
public sealed class LoaderAnimator : Panel
{
    private const float Bob = 12;
    private const float BobSeconds = 0.3f;
    private const float SweepSeconds = 0.4f;
    private const float RestSeconds = 0.5f;
    private const float GlareWay = 760;

    public LoaderAnimator(string textKey)
        : base(Theme.Scrim)
    {
        var glare = new Panel(Color.White.WithAlpha(0.08f)) { Rotation = -20 }.Sized(90, 560).Floating();
        var plate = Ui.Card().AsColumn(Theme.Gap, 48).Sized(520, 0).Clipped()
            .Add(ClanUi.Crests(200), Ui.Text(textKey, Theme.Body), glare);
        this.Fill().Blocking().Hidden().Add(plate).With(new Loop(plate, glare));
    }

    public void Show(bool force = false)
    {
        this.FadeIn(ClanUi.Transition);
        if (force)
            Alpha = 1;
    }

    public void Hide(bool force = false)
    {
        this.FadeOut(ClanUi.Transition);
        if (force)
            Visible = false;
    }

    private sealed class Loop(Node plate, Node glare) : Component
    {
        protected override void OnShown() => Run(Steps());

        private IEnumerator<Wait> Steps()
        {
            // One pass takes 0.9 seconds. The plate moves for 0.3 of the first 0.4 seconds while
            // the glare sweeps from -380 to 380, then returns within the 0.5 seconds of rest. Each
            // move is shorter than the wait after it, so the two never overlap.
            while (true)
            {
                plate.TweenPosition(new(0, Bob), BobSeconds);
                glare.At(-GlareWay / 2, 0).TweenPosition(new(GlareWay / 2, 0), SweepSeconds).Eased(Ease.OutQuad);
                yield return Wait.Seconds(SweepSeconds);
                plate.TweenPosition(default, BobSeconds).Eased(Ease.InOutQuad);
                yield return Wait.Seconds(RestSeconds);
            }
        }
    }
}
