/*
 * Tests the views of the chat one by one: every kind of item, profile and craft answers that come
 * late, join requests, gifts of resources and photos. Ann owns a private clan in a world with
 * sharing and battles. Items reach the screen in two ways: through a forged or real timeline, or
 * through Show, which fills a view by hand and puts it on the stage for kinds that the chat itself
 * skips. Views are reused for other items, so several tests call SetData on one while an answer or
 * an animation is still pending.
 */
namespace Radudi.Tests;

/// <summary>The chat's views other than plain texts, those that the timeline never shows included.</summary>
public sealed class ChatViewTests : IDisposable
{
    private readonly ClanWorld world = ClanWorld.WithSharingAndBattles();
    private readonly ClanPlayer ann;
    private readonly Clan clan;

    public ChatViewTests()
    {
        ann = world.Add("Ann", icon: 3);
        // As the clan is private, joining it leaves a request that Ann has to accept or deny.
        clan = ann.Found("Pit", isPublic: false);
    }

    /// <summary>
    /// Views built by hand share the handler of Ann's feed, so their buttons send real commands and
    /// the result shows up in her chat.
    /// </summary>
    private ChatCommandHandler Commands => ann.Landing.Feed.CommandHandler;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_kind_of_item_has_its_view_or_is_skipped()
    {
        // Fifteen wide letters and long scores put the layout under strain in the screenshot.
        var wide = world.Add("WWWWWWWWWWWWWWW", icon: 9).Id;
        // Each place shifts the score by six more bits, which divides it by 64: 4000000, 62500,
        // 976 and 15. The list shows three places, so the last player is missing from the row
        // expected below.
        var rows = string.Join(',', new[] { wide, ann.Id, "98", "99" }.Select(
            (id, place) => $$"""{"player_id": "{{id}}", "score": {{4_000_000 >> (6 * place)}}}"""));
        var info = $$"""{"admin_id": "{{wide}}", "message": "Happy mining!", "player_top": [{{rows}}]}""";
        ann.Stage.Clock.TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null);
        // Makes one item for each value of the enum, the highest first, as a timeline runs from
        // new to old. Kinds without a view, such as the join request, leave no row.
        ann.ForgeTimeline(
            [.. Enum.GetValues<FeedItemType>().Reverse().Select(type => ClanPlayer.TimelineItem(
                (int)type, wide, type, info, date: (int)type * 1000))]);
        ann.OpenClans();

