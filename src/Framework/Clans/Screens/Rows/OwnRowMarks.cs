/*
 * Keeps a pair of marks for one row, one at the top edge of the viewport and one at the bottom.
 * SetRow writes the same content into both, and Point decides which of them is slid in, so the
 * content is ready whichever way the row leaves the view. EdgeAnchoredMark does the sliding, while
 * OwnRowMark is the button inside it, and pressing either one calls the same scroll action.
 */
namespace Radudi.Framework.Clans;

/// <summary>The two marks at a list's edges that stand in for the player's own row while it is out of sight.</summary>
internal sealed class OwnRowMarks
{
    /// <summary>
    /// The contents of the edge marks, top first and then bottom; the constructor relies on that
    /// order to match arrow and edge.
    /// </summary>
    private readonly OwnRowMark[] marks;
    private readonly EdgeAnchoredMark topEdgeMark;
    private readonly EdgeAnchoredMark bottomEdgeMark;

    public OwnRowMarks(Node viewport, Action scrollToRow)
    {
        marks = [new("arrow_up", scrollToRow), new("arrow_down", scrollToRow)];
        topEdgeMark = new EdgeAnchoredMark(anchoredToTop: true, marks[0]);
        bottomEdgeMark = new EdgeAnchoredMark(anchoredToTop: false, marks[1]);
        viewport.Add(topEdgeMark, bottomEdgeMark);
    }

    public void SetRow(long place, Icon? icon, PredefinedIconsContainer icons, string name)
    {
        foreach (var mark in marks)
            mark.Show(place, icon, icons, name);
    }

    /// <summary>
    /// Can be called repeatedly with the same values, as a mark already in the wanted state ignores
    /// the call. Two false values hide both marks, as when the row is in sight.
    /// </summary>
    public void Point(bool isAbove, bool isBelow)
    {
        Switch(topEdgeMark, isAbove);
        Switch(bottomEdgeMark, isBelow);
    }

    public void HideAtOnce()
    {
        // Force skips the slide and also reaches a mark that already counts as hidden but may
        // still be sliding out.
        topEdgeMark.Hide(force: true);
        bottomEdgeMark.Hide(force: true);
    }

    private static void Switch(EdgeAnchoredMark mark, bool isShown)
    {
        if (isShown)
            mark.Show();
        else
            mark.Hide();
    }
}

/// <summary>The row of the player, or of their clan, in short.</summary>
public sealed class OwnRowMark : Button
{
    private readonly Label placeText = Ui.Text(Theme.Heading.In(Theme.Outline));
    private readonly PredefinedIconView iconView = new(64);
    private readonly Label nameText = Ui.Text(Theme.Body.In(Theme.Outline)).Aligned(Anchor.Left).Growing();

    public OwnRowMark(string arrow, Action clicked)
        : base(clicked)
    {
        var card = Ui.Card(Theme.Blue).Bordered(Theme.Outline, 4).Fill();
        this.AsRow(Theme.Gap, new Insets(Theme.Margin, 0)).Sized(0, 96)
            .Add(card, placeText, iconView, nameText, Ui.Glyph(arrow, 44, Theme.Outline));
        var lit = Theme.Blue.Towards(Color.White, HoverLooks.Lightening);
        // Each state other than Hovered, a press included, puts the plain blue back.
        StateChanged += state => card.Color = state == ButtonState.Hovered ? lit : Theme.Blue;
    }

    /// <summary>
    /// Fills in the content only; whether the mark can be seen is up to the EdgeAnchoredMark around
    /// it.
    /// </summary>
    public void Show(long place, Icon? icon, PredefinedIconsContainer icons, string name)
    {
        iconView.SetIcon(icon, icons);
        (placeText.Text, nameText.Text) = (ValidateHelper.PlaceToString(place), name);
    }
}
