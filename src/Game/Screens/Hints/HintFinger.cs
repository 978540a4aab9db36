namespace Radudi.Game.Screens;

/// <summary>The hand that acts out a drag or a click, over and over. The node's position is its fingertip.</summary>
public sealed class HintFinger : Component
{
    private const float MoveSeconds = 0.8f;
    private const float GrabSeconds = 0.25f;
    private const float TapPeriod = 0.5f;
    private const float Tilt = -9;
    private const float PressedScale = 0.86f;
    private const float PoseSeconds = 0.45f;

    private readonly Image hand = Ui.Image("Icons/finger", 170).Pivoted(new(0.15f, 0.87f));
    private readonly Image ripple = Ui.Image("Effects/ring", 170).Faded(0);
    private readonly Image ghost = new Image().Sized(240).Faded(0.75f).Hidden();
    private readonly Animator animator;
    private bool isDragging;

    private HintFinger()
    {
        hand.Rotation = Tilt;
        animator = new(Rest, new AnimationState(Anim.IsHide, PoseSeconds, Pose) { Left = Anim.HideFingerState });
    }

    public static HintFinger Create(Node parent, Vector2 worldPosition)
    {
        var finger = new HintFinger();
        var node = new Node().Floating().Add(finger.ghost, finger.ripple, finger.hand).With(finger.animator, finger);
        parent.Add(node.FadingIn());
        node.WorldPosition = worldPosition;
        return finger;
    }

    /// <param name="carried">A pale copy of this travels under the finger.</param>
    public void MoveFromTo(Vector2 from, Vector2 to, Sprite? carried = null)
    {
        isDragging = true;
        (ghost.Sprite, ghost.Visible) = (carried, carried is not null);
        Run(Drag(from, to));
    }

    /// <param name="cellMerge">When given, the hint ends once its box is open.</param>
    public void JustTapBox(CellMerge? cellMerge) => Run(TapOnBox(cellMerge));

    private IEnumerator<Wait> Drag(Vector2 from, Vector2 to)
    {
        while (true)
        {
            Node.WorldPosition = from;
            yield return Wait.For(Run(Over(GrabSeconds, time =>
                (Node.Alpha, hand.Scale) = (time, new(float.Lerp(1, PressedScale, time))))));
            yield return Wait.For(Run(Over(MoveSeconds, time => Node.WorldPosition = Vector2.Lerp(from, to, time))));
            animator[Anim.IsHide] = true;
            while (animator[Anim.IsHide])
                yield return Wait.Frame;
        }
    }

    /// <summary>Plays a movement at a steady speed, its share of the way taken at whole frames.</summary>
    private IEnumerator<Wait> Over(float seconds, Action<float> pose)
    {
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Stage.Clock.Delta;
            pose(AtWholeFrame(Math.Min(elapsed / seconds, 1), seconds));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> TapOnBox(CellMerge? cellMerge)
    {
        while (cellMerge is null or { CellBox: not null })
        {
            animator[Anim.IsHide] = true;
            yield return Wait.Seconds(TapPeriod);
        }

        HintPresets.Get.UserActive();
    }

    // A drag ends by letting go and fading; a tap dips and comes back. Both send out a ring.
    private void Pose(float time)
    {
        time = AtWholeFrame(time, PoseSeconds);
        ripple.Scale = new(0.3f + Ease.OutQuad.At(time));
        ripple.Alpha = 1 - time;
        hand.Scale = new(float.Lerp(1, PressedScale, isDragging ? 1 - time : float.SinPi(time)));
        if (isDragging)
            Node.Alpha = 1 - Ease.InQuad.At(time);
    }

    /// <summary>
    /// A share of a movement rounded to a whole frame of the full rate: every tap and drag then shows the same few
    /// pictures, which the drawing samples only once.
    /// </summary>
    private float AtWholeFrame(float time, float seconds)
    {
        var frames = seconds * Stage.TargetFrameRate;
        return MathF.Round(time * frames) / frames;
    }

    private void Rest() => (ripple.Alpha, hand.Scale) = (0, Vector2.One);
}
