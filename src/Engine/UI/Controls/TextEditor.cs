namespace Radudi.Engine.UI;

/// <summary>
/// A text with a caret and a selection, which never split a letter from its accents or an emoji in two.
/// </summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Mark { get; private set; }

    public int MaxLength { get; set; } = int.MaxValue;

    public int SelectionStart => Math.Min(Caret, Mark);

    public int SelectionEnd => Math.Max(Caret, Mark);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!selecting)
            Mark = Caret;
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    /// <summary>
    /// Moves by a character or a word; without <paramref name="selecting"/> a selection only collapses.
    /// </summary>
    public void Step(bool forward, bool byWord, bool selecting)
    {
        if (Caret != Mark && !selecting)
            MoveTo(forward ? SelectionEnd : SelectionStart);
        else
            MoveTo(Boundary(forward, byWord), selecting);
    }

    public void Erase(bool forward, bool byWord)
    {
        if (Caret == Mark)
            MoveTo(Boundary(forward, byWord), selecting: true);
        Replace("");
    }

    /// <summary>Puts as much of a text as the limit allows in place of the selection, on one line.</summary>
    public void Replace(string typed)
    {
        typed = string.Concat(typed.ReplaceLineEndings(" ").Replace('\t', ' ').EnumerateRunes()
            .Where(rune => !WrittenText.IsHidden(rune)).Select(rune => rune.ToString()));
        var room = MaxLength - (Text.Length - Selection.Length);
        if (typed.Length > room)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).LastOrDefault(start => start <= room)];

        var start = SelectionStart;
        Text = Text[..start] + typed + Text[SelectionEnd..];
        MoveTo(start + typed.Length);
    }

    private int Boundary(bool forward, bool byWord)
    {
        var starts = StringInfo.ParseCombiningCharacters(Text)
            .Where(index => !byWord || index == 0 || (Text[index - 1] == ' ' && Text[index] != ' '));
        return forward
            ? starts.FirstOrDefault(index => index > Caret, Text.Length)
            : starts.LastOrDefault(index => index < Caret);
    }
}
