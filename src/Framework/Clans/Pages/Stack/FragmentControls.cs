/*
 * Checks on every frame which title bar buttons fit the state of the keyboard and the stack, and
 * passes horizontal drags on the pages to the top page. A drag is tied to the page that was on top
 * when it began, and is ignored once another page is there. The page itself decides at the end
 * whether to close.
 */
namespace Radudi.Framework.Clans;

/// <summary>The stack's buttons in the title bar, and the swipe to the right that closes a page.</summary>
internal sealed class FragmentControls : Node
{
    private readonly FragmentsController stack;
    private readonly PushButton backButton;
    private readonly PushButton closeButton;
    private readonly PushButton closeKeyboardButton;
    /// <summary>
    /// Stays set after a drag until the next one starts.
    /// </summary>
    private Fragment? swiped;

    public FragmentControls(FragmentsController stack, Node swipeSurface)
    {
        this.stack = stack;
        backButton = Ui.GlyphButton("back", stack.BackRequest).At(Anchor.Left, Theme.Margin);
        closeButton = Ui.GlyphButton("close", stack.CloseAll);
        closeKeyboardButton = Ui.GlyphButton("keyboard", () => Stage.Input.FocusedField?.EndEditing());
        var rightEnd = Ui.Row(16, new ScrollButtonControl(stack), closeButton, closeKeyboardButton);
        this.AlongTop(PageFrame.TitleBarHeight).Hidden().Add(backButton, rightEnd.At(Anchor.Right, -Theme.Margin))
            .With(new EveryFrame(_ => CheckButtons()));
        // Sets the buttons right at once, before the first frame callback.
        CheckButtons();

        swipeSurface.Pointer.DragAxes = Axes.Horizontal;
        swipeSurface.Pointer.DragStarted += _ => swiped = stack.CurrentFragment;
        swipeSurface.Pointer.Dragged += pointer => SwipedPage?.OnDrag(WayOf(pointer));
        // A cancelled drag counts as no way at all, so the page slides back. On a page 1000 wide,
        // 600 closes it and 400 does not.
        swipeSurface.Pointer.DragEnded += pointer => SwipedPage?.OnEndDrag(pointer.IsCancelled ? 0 : WayOf(pointer));
    }

    // The back key may close the page in the middle of a swipe.
    private Fragment? SwipedPage => swiped == stack.CurrentFragment ? swiped : null;

    /// <summary>
    /// Negative for a move to the left, which the page clamps to 0.
    /// </summary>
    private static float WayOf(PointerEvent pointer) => pointer.Position.X - pointer.PressPosition.X;

    private void CheckButtons()
    {
        var isKeyboardUp = KeyboardUtility.HeightRatio > 0;
        backButton.Interactable = !isKeyboardUp && stack.FragmentsCount > 0;
        // With a single page, the back button already leads out of the stack.
        closeButton.Visible = !isKeyboardUp && stack.FragmentsCount > 1;
        closeKeyboardButton.Visible = isKeyboardUp;
    }
}
