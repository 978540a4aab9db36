namespace Radudi.Driver;

// Uses the screen as a player does: every gesture goes through the real hit-testing.
public sealed partial class TestStage
{
    /// <summary>The labels that are on the screen, bottom to top, covered ones included.</summary>
    public IEnumerable<Label> Labels =>
        Enter().Stage.Root.FindAll<Label>().Where(label => label is { IsShown: true, Text.Length: > 0 });

    public string ShownTexts => string.Join(" | ", Labels.Select(label => label.Text));

    /// <summary>Whether some label shows exactly this text, or the text of this key.</summary>
    public bool Shows(string textOrKey) => LabelsOf(textOrKey).Any();

    /// <summary>The topmost shown node or component of a type, if there is one.</summary>
    public T? FindOrNull<T>(Func<T, bool>? where = null)
        where T : class =>
        Enter().Stage.Root.FindAll<T>().LastOrDefault(
            found => found is Node { IsShown: true } or Component { IsShown: true } && (where?.Invoke(found) ?? true));

    /// <inheritdoc cref="FindOrNull"/>
    public T Find<T>(Func<T, bool>? where = null)
        where T : class => FindOrNull(where) ?? throw NotOnScreen(typeof(T).Name);

    /// <summary>
    /// The topmost shown node with this name, or else the label with this text or the text of this key.
    /// </summary>
    public Node Find(string nameOrText) =>
        FindOrNull<Node>(node => node.Name == nameOrText) ?? LabelsOf(nameOrText).LastOrDefault()
            ?? throw NotOnScreen($"'{nameOrText}'");

    public void Click(string nameOrText) => Click(Find(nameOrText));

    /// <summary>Scrolls a node into sight and clicks it. Fails when something else lies on top of it.</summary>
    public void Click(Node node)
    {
        Enter();
        ScrollTo(node);
        var hit = Stage.Input.NodeAt(node.WorldBounds.Center);
        if (!node.IsShown || hit is null || !(hit.IsWithin(node) || node.IsWithin(hit)))
            throw new InvalidOperationException(
                $"'{node}' cannot be clicked: the pointer hits '{hit}'. Shown: {ShownTexts}");

        Click(node.WorldBounds.Center);
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(Vector2 point)
    {
        Stage.Input.MovePointer(point);
        Stage.Input.PressPointer();
        Step();
    }

    /// <summary>Moves the pointer in a straight line over some frames.</summary>
    public void MoveTo(Vector2 point, int frames = 6)
    {
        var from = Stage.Input.PointerPosition;
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Input.MovePointer(Vector2.Lerp(from, point, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Stage.Input.ReleasePointer();
        Stage.Input.PointerLeft();
        Step();
    }

    public void Drag(Node from, Node to) => Drag(CenterOf(from), CenterOf(to));

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    /// <summary>Turns the wheel over a node; positive is up.</summary>
    public void Wheel(Node over, float notches)
    {
        Stage.Input.MovePointer(CenterOf(over));
        Stage.Input.TurnWheel(new(0, notches));
        Step();
    }

    public void PressKey(Key key, KeyModifiers modifiers = default)
    {
        Stage.Input.PressKey(key, modifiers);
        Step();
    }

    /// <summary>Presses the key of a letter while no field is being edited.</summary>
    public void PressLetter(char letter)
    {
        Stage.Input.TypeLetter(letter);
        Step();
    }

    /// <summary>Clicks with the secondary button at the middle of a node.</summary>
    public void RightClick(Node node)
    {
        Enter();
        ScrollTo(node);
        Stage.Input.MovePointer(node.WorldBounds.Center);
        Stage.Input.ContextClickPointer();
        Step();
        Stage.Input.PointerLeft();
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.TypeText(text);
        Step();
    }

    /// <summary>Clicks a field and types a text in place of what it holds.</summary>
    public void TypeInto(Node field, string text)
    {
        Click(field);
        PressKey(Key.A, KeyModifiers.Command);
        Type(text);
    }

    private Vector2 CenterOf(Node node)
    {
        Enter();
        return node.WorldBounds.Center;
    }

    private IEnumerable<Label> LabelsOf(string textOrKey)
    {
        var text = Stage.Terms.Has(textOrKey) ? Stage.Terms.Get(textOrKey) : textOrKey;
        return Labels.Where(label => label.Text == text);
    }

    /// <summary>Scrolls the lists around a node until it is in sight.</summary>
    public void ScrollTo(Node node)
    {
        for (var ancestor = node.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor is not ScrollView scroll || scroll.WorldBounds.Inflate(-1).Contains(CenterOf(node)))
                continue;

            var way = (CenterOf(node) - CenterOf(scroll)) * new Vector2(1, scroll.Content.Pivot.Y == 0 ? 1 : -1);
            scroll.Offset = Vector2.Clamp(scroll.Offset + way, default, scroll.MaxOffset);
            Step();
        }
    }

    private InvalidOperationException NotOnScreen(string what) => new($"No {what} is shown. Shown: {ShownTexts}");
}
