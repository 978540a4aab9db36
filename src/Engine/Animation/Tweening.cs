/*
 * Builds tweens from a getter, a target and a setter, and hands them to the stage's runner. The
 * property's name serves as the channel by which a beginning tween finds the older ones to cancel;
 * a null channel has no rivals. Numbers travel as vectors, so that all but colours and plain
 * delays share TweenVector.
 */
namespace Radudi.Engine.Animation;

/// <summary>Starts tweens on a node. One that begins replaces an older tween of the same property.</summary>
public static class Tweening
{
    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        node.TweenVector(nameof(Node.Position), () => node.Position, to, seconds, v => node.Position = v);

    /// <summary>
    /// Uses the channel of TweenPosition, because both move the same node and would otherwise pull
    /// it two ways.
    /// </summary>
    public static Tween TweenWorldPosition(this Node node, Vector2 to, float seconds) =>
        node.TweenVector(nameof(Node.Position), () => node.WorldPosition, to, seconds, v => node.WorldPosition = v);

    public static Tween TweenSize(this Node node, Vector2 to, float seconds) =>
        node.TweenVector(nameof(Node.Size), () => node.Size, to, seconds, v => node.Size = v);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        node.TweenVector(nameof(Node.Scale), () => node.Scale, to, seconds, v => node.Scale = v);

    public static Tween TweenScale(this Node node, float to, float seconds) =>
        node.TweenScale(new Vector2(to), seconds);

    /// <summary>
    /// The number fills both parts of the vector, and only X is read back.
    /// </summary>
    public static Tween TweenRotation(this Node node, float to, float seconds) =>
        node.TweenVector(nameof(Node.Rotation), () => new(node.Rotation), new(to), seconds, v => node.Rotation = v.X);

    public static Tween TweenAlpha(this Node node, float to, float seconds) =>
        node.TweenVector(nameof(Node.Alpha), () => new(node.Alpha), new(to), seconds, v => node.Alpha = v.X);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        graphic.Start(nameof(Graphic.Color), seconds, () =>
        {
            // Read when the tween begins rather than when it is created, so after a delay it
            // starts from the colour of that moment.
            var from = graphic.Color;
            return progress => graphic.Color = progress == 1 ? to : from.Towards(to, progress);
        });

    /// <summary>Runs any number from one value to another.</summary>
    public static Tween TweenValue(this Node node, float from, float to, float seconds, Action<float> set) =>
        node.TweenVector(null, () => new(from), new(to), seconds, v => set(v.X));

    /// <summary>Calls an action later. Unlike a routine it outlasts hiding; it is cancelled like a tween.</summary>
    public static Tween Delay(this Node node, float seconds, Action action) =>
        node.Start(null, seconds, static () => static _ => { }).Then(action);

    /// <summary>Cancels the node's own tweens, not its children's, where they stand.</summary>
    public static void CancelTweens(this Node node) => node.Stage.Tweens.Cancel(node);

    /// <summary>
    /// The outer function reads the start when the tween begins, and the one it returns applies
    /// each progress. At exactly 1 the target itself is set, free of rounding. Lerp doesn't clamp,
    /// so curves may overshoot: OutBack at half time gives 1.0875, which puts a move from 0 to 100
    /// at 108.75.
    /// </summary>
    internal static Tween TweenVector(
        this Node node, string? channel, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        node.Start(channel, seconds, () =>
        {
            var from = get();
            return progress => set(progress == 1 ? to : Vector2.Lerp(from, to, progress));
        });

    /// <summary>
    /// Only queues the tween; the property stays untouched until the runner next advances.
    /// </summary>
    private static Tween Start(this Node node, string? channel, float seconds, Func<Action<float>> begin) =>
        node.Stage.Tweens.Start(new Tween(node, channel, seconds, begin));
}
