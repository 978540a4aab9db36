/*
 * Builds the request page and the take page from shared parts, a frame around a recycling list and
 * a notice for when it is empty, and gives the stack a method to open each. The fragments get the
 * nodes that they must show, hide or listen to, and hold the behaviour themselves.
 */
namespace Radudi.Framework.Clans;

/// <summary>The look of the two pages of resource sharing.</summary>
internal static class ResourceTemplates
{
    public static Fragment BuildRequest(FragmentsController stack)
    {
        var (frame, list) = ListFrame("CLANS_RESOURCES_REQUEST_TITLE", "CLANS_RESOURCES_REQUEST_HELP");
        var emptyNotice = AddEmptyNotice(
            frame, stack, "CLANS_RESOURCES_REQUEST_EMPTY_TITLE", "CLANS_RESOURCES_REQUEST_EMPTY_TEXT");
        return new ResourceRequestFragment(frame, stack.Core, list, emptyNotice);
    }

    public static Fragment BuildTake(FragmentsController stack)
    {
        var (frame, list) = ListFrame(LocalizationKeys.ResourceTakeTitle, "CLANS_RESOURCES_TAKE_HELP");
        var emptyNotice = AddEmptyNotice(
            frame, stack, "CLANS_RESOURCES_TAKE_EMPTY_TITLE", "CLANS_RESOURCES_TAKE_EMPTY_TEXT");
        // The button gets no action here; the fragment attaches its own on the first frame.
        var takeContainer = new SubmitControl(Ui.Button("CLANS_RESOURCES_TAKE_ALL", Theme.Confirm));
        var adapter = new ResourceTakeInfiniteAdapter(stack.Core, list);
        // The container is laid out in the frame and also handed to the fragment, which hides it
        // while there is nothing to take.
        return new ResourceTakeFragment(frame.Add(takeContainer), stack.Core, adapter, takeContainer, emptyNotice);
    }

    private static (PageFrame Frame, RecyclingList List) ListFrame(string titleKey, string helpKey)
    {
        // The list is the frame's scroll view itself, in place of the usual column, so the page's
        // scroll-to-top works on it.
        var list = new RecyclingList { Padding = (Theme.Gap, Theme.Gap) }.WithScrollBar();
        var frame = new PageFrame(titleKey, list);
        frame.Header.AsColumn(padding: new(Theme.Margin, 0, Theme.Margin, 28), across: Align.Stretch)
            .Add(Ui.Paragraph(helpKey, Theme.Quiet));
        return (frame, list);
    }

    private static Node AddEmptyNotice(PageFrame frame, FragmentsController stack, string titleKey, string textKey)
    {
        var backButton = Ui.Button("CLANS_RESOURCES_BACK", Theme.Neutral, stack.BackRequest);
        var notice = ClanUi.EmptyList(Ui.Notice("Icons/empty_list", titleKey, textKey, backButton));
        // The notice goes into the viewport, where it lies over the list; added to the frame, it
        // would become another part of the page's column.
        frame.Viewport.Add(notice.AlongTop());
        return notice;
    }
}

// Opening the resource pages.
public sealed partial class FragmentsController
{
    /// <summary>
    /// A request page that is already open is replaced by the new one, since both have the same id.
    /// </summary>
    public void ShowResourceRequests() => AddFragment(ResourceTemplates.BuildRequest(this));

    public void ShowResourceTake() => AddFragment(ResourceTemplates.BuildTake(this));
}
