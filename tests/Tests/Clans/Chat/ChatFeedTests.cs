/*
 * Tests the clan chat from two clients that share one world: what one player writes has to reach
 * the other through the server's timeline. Tests either let the players write real messages or
 * replace the timeline with forged pages, newest first, to reach cases that are hard to play out.
 * Break makes a command fail until Mend, and Sent counts the requests, which shows whether the
 * chat asked too often. Most steps end in Calm, or in a helper of the player, before the rows are
 * compared.
 */
using System.Collections.Concurrent;

namespace Radudi.Tests;

/// <summary>Ann and Bob write and read in their clan's chat.</summary>
public sealed class ChatFeedTests : IDisposable
{
    private const string Divider = "New messages";
    private const string Send = "clan-user/send-message";

    /// <summary>
    /// xUnit creates the class anew for each test, so each has its own world, and Dispose ends it.
    /// The initializer runs before the constructor, which takes both players from the world.
    /// </summary>
    private readonly ClanWorld world = new();
    private readonly ClanPlayer ann;
    private readonly ClanPlayer bob;

    public ChatFeedTests() => (bob, ann) = world.AddStanding(Standing.Member);

    public void Dispose() => world.Dispose();

    [Fact]
    public void One_player_reads_in_groups_what_the_other_wrote_below_the_unread_line()
    {
        // Holds a tag, a placeholder, a backslash followed by n, Cyrillic letters and an emoji;
        // the chat has to show them as they were typed.
        const string Literal = "<b>{0}</b> \\n Привет 👋";
        bob.OpenClans();
        bob.Write("Hi all!");
        ann.OpenClans();
        ann.Write("Welcome aboard");
        ann.Write(Literal);
        // One second more than a group may span, so Ann's last message starts a new group and
        // carries her name again, while the literal text before it has none.
        world.Pass(TimeSpan.FromSeconds(FeedGroup.MaxDateDiff + 1));
        ann.Write("Still there?");

        bob.RefreshChat();
        // A name before the bar marks the first row of a group. The unread line stands above Ann's
        // first message because Bob had read up to his own.
        Assert.Equal(
            ["Bob|joined the clan", "Bob|Hi all!", Divider, "Ann|Welcome aboard", Literal, "Ann|Still there?"],
            bob.ChatRows[^6..]);
        // Own messages stand to the right of the middle and those of others to the left.
        Assert.True(bob.Stage.Find("Hi all!").WorldBounds.Center.X > 0);
        Assert.True(bob.Stage.Find("Still there?").WorldBounds.Center.X < 0);
        bob.Stage.Screenshot("chat-unread");

        bob.Write("Yes");
        Assert.DoesNotContain(Divider, bob.ChatRows);
    }

    [Fact]
    public void Enter_sends_once_and_what_the_player_typed_meanwhile_stays_as_the_next_draft()
    {
        bob.OpenClans();
        bob.Click("WriteMessage");
        var field = bob.Stage.Find<TextField>();
        var oneLine = field.Height;
        // The raw input is used so that nothing settles between the keys: the second Enter and the
        // new text arrive before the first message has been dealt with.
        var input = bob.Stage.Stage.Input;
        input.TypeText("first");
        input.PressKey(Key.Enter);
        input.PressKey(Key.Enter);
        input.TypeText("and a second one");
        bob.Calm();
        Assert.Equal((1, "and a second one", false), (bob.Sent(Send), bob.Draft, field.IsShown));

        bob.Click("WriteMessage");
        // Adds 60 * 13 = 780 characters to the 16 of the draft. Of these 796 the message keeps
        // 500.
        bob.Stage.Type(string.Concat(Enumerable.Repeat(" that goes on", 60)));
        bob.Calm();
        Assert.True(field.Height > 2 * oneLine);
        bob.Stage.Screenshot("chat-writing");
        bob.Click("send");
        Assert.Equal(500, ann.Timeline()[0].Info.Message.Length);
        Assert.Equal(("", false), (bob.Draft, field.IsShown));

        bob.Click("WriteMessage");
        Assert.Equal(oneLine, field.Height);
        bob.Stage.Shell.Text = "Привет 👋";
        bob.Stage.PressKey(Key.V, KeyModifiers.Command);
        bob.Press(Key.Enter);
        Assert.Equal("Привет 👋", ann.Timeline()[0].Info.Message);

        // A text of spaces closes the field without a request, so the count stays at three: the
        // first message, the long one and the pasted one.
        bob.Write("   ");
        Assert.Equal((3, false), (bob.Sent(Send), field.IsShown));
    }

