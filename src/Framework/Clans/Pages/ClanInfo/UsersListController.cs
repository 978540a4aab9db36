/*
 * Keeps one row per clan member, sorted, and remembers which row is the player's own. Show reuses
 * existing rows by position, removes the surplus and adds what is missing. A check on each frame
 * compares the player's row with the viewport and points the edge marks, whose click scrolls back
 * to that row.
 */
namespace Radudi.Framework.Clans;

/// <summary>A clan's members by rank and score, with edge marks that lead to the player's own row.</summary>
public sealed class UsersListController : Node
{
    private readonly ClanCore core;
    private readonly ScrollView scroll;
    private readonly List<UserCellController> items = [];
    private readonly OwnRowMarks marks;
    private UserCellController? userItem;

    public UsersListController(ClanCore core, PageFrame frame)
    {
        (this.core, scroll) = (core, frame.Scroll);
        marks = new OwnRowMarks(frame.Viewport, ScrollToCurrentUser);
        this.AsColumn(12, across: Align.Stretch);

        // Rolling the header and changing the tab move the row just as scrolling does.
        frame.With(new EveryFrame(_ => CheckMarkForShow()));
    }

    /// <summary>Carries the member and the point that was clicked.</summary>
    public event Block<ClanUser, Vector2>? OnUserSelected;

    public void Show(IEnumerable<ClanUser> users)
    {
        // Higher roles come first, then higher scores; the sort is stable, so equal members keep
        // the order they came in.
        var members = users.Where(user => user.Role.IsClanMember())
            .OrderByDescending(user => user.Role).ThenByDescending(user => user.Score).ToList();
        while (items.Count > members.Count)
        {
            items[^1].Destroy();
            items.RemoveAt(items.Count - 1);
        }

        // Cleared first, so that a list without the player leaves no stale row for the marks and
        // the scrolling to use.
        userItem = null;
        foreach (var (index, member) in members.Index())
        {
            var profile = core.State.ProfileCache.GetCachedPlayer(member.Id);
            var item = index < items.Count ? items[index] : AddItem();
            item.Show(member, index + 1, profile);
            if (!core.State.IsCurrentUser(member))
                continue;

            userItem = item;
            marks.SetRow(index + 1, profile.Icon, core.ProfileIcons, profile.DisplayName());
        }
    }

    public void LostFocus() => userItem?.SlideMarkOut();

    public void ScrollToCurrentUser()
    {
        if (userItem is null)
            return;

        // Moves the row to the middle of the viewport. World Y grows upwards, so with an offset of
        // 100, a viewport centre of 500 and a row centre of 300, the target is 300. The clamp
        // keeps the first and last rows from scrolling past the ends.
        var offset = scroll.Offset.Y + scroll.WorldBounds.Center.Y - userItem.WorldBounds.Center.Y;
        scroll.TweenOffset(new(0, Math.Clamp(offset, 0, scroll.MaxOffset.Y)), ClanUi.Transition).Eased(Ease.OutQuad);
    }

    private UserCellController AddItem()
    {
        var item = new UserCellController(core.Settings);
        item.Button.Clicked += Select;

        // The secondary button leads where a click does, to the moderator's menu among others.
        item.Button.Pointer.ContextClicked += _ => Select();
        items.Add(item);
        this.Add(item);
        return item;

        void Select()
        {
            // Read at the time of the click, because a reused row may show another member than
            // when it was made.
            if (item.User is { } member)
                OnUserSelected?.Invoke(member, Stage.Input.PointerPosition);
        }
    }

    private void CheckMarkForShow()
    {
        var viewport = scroll.WorldBounds;
        // A null makes both comparisons below false, so neither mark is pointed when the player
        // has no visible row.
        float? rowY = userItem is { IsShown: true } ? userItem.WorldBounds.Center.Y : null;
        marks.Point(isAbove: rowY > viewport.Max.Y, isBelow: rowY < viewport.Min.Y);
    }
}
