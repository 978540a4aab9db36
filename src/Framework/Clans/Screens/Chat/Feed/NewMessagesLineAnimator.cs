namespace Radudi.Framework.Clans;

/// <summary>Slides the dashes of the line above the unread messages to the left, without end.</summary>
public sealed class NewMessagesLineAnimator : Component
{
    private const float Dash = 24;

    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 100;

    public static Node BuildDivider()
    {
        var width = Stage.ScreenSize.X;
        var dashes = Enumerable.Range(0, (int)MathF.Ceiling(width / (2 * Dash)) * 2)
            .Select(_ => new Panel(Theme.Red.WithAlpha(0.7f)).Sized(Dash, 4));
        var pattern = new Node().AsRow(Dash, new Insets(0, 0, Dash, 0)).At(Anchor.Left).Add(dashes);
        var caption = new Panel(Theme.Red, Panel.Round).AsRow(padding: new(28, 0)).Sized(0, 52)
            .Add(Ui.Text("CLANS_CHAT_NEW_MESSAGES", Theme.Heading.Sized(28).In(Theme.Outline)));
        var line = new Node().Fill(new Insets(28, 24, 28, 8)).Clipped()
            .Add(pattern.With(new NewMessagesLineAnimator()), caption);
        return new Node("NewMessagesDivider").Sized(width, 92).Add(line);
    }

    // The pattern's two halves are alike, so the jump back cannot be seen.
    protected override void OnFrame(float delta) =>
        Node.Position = Node.Position with { X = (Node.Position.X - (Speed * delta)) % (Node.Width / 2) };
}
