/*
 * Follows whole clan stories with several players on one server, from founding over joining,
 * promotion and chat to kicking, leaving and disbanding. A player's copy of the clan lags behind
 * what others do, so Refresh comes before checks that depend on another player's action. Restarts
 * in the first story show which state comes back from storage. The other tests cover tops and
 * search, a full clan with role changes, and the events sent to analytics.
 */
namespace Radudi.Tests;

/// <summary>Several players live through a clan's life against one real server, through the facade alone.</summary>
public sealed class ClanJourneyTests : IDisposable
{
    /// <summary>
    /// Room for three lets the first story's players all fit and lets the test of a full clan fill
    /// it with Ann, Bob and Cat.
    /// </summary>
    private readonly ClanWorld world = new(server => server with { ClanCapacity = 3 });

    public void Dispose() => world.Dispose();

    [Fact]
    public void Three_players_found_run_and_disband_a_clan_and_find_it_the_same_after_restarts()
    {
        var (ann, bob, cat) = (world.Add("Ann", 300, icon: 5), world.Add("Bob", 200), world.Add("Cat", 100));
        var clan = ann.Found("Deep Diggers");
        Assert.Equal(ClansGame.StartingCrystals - ann.Core.Params.CreateClanCost.Value, ann.Game.HardCurrency);
        Assert.Equal(ClanRole.Administrator, Assert.Single(clan.Users).Role);

        bob.Join(clan);
        // The clan is closed between the two joins, so Bob is a member at once while Cat only gets
        // a request and the role None. The quotes and the ampersand check that the description
        // survives being sent and stored.
        var byRequest = new ClanEdit(ann.Id, clan) { IsPublic = false, Description = "By \"request\" & only" };
        ann.Do((ok, fail) => ann.Core.UpdateClanRequest(byRequest, ok, fail));
        cat.Join(clan);
        Assert.Equal((ClanRole.Member, ClanRole.None), (bob.State.User?.Role, cat.State.User?.Role));

        ann.Refresh();
        Assert.Equal(1, ann.State.JoinRequestsCount);
        // The list of applicants must hand out the very user object the clan holds, not an equal
        // copy, so that a later role change shows in both places.
        Assert.Same(ann.Clan.GetUser(cat.Id), Assert.Single(ann.Ask<ClanUser[]>(ann.Core.GetIncomingPlayers)));
        // Promoting an applicant accepts her as a member, and promoting a member makes him a
        // moderator.
        ann.Promote(cat);
        ann.Promote(bob);
        Assert.Equal(0, ann.State.JoinRequestsCount);
        // Ann reads the timeline before Cat writes, which clears her unread count. The 1 found
        // after the restart is therefore Cat's message alone.
        ann.Timeline();
        cat.Refresh();
        cat.Say("Привет + hello ⛏");

        world.Restart();
        foreach (var player in new[] { ann, bob, cat })
        {
            Assert.True(player.State is { Registered: true, Validated: true, IsUserInClan: true });
            // The edit rebuilt from the loaded clan has an empty player id and must still be
            // equal, so the comparison covers the clan's fields and not who edits them.
            Assert.True(ClanEdit.Equals(byRequest, new ClanEdit("", player.Clan)));
            Assert.Equal(
                [("Ann", ClanRole.Administrator), ("Bob", ClanRole.Moderator), ("Cat", ClanRole.Member)],
                player.Clan.Users.Select(user => (player.NicknameOf(user), user.Role)));
        }

        Assert.Equal(new PredefinedIcon(5), cat.State.ProfileCache.GetCachedPlayer(ann.Game.PlayerId).Icon);
        Assert.Equal(1, ann.State.UnreadedMessageCount);
        var timeline = ann.Timeline().OrderBy(item => item.Id).ToList();
        Assert.Equal(
            [FeedItemType.JoinConfirmed, FeedItemType.UserAccepted, FeedItemType.UserPromoted, FeedItemType.Message],
            timeline.Select(item => item.FeedType));
        Assert.Equal("Привет + hello ⛏", timeline[^1].Info.Message);
        // Reading the timeline clears the unread count and moves the last seen item to the newest
        // one.
        Assert.Equal((0, timeline[^1].Id), (ann.State.UnreadedMessageCount, ann.State.LastFeedItemId));

        bob.Kick(cat);
        Assert.Null(bob.Clan.GetUser(cat.Id));
        // Cat's app does not know of the kick yet, so the message goes out and the server refuses
        // it with code 9. That failure also marks her state as no longer validated, and the
        // refresh then brings the kick in.
        Assert.Equal(9, cat.Fails((ok, fail) => cat.Core.SendMessage("Still here?", _ => ok(), fail)));
        Assert.False(cat.State.Validated);
        cat.Refresh();
        bob.Leave();
        ann.Do(ann.Core.DeleteClan);

        AssertAllAreOut();
        world.Restart();
        AssertAllAreOut();

        void AssertAllAreOut()
        {
            // The one who disbands the clan is recorded in the same field as the one who kicks, so
            // Ann finds her own id there.
            Assert.Equal((UserStatus.ClanDisbanded, ann.Id, "Deep Diggers"), Standing(ann));
            Assert.Equal((UserStatus.Kicked, bob.Id, "Deep Diggers"), Standing(cat));
            Assert.Equal(UserStatus.Left, bob.State.UserStatus);
            Assert.All([ann, bob, cat], player => Assert.True(player.State is { Clan: null, User: null }));
        }

        static (UserStatus, string?, string?) Standing(ClanPlayer player) =>
            (player.State.UserStatus, player.State.KickerId, player.State.ClanTitle);
    }

