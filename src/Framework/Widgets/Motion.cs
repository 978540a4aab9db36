namespace Radudi.Framework.Widgets;

/// <summary>
/// The small movements that screens share. Those ending in -ing are declared once and run while shown.
/// </summary>
public static class Motion
{
    extension<T>(T node)
        where T : Node
    {
        public T WhenShown(Action action) => node.With(new ShowingHook(action));

        /// <summary>Fades in each time it is shown.</summary>
        public T FadingIn(float seconds = 0.15f) => node.WhenShown(() =>
        {
            node.Alpha = 0;
            node.TweenAlpha(1, seconds);
        });

        /// <summary>Springs to its size each time it is shown.</summary>
        public T PoppingIn(float from = 0.85f, float seconds = 0.25f) => node.WhenShown(() =>
        {
            node.Scale = new(from);
            node.TweenScale(1, seconds).Eased(Ease.OutBack);
        });

        public T Spinning(float degreesPerSecond) =>
            node.With(new EveryFrame(delta => node.Rotation = (node.Rotation + (degreesPerSecond * delta)) % 360));

        /// <summary>Swells and shrinks, to ask for a click.</summary>
        public T Pulsing(float amount = 0.06f, float period = 1.2f) =>
            node.With(new EveryFrame(_ =>
                node.Scale = new(1 + (amount * (float)double.SinPi(2 * node.Stage.Clock.Time / period)))));

        /// <summary>Jumps in size and settles: a counter that changed.</summary>
        public void Punch(float scale = 1.18f)
        {
            node.Scale = new(scale);
            node.TweenScale(1, 0.22f).Eased(Ease.OutQuad);
        }

        /// <summary>Wags its head: something that cannot be done.</summary>
        public void Wobble(float degrees = 5) =>
            node.TweenValue(0, 1, 0.35f, time => node.Rotation = degrees * float.SinPi(time * 5) * (1 - time));

        /// <summary>Shows the node and fades it in, from however far it had faded out.</summary>
        public Tween FadeIn(float seconds = 0.2f)
        {
            node.CancelTweens();
            if (!node.Visible)
                node.Alpha = 0;
            node.Visible = true;
            return node.TweenAlpha(1, seconds);
        }

        /// <summary>Fades the node out and then hides it.</summary>
        public Tween FadeOut(float seconds = 0.2f)
        {
            node.CancelTweens();
            return node.TweenAlpha(0, seconds).Then(() => node.Visible = false);
        }
    }

    private sealed class ShowingHook(Action action) : Component
    {
        protected override void OnShown() => action();
    }
}
