namespace Radudi.Engine.UI;

/// <summary>
/// Takes the window's input, in screen units, and hands it to the nodes at the start of the next frame.
/// </summary>
public sealed class InputRouter
{
    private readonly Stage stage;
    private readonly PointerTracker pointer;
    private readonly Queue<Event> events = new();
    private readonly HashSet<Key> keysOfFrame = [];

    internal InputRouter(Stage stage)
    {
        this.stage = stage;
        pointer = new(stage);
    }

    /// <summary>Any button was clicked; raised before the button's own listeners.</summary>
    public event Action<Button>? ButtonClicked;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Leave,
        Cancel,
        Wheel,
        Key,
        Text,
        Composition,
        ContextClick,
        Letter,
    }

    public Vector2 PointerPosition => pointer.Position;

    public bool IsDragging => pointer.IsDragging;

    /// <summary>The shape that the window should give the pointer.</summary>
    public CursorShape Cursor => pointer.Cursor;

    /// <summary>The field that is being edited. The window takes text input while there is one.</summary>
    public TextField? FocusedField { get; internal set; }

    /// <summary>The letter whose key went down in this frame while no field was being edited, in lower case.</summary>
    public char? LetterOfFrame { get; private set; }

    /// <summary>Whether a key went down in this frame and no field used it.</summary>
    public bool WasPressed(Key key) => keysOfFrame.Contains(key);

    /// <summary>The topmost node that catches the pointer at a point.</summary>
    public Node? NodeAt(Vector2 point) => HitTest.Find(stage.Root, point);

    /// <summary>Whether a node that catches the pointer can be used, with no overlay on top of its centre.</summary>
    public bool Reaches(Node node) =>
        node is { IsShown: true, IsInteractable: true } && (NodeAt(node.WorldBounds.Center)?.IsWithin(node) ?? false);

    /// <summary>
    /// Whether a shown node is in sight: nothing lies over its centre but its own ancestors and descendants, or what
    /// takes no more input.
    /// </summary>
    public bool IsInSight(Node node) =>
        node.IsShown && HitTest.Find(stage.Root, node.WorldBounds.Center, skipsInert: true) is var hit
        && (hit is null || hit.IsWithin(node) || node.IsWithin(hit));

    public void MovePointer(Vector2 position) => events.Enqueue(new(Kind.Move, position));

    public void PressPointer() => events.Enqueue(new(Kind.Press));

    public void ReleasePointer() => events.Enqueue(new(Kind.Release));

    /// <summary>The secondary button was clicked where the pointer is.</summary>
    public void ContextClickPointer() => events.Enqueue(new(Kind.ContextClick));

    /// <summary>The pointer left the window. A drag goes on.</summary>
    public void PointerLeft() => events.Enqueue(new(Kind.Leave));

    /// <summary>The window lost focus, which ends a press or drag.</summary>
    public void CancelPointer() => events.Enqueue(new(Kind.Cancel));

    /// <summary>Notches, positive up and to the right.</summary>
    public void TurnWheel(Vector2 notches) => events.Enqueue(new(Kind.Wheel, notches));

    public void PressKey(Key key, KeyModifiers modifiers = default) =>
        events.Enqueue(new(Kind.Key, Key: key, Modifiers: modifiers));

    public void TypeText(string text) => events.Enqueue(new(Kind.Text, Text: text));

    /// <summary>The text that an input method is putting together; empty when it is done.</summary>
    public void Compose(string text) => events.Enqueue(new(Kind.Composition, Text: text));

    /// <summary>The key of a letter went down, on its own.</summary>
    public void TypeLetter(char letter) => events.Enqueue(new(Kind.Letter, Text: $"{char.ToLowerInvariant(letter)}"));

    internal void ReportClick(Button button) => stage.Log.Guard(ButtonClicked, button);

    internal void Dispatch()
    {
        keysOfFrame.Clear();
        LetterOfFrame = null;
        if (events.Count > 0 || pointer.IsDragging)
            stage.Pace.NoteMotion();

        while (events.TryDequeue(out var next))
        {
            stage.Log.Guard(static call => call.Router.Dispatch(call.Event), (Router: this, Event: next));

            // What a click or a key opens or closes gets its frame before the next one arrives.
            if (next.Kind is Kind.Release or Kind.ContextClick || keysOfFrame.Count > 0 || LetterOfFrame is not null)
                break;
        }

        stage.Log.Guard(static tracker => tracker.EndFrame(), pointer);
    }

    /// <summary>Ends the gesture under way and forgets what has not been handed on.</summary>
    internal void Interrupt()
    {
        events.Clear();
        pointer.Release(cancelled: true);
    }

    private void Dispatch(Event input)
    {
        if (input.Kind is Kind.Key or Kind.Text && FocusedField is { } covered && !Reaches(covered))
            covered.EndEditing();

        switch (input.Kind)
        {
            case Kind.Move:
                pointer.Move(input.Vector);
                break;
            case Kind.Press:
                var target = NodeAt(pointer.Position);
                if (FocusedField is { } edited && target?.IsWithin(edited) != true)
                    edited.EndEditing();
                pointer.Press(target);
                break;
            case Kind.Release or Kind.Cancel:
                pointer.Release(cancelled: input.Kind == Kind.Cancel);
                break;
            case Kind.Leave:
                pointer.Leave();
                break;
            case Kind.ContextClick when !pointer.IsDragging:
                ContextClick(pointer.Position);
                break;
            case Kind.Wheel:
                pointer.TurnWheel(input.Vector);
                break;
            case Kind.Key when FocusedField?.UseKey(input.Key, input.Modifiers) != true:
                keysOfFrame.Add(input.Key);
                break;
            case Kind.Text:
                FocusedField?.Type(input.Text);
                break;
            case Kind.Composition:
                FocusedField?.Compose(input.Text);
                break;
            case Kind.Letter when FocusedField is null:
                LetterOfFrame = input.Text[0];
                break;
        }
    }

    private void ContextClick(Vector2 position)
    {
        for (var node = NodeAt(position); node is not null; node = node.Parent)
        {
            if (node.PointerIfAny is { TakesContextClicks: true } area)
            {
                if (node.IsInteractable)
                    area.ContextClick(new(position, position));
                return;
            }
        }
    }

    private readonly record struct Event(
        Kind Kind, Vector2 Vector = default, Key Key = default, KeyModifiers Modifiers = default, string Text = "");
}