    [Fact]
    public void A_sent_message_empties_the_field_and_the_chat_reloads_behind_the_loader()
    {
        bob.OpenClans();
        var loaderOnReload = new ConcurrentQueue<bool>();
        // The hook lets each request pass unchanged and notes whether the loader is visible when
        // the timeline is asked for.
        bob.App.Network.Tamper = (request, _) =>
        {
            if (request.RequestUri?.AbsolutePath.EndsWith(ClanPlayer.TimelineCommand, StringComparison.Ordinal) == true)
                loaderOnReload.Enqueue(bob.Landing.Loader.Visible);
            return Task.CompletedTask;
        };
        bob.Write("Morning");
        // Needed beside the next check, as Assert.All passes on an empty collection.
        Assert.NotEmpty(loaderOnReload);
        Assert.All(loaderOnReload, Assert.True);
        Assert.Equal(("", null), (bob.Draft, bob.Stage.Stage.Input.FocusedField));
        Assert.True(bob.Stage.Find("WriteMessage").IsShown && !bob.Landing.Loader.Visible);
        Assert.Equal("Bob|Morning", bob.ChatRows[^1]);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(NetworkInvalidateCodes.SendMessageInvalidateCode)]
    public void A_message_that_was_not_sent_is_kept_for_another_try(long code)
    {
        bob.OpenClans();
        bob.Break(Send, code);
        bob.Write("hello");
        Assert.Contains("Couldn't send your message", bob.Toasts);
        // The draft survives the refusal, and the player's state is valid again for either code,
        // so another try can follow at once.
        Assert.Equal(("hello", true), (bob.Draft, bob.State.Validated));

        bob.Mend();
        // Typing goes on at the end of the kept draft, so the message that arrives is "hello!".
        bob.Write("!");
        Assert.Equal("Bob|hello!", bob.ChatRows[^1]);
    }

    [Fact]
    public void Older_pages_load_at_the_top_and_join_the_group_that_they_continue()
    {
        for (var number = 1; number <= 45; number++)
            ann.Say($"Message {number}");
        bob.OpenClans();
        // A page holds 20 items, so the first one runs from message 26 to 45. Its top row has a
        // name because nothing older is loaded yet.
        Assert.Equal(("Ann|Message 26", 1), (bob.ChatRows[0], bob.Sent(ClanPlayer.TimelineCommand)));

        for (var turn = 0; turn < 5; turn++)
        {
            bob.Stage.Wheel(bob.ChatScroll, 30);
            bob.Calm();
        }

        // Message 26 has lost its name, since the older page put it in the middle of a group.
        Assert.Equal(
            ["Ann|Message 1", .. Enumerable.Range(2, 44).Select(number => $"Message {number}")], bob.ChatRows[^45..]);
        // One request for the opening and three for older pages: the five turns of the wheel do
        // not go on asking once the beginning is reached.
        Assert.Equal(4, bob.Sent(ClanPlayer.TimelineCommand));
        bob.Stage.Screenshot("chat-beginning");

        bob.Click("chevron_down");
        Assert.Equal(0, bob.ChatScroll.Offset.Y);
        // The button must no longer be hit at its old place, or it would catch clicks meant for
        // the chat.
        Assert.False(bob.Stage.Stage.Input.NodeAt(bob.Stage.Find("chevron_down").WorldBounds.Center) is Button);
    }

