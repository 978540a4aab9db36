/*
 * Lays text out on a sheet that slides inside a clipped box. Show takes the whole state and
 * compares it with the last one; only a difference, the box's size included, runs Arrange, which
 * renews layout, caret, highlights and scroll. IndexAt and IndexBelow answer from that last
 * layout, or with 0 before there is one.
 */
namespace Radudi.Engine.UI;

/// <summary>The text, selection and caret of a field, moved so that the caret stays in sight.</summary>
internal sealed class TextFieldView : Node
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 0.53f;

    private readonly Node sheet = new Node().At(Anchor.TopLeft);
    private readonly Node highlights = new Node().At(Anchor.TopLeft);
    private readonly Panel caret;
    private readonly Color accent;
    private (string Text, int Caret, int From, int To, Vector2 Size, bool IsEditing) shown;
    private TextLayout? layout;
    private double blinkStart;

    public TextFieldView(TextStyle style, Color accent)
    {
        this.accent = accent;
        Label = new Label(style).Aligned(Anchor.TopLeft).Unshrinking().At(Anchor.TopLeft);
        caret = new Panel(accent).At(Anchor.TopLeft);
        this.Clipped().Add(sheet.Add(highlights, Label, caret));
    }

    public Label Label { get; }

    public int IndexAt(Vector2 world) => layout?.IndexAt(sheet.ToLocal(world) * new Vector2(1, -1)) ?? 0;

    /// <summary>The caret position some lines below the present one.</summary>
    public int IndexBelow(int lines) =>
        layout?.IndexAt(new(caret.Position.X, ((lines + 0.5f) * layout.LineHeight) - caret.Position.Y)) ?? 0;

    public void Show(string text, int caretIndex, int from, int to, bool isEditing)
    {
        var now = (text, caretIndex, from, to, ActualSize, isEditing);
        if (shown != now)
        {
            shown = now;
            // Restarting the blink keeps the caret visible for the first 0.53 seconds after a
            // change.
            blinkStart = Stage.Clock.Time;
            Arrange();
        }

        caret.Visible = isEditing && (Stage.Clock.Time - blinkStart) % (2 * BlinkSeconds) < BlinkSeconds;
    }

    private void Arrange()
    {
        var width = shown.Size.X - CaretWidth;
        layout = TextLayout.Of(shown.Text, Label.Style, Label.Wraps ? width : float.PositiveInfinity);
        Label.Text = shown.Text;
        Label.Size = layout.Size with { X = Label.Wraps ? width : layout.Size.X };

        var caretLine = layout.LineOf(shown.Caret);
        var spot = new Vector2(
            layout.WidthBetween(layout.Lines[caretLine].Start, shown.Caret), caretLine * layout.LineHeight);
        // IndexBelow reads this position back, with y negative below the top. At a line height of
        // 40 and the caret on row 1, one line down aims at 1.5 * 40 + 40 = 100, the middle of row
        // 2.
        caret.Sized(CaretWidth, layout.LineHeight).At(spot.X, -spot.Y);

        highlights.DestroyChildren();
        foreach (var (row, line) in layout.Lines.Index())
        {
            // The part of the selection on this line: 3 to 8 on a line from 0 to 5 gives 3 to 5.
            var (start, end) = (Math.Max(shown.From, line.Start), Math.Min(shown.To, line.End));
            if (shown.IsEditing && start < end)
            {
                highlights.Add(new Panel(accent.WithAlpha(0.4f))
                    .At(Anchor.TopLeft, layout.WidthBetween(line.Start, start), -row * layout.LineHeight)
                    .Sized(layout.WidthBetween(start, end), layout.LineHeight));
            }
        }

        var scroll = shown.IsEditing ? sheet.Position * new Vector2(-1, 1) : default;
        // Scrolls just far enough to show the caret: in a box 100 wide, a caret at 150 raises a
        // scroll of 0 to 150 + 4 - 100 = 54.
        if (shown.IsEditing)
            scroll = Vector2.Min(Vector2.Max(scroll, spot + caret.Size - shown.Size), spot);
        var overflow = layout.Size + new Vector2(CaretWidth, 0) - shown.Size;
        scroll = Vector2.Clamp(scroll, default, Vector2.Max(overflow, default));
        // Text lower than the box is centred: 40 in 60 overflows by -20 and sits 10 down.
        sheet.At(-scroll.X, overflow.Y < 0 ? overflow.Y / 2 : scroll.Y);
    }
}