    [Fact]
    public void Clans_are_found_in_the_tops_by_search_and_by_their_players()
    {
        var (ann, bob, cat) = (world.Add("Ann", 300, "de"), world.Add("Bob", 900), world.Add("Cat", 100, "de"));
        var (open, picky) = (ann.Found("Open Pit"), bob.Found("Picky Pit", joinRequirement: 500));

        var worldTop = (WorldTopResponse)ann.Ask<TopResponse>((ok, fail) => ann.Core.GetWorldTop(1, ok, fail));
        // Tops are ordered by score, Bob's 900 before Ann's 300, which puts Ann's own clan in
        // second place.
        Assert.Equal([picky.Id, open.Id], Ids(worldTop.Clans));
        Assert.Equal(2, worldTop.UserClan?.WorldPlace);
        Assert.Equal(["us", "de"], worldTop.Countries.Order().Select(country => country.Name));
        Assert.Empty(Top((ok, fail) => cat.Core.GetWorldTop(2, ok, fail)));
        Assert.Equal([open.Id], Top((ok, fail) => cat.Core.GetLocalTop(1, "de", ok, fail)));
        Assert.Equal([picky.Id, open.Id], Top((ok, fail) => cat.Core.GetNewbiesTop(1, ok, fail)));
        // Cat's score of 100 is below the 500 that Picky Pit asks for, so it is neither
        // recommended to her nor found when the search is limited to clans she can join.
        Assert.Equal([open.Id], Top(cat.Core.GetRecommendedClans));
        Assert.Equal([picky.Id, open.Id], Search(new("pit", null, PublicOnly: false, CanJoin: false)));
        Assert.Equal([open.Id], Search(new("pit", null, PublicOnly: true, CanJoin: true)));
        Assert.Equal([picky.Id], Search(new(ValidateHelper.FormatClanTag(picky.Tag), null, false, false)));

        string[] players = [bob.Id, cat.Id];
        var clans = cat.Ask<PlayersClanDataUnion>((ok, no) => cat.Core.GetClanShortDataByPlayerIds(players, ok, no));
        // Cat has no clan, and her id must give null rather than fail the whole lookup.
        Assert.Equal(["Picky Pit", null], players.Select(id => clans[id]?.Title));

        var other = cat.Ask<ClanUserAnswer>((ok, no) => cat.Core.Connection.GetClanUser(players[0], cat.Id, ok, no));
        Assert.Equal(picky.Id, other.User?.ClanId);

        static string[] Ids(List<Clan> found) => [.. found.Select(clan => clan.Id)];
        string[] Top(Action<Block<TopResponse>, FailBlock> load) => Ids(cat.Ask(load).Clans);
        string[] Search(ClanSearch query) =>
            Ids(cat.Ask<List<Clan>>((ok, no) => cat.Core.SearchClan(query, 1, ok, no)));
    }

    [Fact]
    public void A_full_clan_says_so_and_a_demoted_moderator_is_a_member_again()
    {
        var (ann, bob, late) = (world.Add("Ann"), world.Add("Bob"), world.Add("Late"));
        var clan = ann.Found("Small");
        bob.Join(clan);
        world.Add("Cat").Join(clan);
        // Cat took the third and last place, so the server turns Late away with its code for a
        // clan without free slots.
        Assert.Equal(ClanErrorCodes.JoinClanNoSlotsErrorCode, late.Fails((ok, no) => late.Core.JoinClan(clan, ok, no)));

        ann.Refresh();
        var importantActions = 0;
        ann.State.OnUserPerformImportantAction += () => importantActions++;
        ann.Promote(bob);
        ann.Demote(bob);
        bob.Refresh();
        Assert.Equal((ClanRole.Member, ClanRole.Member), (ann.Clan.GetUserClanRole(bob.Id), bob.State.User?.Role));
        // The promotion and the demotion each raise the event once.
        Assert.Equal(2, importantActions);
    }

    [Fact]
    public void Each_step_of_a_clans_life_is_reported_to_analytics()
    {
        var (ann, bob) = (world.Add("Ann"), world.Add("Bob"));
        var analytics = new Reports();
        // Both players report into the same list, so it also proves the order of events across the
        // two of them.
        ann.Core.ConnectWithGame(ann.Game, analytics);
        bob.Core.ConnectWithGame(bob.Game, analytics);

        var clan = ann.Found("Old");
        ann.Do((ok, fail) => ann.Core.UpdateClanRequest(new ClanEdit(ann.Id, clan) { Title = "New" }, ok, fail));
        bob.Join(clan);
        bob.Say("Hi");
        bob.Leave();
        // Ann is the administrator, so her leaving is reported as disbanding the clan, unlike
        // Bob's a moment before.
        ann.Leave();

        Assert.Equal(
            [
                $"vtgc_clans_clan_created {clan.Id} Old", $"vtgc_clans_clan_updated {clan.Id} New",
                $"vtgc_clans_join_clan {clan.Id} New", "Сообщений в клане 1",
                $"vtgc_clans_leave_clan {clan.Id} New", $"vtgc_clans_disband_clan {clan.Id} New",
            ],
            analytics);
    }

    private sealed class Reports : List<string>, IAnalyticsAdapter
    {
        /// <summary>
        /// The dictionary lookup throws if an event lacks the clan's id or name, so a missing field
        /// cannot pass unnoticed.
        /// </summary>
        public void PostEvent(string eventName, Dictionary<string, object?> data, AdditionalProps additionalProps) =>
            Add($"{eventName} {data["clan_id"]} {data["clan_name"]}");

        public void AddUserProfileCounter(string attributeKey, double delta) => Add($"{attributeKey} {delta}");
    }
}
