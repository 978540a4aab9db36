/*
 * The moves that the random player makes by pointer and keyboard. Each picks a target through aim
 * or by chance, reports the step and then feeds the input, running frames itself only where the
 * move needs them in between. When aim finds nothing, most moves fall back to a random point, so
 * they still do something.
 */
namespace Radudi.Driver;

// The pointer and the keyboard.
public sealed partial class Monkey
{
    /// <summary>
    /// Drawn anew at each use. The margin lets some points fall outside the root.
    /// </summary>
    private Vector2 Anywhere => random.PointIn(Screen.Stage.Root.WorldBounds.Inflate(60));

    private void ClickButton()
    {
        var button = aim.Next<Button>();
        Click(button ?? aim.Next<Node>());

        // Something is being shown, and a thousand clicks on it would teach nothing.
        if (button is null)
            Frame(1);
    }

    private void ClickAnything() => Click(aim.Next<Node>());

    private void ClickBlindly() => Click(null);

    private void CatchWallet() => Click(Screen.FindOrNull<Wallet>()?.Node ?? aim.Next<Button>());

    private void Click(Node? target)
    {
        // Kept in a local, because Anywhere would give another point on a second reading and the
        // report would not match the click.
        var point = target?.WorldBounds.Center ?? Anywhere;
        report.Step("click", target is null ? point : Aim.Describe(target));
        QueueClick(point);
    }

    /// <summary>Clicks in frames that follow each other, before the screen has had the time to answer.</summary>
    private void ClickInHaste()
    {
        // The first choice is counted before the second is made, which favours another button,
        // though both may be the same one.
        var targets = new[] { aim.Next<Button>(), aim.Next<Button>() }.OfType<Node>().ToList();
        report.Step("clicks in haste", string.Join(", ", targets.Select(Aim.Describe)));
        // The centres are fixed before the first frame, so later clicks go to the old places even
        // if the screen has changed by then.
        var points = targets.Select(target => target.WorldBounds.Center).DefaultIfEmpty(Anywhere).ToList();
        for (var clicks = random.Next(2, 5); clicks > 0; clicks--)
        {
            QueueClick(random.Pick(points));
            if (random.OneIn(6))
                Input.PressKey(Key.Escape);
            Frame();
        }
    }

    private void QueueClick(Vector2 point)
    {
        Input.MovePointer(point);
        Input.PressPointer();
        Input.ReleasePointer();
    }

    private void DragMiner()
    {
        var cells = game.Board.Cells;
        var from = cells.Count == 0 ? null : random.Pick(cells);
        if (from is null || !Input.Reaches(from.Node))
        {
            ClickButton();
            return;
        }

        // A cell of equal level is the preferred target. Levels may be null, so an empty cell
        // finds another empty one as its twin.
        var twin = cells.FirstOrDefault(cell => cell != from && cell.Level == from.Level);
        // Without a twin the target is any cell, which may be the starting one.
        var to = random.OneIn(10) ? game.Screen.Views.Trash : (twin ?? random.Pick(cells)).Node;
        report.Step("drag", $"{from.Node} to {to}");
        Carry(from.Node.WorldBounds.Center, to.WorldBounds.Center);
        Input.ReleasePointer();
    }

    private void DragAnything()
    {
        HoldPointer();
        if (random.OneIn(8))
            Input.CancelPointer();
        else
            Input.ReleasePointer();
    }

    /// <summary>Leaves the button down, so that whatever comes next happens in mid-drag.</summary>
    private void HoldPointer()
    {
        var from = aim.Next<Node>();
        report.Step("drag", $"from {from}");
        Carry(from?.WorldBounds.Center ?? Anywhere, Anywhere);
    }

    /// <summary>
    /// Returns with the button still down, so the caller decides how the drag ends. The halfway
    /// stop has a frame of its own: from (0, 0) to (100, 40) the pointer is seen at (50, 20) first.
    /// </summary>
    private void Carry(Vector2 from, Vector2 to)
    {
        Input.MovePointer(from);
        Input.PressPointer();
        Input.MovePointer(Vector2.Lerp(from, to, 0.5f));
        Frame();
        Input.MovePointer(to);
        Frame();
    }

    private void TurnWheel()
    {
        // From -8 to 5, so the wheel turns more often towards the negative side.
        var notches = random.Next(-8, 6);
        report.Step("wheel", notches);
        Input.MovePointer(aim.Next<Node>()?.WorldBounds.Center ?? Anywhere);
        Input.TurnWheel(random.OneIn(8) ? new(notches, 0) : new(0, notches));
    }

    private void PressKey()
    {
        var key = random.OneIn(3) ? Key.Escape : random.Pick(Enum.GetValues<Key>());
        var modifiers = random.OneIn(2) ? KeyModifiers.None : (KeyModifiers)random.Next(4);
        report.Step("key", $"{modifiers} {key}");
        Input.PressKey(key, modifiers);
    }

    private void TypeText()
    {
        // A field is sought only when none has the focus. The frame after the click lets the focus
        // arrive before the text does.
        if (Input.FocusedField is null && aim.Next<TextField>() is { } field)
        {
            Click(field);
            Frame();
        }

        var text = Typing.Next(random);
        report.Step("typing", $"{text.Length} letters");
        // Three times in four the old text is selected first, so that the new text replaces it
        // instead of joining it.
        if (!random.OneIn(4))
            Input.PressKey(Key.A, KeyModifiers.Command);
        if (random.OneIn(10))
            Input.Compose(text);
        else
            Input.TypeText(text);
        if (random.OneIn(2))
            Input.PressKey(Key.Enter);

        // A key that no field takes has a frame to itself, and the next move must not wait behind it.
        Frame();
    }
}
