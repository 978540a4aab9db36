/*
 * Keeps the text in a TextEditor and shows it through a TextFieldView. Typing, erasing, pasting
 * and setting Text go through Edit, which raises Changed only if the text differs afterwards. The
 * stage's input router holds the field that has the keyboard, so IsEditing is read from there.
 * Edits are not pushed to the view: Focus calls Refresh from OnFrame, so the view's layout can lag
 * behind the text until then.
 */
namespace Radudi.Engine.UI;

/// <summary>
/// A box to type one paragraph into. Enter submits it; Esc and a press elsewhere only end the editing.
/// </summary>
public class TextField : Panel
{
    private readonly TextEditor editor = new();
    private readonly TextFieldView view;
    private string composition = "";

    public TextField(TextStyle style, Color background, Color accent, float radius, Insets padding)
        : base(background, radius)
    {
        view = new TextFieldView(style, accent).Fill(padding);
        Placeholder = new Label(style.In(style.Color.WithAlpha(0.4f))).Aligned(Anchor.Left).Fill(padding);
        this.Add(Placeholder, view).With(new Focus(this));
        Pointer.Cursor = CursorShape.Text;
        Pointer.DragAxes = Axes.Horizontal;
        Pointer.Pressed += pointer =>
        {
            var index = view.IndexAt(pointer.Position);
            BeginEditing();
            // BeginEditing puts the caret at the end, so the pressed place is applied after it.
            // This also sets the mark, from which a drag then extends the selection.
            editor.MoveTo(index);
        };
        Pointer.Clicked += static _ => { };
        Pointer.Dragged += pointer => editor.MoveTo(view.IndexAt(pointer.Position), selecting: true);
    }

    /// <summary>Raised for every change of the text, whether typed or from code.</summary>
    public event Action<string>? Changed;

    public event Action? EditingStarted;

    /// <summary>
    /// Raised before the click that took the focus. <see cref="WasSubmitted"/> tells whether by Enter.
    /// </summary>
    public event Action<string>? EditingEnded;

    public string Text
    {
        get => editor.Text;
        set
        {
            if (value == Text)
                return;

            // The value passes through Replace, so the result may differ from it: hidden
            // characters go, line breaks become spaces, and with a MaxLength of 5 "abcdefg"
            // becomes "abcde".
            editor.SelectAll();
            Edit(() => editor.Replace(value));
        }
    }

    public int MaxLength { get => editor.MaxLength; set => editor.MaxLength = value; }

    /// <summary>Lets the text run over several lines instead of sliding sideways.</summary>
    public bool Wraps { get => view.Label.Wraps; set => view.Label.Wraps = value; }

    public Label Placeholder { get; }

    /// <summary>The height that the text takes, without the padding.</summary>
    public float TextHeight => view.Label.Size.Y;

    public bool IsEditing => Stage.Input.FocusedField == this;

    public bool WasSubmitted { get; private set; }

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void BeginEditing()
    {
        if (IsEditing || !IsShown)
            return;

        // The other field must end while it still holds the focus, since EndEditing returns at
        // once for a field that is not editing, and otherwise sets the focus to null.
        Stage.Input.FocusedField?.EndEditing();
        Stage.Input.FocusedField = this;
        WasSubmitted = false;
        editor.MoveTo(Text.Length);
        EditingStarted?.Invoke();
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;

        // Cleared before the event, so that a handler sees IsEditing as false and a nested call
        // returns at once.
        Stage.Input.FocusedField = null;
        composition = "";
        EditingEnded?.Invoke(Text);
    }

    internal void Type(string text)
    {
        composition = "";
        Edit(() => editor.Replace(text));
    }

    internal void Compose(string text) => composition = text;

    /// <summary>Answers whether the key meant something to the field.</summary>
    internal bool UseKey(Key key, KeyModifiers modifiers)
    {
        var shift = modifiers.HasFlag(KeyModifiers.Shift);
        var command = modifiers.HasFlag(KeyModifiers.Command);
        switch (key)
        {
            case Key.F5:
                return false;
            // While an input method is composing, the key is swallowed: it changes nothing here,
            // yet the answer is true.
            case var _ when composition.Length > 0:
                break;
            case Key.Enter or Key.Escape:
                // Set before EndEditing, as handlers of EditingEnded may read it.
                WasSubmitted = key == Key.Enter;
                EndEditing();
                break;
            case Key.Tab:
                FocusNext(shift ? -1 : 1);
                break;
            case Key.Backspace or Key.Delete:
                Edit(() => editor.Erase(key == Key.Delete, command));
                break;
            case Key.Left or Key.Right:
                editor.Step(key == Key.Right, command, shift);
                break;
            case Key.Up or Key.Down:
                editor.MoveTo(view.IndexBelow(key == Key.Down ? 1 : -1), shift);
                break;
            case Key.Home or Key.End:
                editor.MoveTo(key == Key.End ? Text.Length : 0, shift);
                break;
            case Key.A when command:
                editor.SelectAll();
                break;
            case Key.C or Key.X when command && editor.Selection.Length > 0:
                Stage.Platform.Clipboard.Text = editor.Selection;
                if (key == Key.X)
                    Type("");
                break;
            case Key.V when command && Stage.Platform.Clipboard.Text is { Length: > 0 } pasted:
                Type(pasted);
                break;
        }

        // Keys that no case takes count as used too; only F5 is left to the caller.
        return true;
    }

    private void FocusNext(int direction)
    {
        // This field stays in the list even if input does not reach it, so that IndexOf finds it.
        var fields = Stage.Root.FindAll<TextField>().Where(other => other == this || Stage.Input.Reaches(other))
            .ToList();
        // Adding the count keeps the index from going negative: from the first of three, Shift+Tab
        // gives (0 - 1 + 3) % 3 = 2. A lone field picks itself and goes on editing.
        fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count].BeginEditing();
    }

    private void Edit(Action edit)
    {
        var before = Text;
        edit();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void Refresh()
    {
        // What an input method has not finished yet shows like a selection at the caret.
        var text = Text.Insert(editor.Caret, composition);
        // With "ab", the caret at 1 and "xy" being composed, the view gets "axyb", a caret at 3
        // and a selection from 1 to 3.
        var caret = editor.Caret + composition.Length;
        var (from, to) = composition.Length > 0 ? (editor.Caret, caret) : (editor.SelectionStart, editor.SelectionEnd);
        view.Show(text, caret, from, to, IsEditing);
        Placeholder.Visible = text.Length == 0;
    }

    private sealed class Focus(TextField owner) : Component
    {
        protected internal override void OnFrame(float delta)
        {
            if (!owner.IsInteractable)
                owner.EndEditing();
            owner.Refresh();
        }

        protected override void OnHidden() => owner.EndEditing();
    }
}
