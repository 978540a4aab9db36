namespace Radudi.Bench;

/// <summary>The bot's pointer. Every gesture goes through the real input and takes one action's time.</summary>
/// <remarks>Gestures answer true, so that a rule reads <c>isDue &amp;&amp; hand.Click(…)</c>.</remarks>
internal sealed class Hand(TestGame game, double actionSeconds)
{
    /// <summary>Long enough to be cheap, and short enough that no timer of the game loses much by it.</summary>
    private const double Frame = 0.25;

    public bool Click(Node node) => Act(() => game.Stage.Click(Center(node)));

    /// <summary>Clicks something in a list, after scrolling it into sight.</summary>
    public bool Pick(Node node) => Act(() =>
    {
        game.Stage.ScrollTo(node);
        game.Stage.Click(Center(node));
    });

    public bool Drag(Node from, Node to) => Act(() => game.Stage.Drag(Center(from), Center(to), frames: 2));

    public bool Back() => Act(() => game.Stage.PressKey(Key.Escape));

    public bool Wait() => Act(() => { });

    private static Vector2 Center(Node node) => node.WorldBounds.Center;

    private bool Act(Action gesture)
    {
        var start = game.Clock.GetUtcNow();
        gesture();
        var rest = actionSeconds - (game.Clock.GetUtcNow() - start).TotalSeconds;
        game.Run(rest, rest / Math.Ceiling(rest / Frame));
        return true;
    }
}
