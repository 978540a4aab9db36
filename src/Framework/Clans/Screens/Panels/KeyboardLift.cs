namespace Radudi.Framework.Clans;

/// <summary>Lifts its node clear of the soft keyboard, on a device that has one.</summary>
/// <param name="slack">How much of the node's lower end may stay under the keyboard.</param>
internal sealed class KeyboardLift(Func<float> slack) : Component
{
    protected override void OnAttached() => KeyboardUtility.OnKeyboardHeightRatioChanged += Lift;

    protected override void OnDestroyed() => KeyboardUtility.OnKeyboardHeightRatioChanged -= Lift;

    private void Lift(float ratio) => Node
        .TweenPosition(new(0, Math.Max(0, (Node.Height * ratio) - slack())), ClanUi.Transition).Eased(Ease.InOutQuad);
}