    [Fact]
    public void Headers_own_marks_and_the_unread_line_hold_across_page_boundaries()
    {
        bob.ForgeTimeline([Text(2, ann.Id)]);
        // Opening the chat marks item 2 as read, so the unread line belongs directly after it in
        // the next reload.
        bob.OpenClans();

        // Bob's mark on the promotion must not spread to Ann's text, which joins its group.
        bob.ForgeTimeline(
            [
                ClanPlayer.TimelineItem(7, ann.Id, FeedItemType.Message, """{"message": "7"}""", date: 1000),
                ClanPlayer.TimelineItem(6, "99", FeedItemType.JoinRequest),
            ],
            [Text(5, "99")],
            [Text(2, ann.Id)]);
        bob.RefreshChat();
        // The join request has no row, and the items around it come from separate pages. The
        // unread line and the names must still come out as if the timeline were one list.
        Assert.Equal(["Ann|2", Divider, "Miner#99|5", "Ann|7"], bob.ChatRows);

        bob.ForgeTimeline(
        [
            ClanPlayer.TimelineItem(9, ann.Id, FeedItemType.UserPromoted, $$"""{"admin_id": "{{bob.Id}}"}"""),
            Text(8, ann.Id),
        ]);
        bob.RefreshChat();
        // The views run from the newest to the oldest. Item 9 counts as Bob's own because he is
        // its admin, though Ann is its player; item 8 is Ann's text.
        Assert.Equal([true, false], bob.Chat.Messages.Select(view => view.IsPlayerMessage));
    }

    [Fact]
    public void An_older_page_that_a_reload_has_overtaken_is_dropped()
    {
        // The stranger's profile takes another request, which makes the older page the later one.
        bob.ForgeTimeline([.. Enumerable.Range(10, 20).Reverse().Select(id => Text(id, ann.Id))], [Text(1, "99")]);
        bob.OpenClans();
        // Scrolling to the oldest end asks for the second page, and CanLoadNextPage turns false
        // while that request is under way. The reload has to start in this gap.
        bob.ChatScroll.Offset = bob.ChatScroll.MaxOffset;
        bob.Stage.RunUntil(() => !bob.Landing.Feed.CanLoadNextPage);

        bob.Landing.Feed.ReloadFeed(hide: false, updateLastFeedId: true, showLoader: false);
        bob.Calm();
        // The reload brings the 20 texts of the first page; the overtaken page would have added a
        // 21st.
        Assert.Equal(20, bob.ChatRows.Count);
    }

    [Fact]
    public void A_reload_stops_after_its_last_page_when_no_page_has_anything_to_show()
    {
        // Join requests have no view in the chat, so each page is empty to the player and makes
        // the reload go on to the next. The five extra pages show that the limit ends it and not
        // the end of the timeline.
        bob.ForgeTimeline(
            [.. Enumerable.Range(1, FeedController.MaxReloadPages + 5)
                .Select(page => new[] { ClanPlayer.TimelineItem(100 - page, "99", FeedItemType.JoinRequest) })]);
        bob.Game.OpenClans();
        bob.Stage.Run(5);
        Assert.Equal(FeedController.MaxReloadPages, bob.Sent(ClanPlayer.TimelineCommand));
        Assert.False(bob.Landing.Loader.Visible);
    }

    [Fact]
    public void A_server_that_refuses_the_chat_to_a_member_it_lists_is_asked_again_only_once()
    {
        bob.Break(ClanPlayer.TimelineCommand, NetworkInvalidateCodes.LoadFeedInvalidateCode);
        bob.Game.OpenClans();
        bob.Stage.Run(1);
        // Each such refusal makes the client check its state and ask again, which would go on
        // forever without a limit, as the server keeps listing Bob as a member.
        Assert.Equal(1 + FeedController.MaxRevalidationsInARow, bob.Sent(ClanPlayer.TimelineCommand));
        Assert.Contains("Couldn't load the chat", bob.Toasts);
        Assert.True(bob.Shows("CLANS_CHAT_FAILED_TEXT"));

        // A page that comes through starts the count again.
        bob.Mend();
        bob.MendAndRepeat();
        bob.Break(ClanPlayer.TimelineCommand, NetworkInvalidateCodes.LoadFeedInvalidateCode);
        var sent = bob.Sent(ClanPlayer.TimelineCommand);
        bob.RefreshChat();
        Assert.Equal(sent + 1 + FeedController.MaxRevalidationsInARow, bob.Sent(ClanPlayer.TimelineCommand));
    }