        const string W = "WWWWWWWWWWWWWWW";
        Assert.Equal(
            [
                $"{W}|removed|{W}", $"{W}|joined the clan", $"{W}|asks for help|0 / 0|Give 1", $"{W}|promoted|{W}",
                $"{W}|demoted|{W}", $"{W}|Happy mining!", $"{W}|left the clan", $"{W}|let in|{W}",
                "Radudi team|Happy mining!", $"A new leader!|{W}|4000000|Ann|62500|Miner#98|976",
            ],
            ann.ChatRows);
        // Fits an item dated 311 * 1000 seconds after the start of 1970, which is 3 days and
        // 14:23:20; three hours east that is 17:23:20 on 4 January, with the month first.
        Assert.True(ann.Shows("17:23:20 01.04"));
        ann.Stage.Screenshot("chat-kinds");
    }

    [Fact]
    public void A_late_profile_does_not_rename_a_view_that_has_been_reused()
    {
        var bob = world.Add("Bob").Id;
        ann.OpenClans();
        var view = Show(new TextMessage(Commands), bob);
        // The view moves on to Ann's item before Bob's profile has arrived.
        view.SetData(new FeedItem(ClanPlayer.TimelineItem(2, ann.Id, FeedItemType.Message)), true, true);
        ann.Calm();

        // Proves that the profile did arrive; otherwise the missing name would say nothing about
        // the view.
        Assert.Equal("Bob", ann.State.ProfileCache.GetCachedPlayer(bob).Nickname);
        Assert.False(ann.Shows("Bob"));
    }

    [Fact]
    public void A_late_craft_answer_does_not_fill_a_view_that_has_been_reused()
    {
        ann.OpenClans();
        var view = Show(new ResourceRequestMessage(Commands), ann.Id);
        // Holds back the answer to the first item. Filling the view again asks a second time, and
        // that question waits in the queue in its turn.
        var late = ann.SharingGame.Unanswered.Dequeue();
        view.SetData(new FeedItem(ClanPlayer.TimelineItem(2, ann.Id, FeedItemType.ResourceRequest)), true, false);
        var craft = new ResourceDependInfo(null, [Sprite.Get("Icons/energy")]);

        // The answer belongs to the item that the view has left, so it must change nothing; the
        // same answer to the second question fills the view.
        late(craft);
        ann.Stage.Step();
        Assert.False(ann.Shows(LocalizationKeys.ResourceCraftTitle));
        ann.SharingGame.Unanswered.Dequeue()(craft);
        ann.Stage.Step();
        Assert.True(ann.Shows(LocalizationKeys.ResourceCraftTitle));
    }

    [Fact]
    public void A_join_request_is_accepted_or_denied_and_survives_a_cancelled_or_failed_answer()
    {
        var (bob, cid) = (world.Add("Bob", icon: 7), world.Add("Cid"));
        bob.Join(clan);
        cid.Join(clan);
        ann.OpenClans();
        Show(new RatingRiseMessage(Commands), ann.Id).At(0, -300);
        var view = Show(new JoinRequestMessage(Commands), bob.Id);
        ann.Calm();
        ann.Stage.Screenshot("chat-join-request");

        ann.Click("CLANS_CHAT_DENY");
        // A cancelled denial and then a failed acceptance must leave the request open, or the last
        // click on accept would find nothing to press.
        ann.Click("AlertCancel");
        ann.Break("clan-user/promote-user");
        ann.Click("CLANS_CHAT_ACCEPT");
        ann.Mend();
        ann.Click("CLANS_CHAT_ACCEPT");
        Assert.Equal(("Ann|let in|Bob", false), (ann.ChatRows[^1], view.Interactable));

        // The view is switched off after Bob's acceptance, so filling it for Cid has to make its
        // buttons work again.
        Show(view, cid.Id);
        ann.Click("CLANS_CHAT_DENY");
        ann.Click("AlertAction");
        cid.Refresh();
        Assert.Equal(UserStatus.Kicked, cid.State.UserStatus);
    }

    [Fact]
    public void A_member_gives_until_the_limit_and_the_footer_follows_the_request()
    {
        var bob = world.Add("Bob", icon: 7);
        // Bob's joining is a request, which Ann sees after a refresh and accepts by promoting him.
        bob.Join(clan);
        ann.Refresh();
        ann.Promote(bob);
        ann.OpenClans();
        ann.Stage.Show(RequestController.Build(Commands), Layer.Screens);
        Assert.True(ann.Shows("CLANS_CHAT_REQUEST"));
        ann.Do((ok, fail) => ann.State.Warehouse.RequestResource(SharingGame.Ore, 1000, ok, fail));
        ann.RefreshChat();
        Assert.Equal("Ann|asks for help|ORE|0 / 1k", ann.ChatRows[^1]);
        // The countdown starts at an hour, and the prefix allows for up to ten seconds gone since
        // the request.
        Assert.Contains(ann.Stage.Labels, label => label.Text.StartsWith("00:59:5", StringComparison.Ordinal));

        bob.SharingGame.DependInfo = new(null, [Sprite.Get("Icons/energy"), Sprite.Get("Icons/star")]);
        bob.OpenClans();
        var icons = bob.Stage.Find<DropItemSystem>();
        // Bob has no ore yet, so the click gives a message, and no icons fly.
        Give();
        Assert.Contains("You don't have enough to give", bob.Toasts);
        Assert.Equal(0, icons.AmountItems);

        bob.SharingGame.OreInStock = 1000;
        Give();
        Assert.InRange(icons.AmountItems, 5, 10);
        bob.Stage.Screenshot("chat-donation");

        // A reload in the middle of the button's animation reuses the view.
        bob.Stage.Click("Give");
        bob.Settle();
        bob.Landing.Feed.ReloadFeed(hide: true, updateLastFeedId: true, showLoader: true);
        bob.Calm();
        for (var gift = 3; gift <= 5; gift++)
            Give();
        // Five gifts of 100 make 500: one with the stock filled, one during the reload and three
        // in the loop. Bob keeps 500 of his 1000, so it is the limit and not his stock that takes
        // the button away.
        Assert.Equal((500, "Ann|asks for help|ORE|500 / 1k|Made from|Give 100"),
            (bob.SharingGame.OreInStock, bob.ChatRows[^1]));
        Assert.Null(bob.Stage.FindOrNull<Button>(button => button.Name == "Give"));

        // Ann's client learns of the gifts from the server here, which turns the footer from the
        // request to the taking.
        ann.Do(ann.State.Warehouse.ValidateWithServer);
        Assert.True(ann.Shows("CLANS_CHAT_TAKE"));
        world.Pass(TimeSpan.FromDays(8));
        ann.Stage.Run(1.1);
        Assert.True(ann.Shows("CLANS_CHAT_REQUEST"));

        void Give()
        {
            // The double click must count as one gift, as the total of 500 shows. The run after it
            // lets the animation end before the next gift.
            bob.Stage.Click("Give");
            bob.Stage.Click("Give");
            bob.Stage.Run(1.9);
        }
    }

    [Fact]
    public void A_photo_opens_the_viewer_and_Esc_closes_only_that()
    {
        ann.OpenClans();
        ann.Click(Show(new PhotoMessage(Commands), ann.Id).Children[0]);
        var viewer = ann.Stage.Find("PhotoViewer");
        ann.Stage.Screenshot("chat-photo");

        ann.Press(Key.Escape);
        // Escape goes to the viewer first and must not close the clans behind it.
        Assert.Equal((false, true), (viewer.IsShown, ann.Core.IsClansShowed));
    }

    /// <summary>
    /// Takes the kind of item from the view itself, so the two match. A view that is already on the
    /// stage may be passed again to fill it for another player.
    /// </summary>
    private T Show<T>(T view, string playerId)
        where T : Message
    {
        view.SetData(new FeedItem(ClanPlayer.TimelineItem(1, playerId, view.MessageType)), true, false);
        ann.Stage.Stage[Layer.Screens].Add(view);
        return view;
    }
}
