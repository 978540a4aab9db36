namespace Radudi.Game.Screens;

/// <summary>A text bubble that points at something. A click pops it.</summary>
public sealed class Hint : Panel
{
    private const float TriangleSize = 48;

    /// <param name="offsetTriangle">From the middle of the triangle's side.</param>
    /// <param name="duration">The seconds until it goes by itself; 0 for never.</param>
    public Hint(
        string text, TriangleSide triangleSide, Vector2 offsetTriangle, float duration = 0, Block? whenClick = null)
        : base(Theme.Text, Theme.Radius)
    {
        var (side, rotation) = triangleSide switch
        {
            TriangleSide.Top => (Anchor.Top, 180),
            TriangleSide.Left => (Anchor.Left, -90),
            TriangleSide.Right => (Anchor.Right, 90),
            _ => (Anchor.Bottom, 0),
        };
        var triangle = Ui.Image("Effects/bubble_tail", TriangleSize).Tinted(Theme.Text).Floating()
            .At(side, offsetTriangle.X, offsetTriangle.Y).Pivoted(new(0.5f, 0.9f));
        triangle.Rotation = rotation;
        Content = Ui.Paragraph(Theme.Body.In(Theme.Outline), text).Growing();
        this.AsRow(24, new Insets(36, 28)).Floating().Add(triangle, Content).PoppingIn(0.4f);

        Pointer.Cursor = CursorShape.Hand;
        this.SwellingUnderPointer();
        Pointer.Clicked += _ =>
        {
            Destroy();
            whenClick.SafeInvoke();
        };
        if (duration > 0)
            this.Delay(duration, Destroy);
    }

    /// <summary>The edge from which the triangle points.</summary>
    public enum TriangleSide
    {
        Top,
        Left,
        Right,
        Bottom,
    }

    private Label Content { get; }

    /// <summary>Puts a picture before the text.</summary>
    public Hint WithIcon(string sprite)
    {
        Insert(0, Ui.Image(sprite, 104));
        Content.Aligned(Anchor.Left);
        return this;
    }
}