    [Fact]
    public void A_failed_load_shows_what_there_is_and_can_be_repeated()
    {
        ann.Say("hello");
        bob.Break(ClanPlayer.TimelineCommand);
        bob.OpenClans();
        Assert.True(bob.Shows("CLANS_CHAT_FAILED_TEXT"));
        bob.Stage.Screenshot("chat-failed");
        bob.MendAndRepeat();

        bob.Break(ClanPlayer.TimelineCommand);
        // The rows are hidden for this reload, and its failure must bring back those loaded
        // before.
        bob.Landing.Feed.ReloadFeed(hide: true, updateLastFeedId: true, showLoader: true);
        bob.Calm();
        Assert.Equal("Ann|hello", bob.ChatRows[^1]);

        bob.Mend();
        ann.Say("again");
        // After a failed load, showing the chat reloads it without waiting for the minute that a
        // successful one allows.
        bob.Landing.Feed.Show();
        bob.Calm();
        Assert.Equal("again", bob.ChatRows[^1]);
    }

    [Fact]
    public void Coming_back_reloads_only_after_a_minute_and_a_removed_player_loses_the_chat()
    {
        bob.OpenClans();
        ann.Say("hello");
        // The last load is less than a minute old, so showing the chat again sends no request and
        // Ann's message stays unseen.
        bob.Landing.Feed.Show();
        bob.Calm();
        Assert.False(bob.Shows("hello"));

        world.Pass(TimeSpan.FromMinutes(1));
        bob.Landing.Feed.Show();
        bob.Calm();
        Assert.True(bob.Shows("hello"));

        ann.Kick(bob);
        bob.RefreshChat();
        Assert.Equal((UserStatus.Kicked, false), (bob.State.UserStatus, bob.Shows("hello")));
    }

    [Fact]
    public void Pulling_up_an_empty_chat_refreshes_it_once_for_each_pull()
    {
        bob.ForgeTimeline();
        bob.OpenClans();
        Assert.True(bob.Shows("CLANS_CHAT_EMPTY_TITLE") && bob.Shows(ValidateHelper.FormatClanTag(bob.Clan.Tag)));
        bob.Stage.Screenshot("chat-empty");

        // The pull is made in steps: 100 units up are too few to refresh, 350 are enough. Holding
        // on, going back and letting go must not send another request, so the count ends at two.
        bob.Stage.Press(new(0, -650));
        bob.Stage.MoveTo(new(0, -550));
        Assert.Equal(1, bob.Sent(ClanPlayer.TimelineCommand));
        bob.Stage.MoveTo(new(0, -300));
        bob.Stage.Run(2);
        bob.Stage.MoveTo(new(0, 0));
        bob.Stage.Release();
        bob.Calm();
        Assert.Equal(2, bob.Sent(ClanPlayer.TimelineCommand));

        // Mend also ends the forged timeline, so the next pull loads the real one with Bob's
        // joining.
        bob.Mend();
        bob.Stage.Drag(new Vector2(0, -650), new(0, -300));
        bob.Calm();
        Assert.Contains("Bob|joined the clan", bob.ChatRows);

        ann.Say("hello");
        bob.Click("refresh");
        bob.Stage.Screenshot("chat-refreshing");
        bob.Calm();
        // The refresh must also put the chat back at its newest end and let it scroll again.
        Assert.Equal(("Ann|hello", 0, true), (bob.ChatRows[^1], bob.ChatScroll.Offset.Y, bob.ChatScroll.ScrollEnabled));
    }

    /// <summary>
    /// The id serves as the text, so the rows show which items arrived and in what order.
    /// </summary>
    private static JsonObject Text(long id, string playerId) =>
        ClanPlayer.TimelineItem(id, playerId, FeedItemType.Message, $$"""{"message": "{{id}}"}""");
}
