/*
 * Opens the clan page as a player of a given standing and checks its buttons, member rows, menus
 * and what joining or leaving does to page and membership. AddStanding supplies the player under
 * test together with Ann, who runs the clan, and Open brings up the page from a bare clan id, so
 * the content has to be loaded. Tests then act through ClickJoin and Answer and read the rows
 * through Names and Row. Failures are injected with Break or Answer and lifted with Mend, and the
 * page must recover without repeating a step that already succeeded.
 */
namespace Radudi.Tests;

/// <summary>The clan page, for every standing that a player can have towards the clan.</summary>
public sealed class ClanPageTests : IDisposable
{
    private const string Join = "clan-user/join-clan";
    private const string Leave = "clan-user/leave-clan";

    /// <summary>
    /// A capacity of 12 is small enough for tests to fill: the founder and 11 more.
    /// </summary>
    private readonly ClanWorld world = new(server => server with { ClanCapacity = 12 });

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Standing.NoClan, "CLANS_JOIN")]
    [InlineData(Standing.Applied, "CLANS_WITHDRAW_APPLICATION")]
    [InlineData(Standing.Member, "CLANS_INVITE", "CLANS_EXIT")]
    [InlineData(Standing.Moderator, "CLANS_INVITE", "CLANS_EDIT", "CLANS_EXIT")]
    [InlineData(Standing.Administrator, "CLANS_INVITE", "CLANS_EDIT", "CLANS_EXIT")]
    public void Each_standing_has_its_own_buttons(Standing standing, params string[] buttons)
    {
        var (player, ann) = world.AddStanding(standing);
        Open(player, ann.Clan);
        player.Stage.Screenshot($"clan-page-{standing}");

        var bar = player.Stage.Find<ClanButtonsBar>();
        // Only visible children are compared, in their order on the bar, so a moved button fails
        // as well as a missing one.
        Assert.Equal(buttons, bar.Children.Where(child => child.Visible).Select(child => child.Name));
        Assert.Equal(standing != Standing.NoClan, player.Stage.Find<ClanInfoRollable>().IsRollup);
        // An applicant is not yet among the member rows, and for the administrator the player is
        // Ann herself, so only two standings list Bob.
        Assert.Equal(standing is Standing.Member or Standing.Moderator ? ["Ann", "Bob"] : ["Ann"], Names(player));
    }

    [Fact]
    public void A_score_that_is_too_low_blocks_joining_and_one_that_just_reaches_does_not()
    {
        var clan = world.Add("Ann").Found("Pit", joinRequirement: 500);
        var bob = world.Add("Bob", score: 499);
        Open(bob, clan);
        Assert.True(bob.Shows("CLANS_SCORE_NEEDED"));
        bob.Stage.Screenshot("clan-page-score");

        // Moves from one point short to exactly the requirement. The page is opened again so that
        // it judges the new score.
        bob.Game.Score = 500;
        Open(bob, clan);
        ClickJoin(bob);
        Assert.Equal((0, clan.Id), (bob.Pages.FragmentsCount, bob.Clan.Id));
    }

    [Fact]
    public async Task A_clan_that_filled_up_meanwhile_says_so_and_one_with_room_can_be_tried_again()
    {
        var (bob, ann) = world.AddStanding(Standing.NoClan);
        Open(bob, ann.Clan);
        // The server claims that no slot is free while the clan holds one of 12, so the page has
        // to allow another attempt.
        bob.Break(Join, ClanErrorCodes.JoinClanNoSlotsErrorCode);
        ClickJoin(bob);

        bob.Mend();
        // Eleven members beside Ann fill the 12 places. The second attempt does reach the server,
        // hence two joins sent, and now the page reports a full clan.
        await AddMembers(ann.Clan, 11);
        ClickJoin(bob);
        Assert.Equal((2, true), (bob.Sent(Join), bob.Shows("CLANS_CLAN_FULL")));
    }

    [Fact]
    public void Failed_loads_and_joins_are_repeated_without_joining_twice()
    {
        var (bob, ann) = world.AddStanding(Standing.NoClan);
        Open(bob, ann.Clan, broken: "clan/view");
        bob.Stage.Screenshot("clan-page-failed");
        bob.MendAndRepeat();

        // Here the join itself succeeds and only the load after it fails. The repeat must fetch
        // the information without joining again, so the count stays at 1.
        bob.Break("clan-user/main-info");
        ClickJoin(bob);
        Assert.True(bob.Shows(LocalizationKeys.NotificationErrorJoinClan));
        bob.MendAndRepeat();
        Assert.Equal((1, 0, true), (bob.Sent(Join), bob.Pages.FragmentsCount, bob.State.IsUserInClan));
    }

    [Fact]
    public void Changing_clans_asks_first_and_a_refused_leave_keeps_the_player_where_they_are()
    {
        var (bob, ann) = world.AddStanding(Standing.Member);
        var other = world.Add("Cid").Found("Quarry");
        Open(bob, other);
        ClickJoin(bob);
        Answer(bob, "AlertCancel");

        // The leave request is answered but refused. Joining the other clan depends on leaving the
        // first, so Bob must stay in Ann's clan with the page still open.
        bob.Answer(Leave, """{"successful": false}""");
        ClickJoin(bob);
        bob.Click("AlertAction");
        Assert.True(bob.Shows(LocalizationKeys.NotificationErrorClanExitFailed));
        bob.Stage.Run(1);
        Assert.Equal((1, ann.Clan.Id), (bob.Pages.FragmentsCount, bob.Clan.Id));

        bob.Mend();
        ClickJoin(bob);
        Answer(bob, "AlertAction");
        Assert.Equal((0, other.Id), (bob.Pages.FragmentsCount, bob.Clan.Id));
    }

    [Theory]
    [InlineData(Standing.Member, "CLANS_EXIT", false, UserStatus.Left)]
    [InlineData(Standing.Applied, "CLANS_WITHDRAW_APPLICATION", false, UserStatus.Left)]
    [InlineData(Standing.Administrator, "CLANS_EXIT", false, UserStatus.ClanDisbanded)]
    [InlineData(Standing.Member, "CLANS_EXIT", true, UserStatus.Kicked)]
    public void Leaving_closes_the_page_also_for_one_who_is_out_already(
        Standing standing, string button, bool isKickedFirst, UserStatus status)
    {
        var (player, ann) = world.AddStanding(standing);
        Open(player, ann.Clan);
        // The kick comes after the page has loaded, so the page still offers the button of a
        // member. Leaving then has to end as Kicked and close the page instead of stopping at an
        // error.
        if (isKickedFirst)
            ann.Kick(player);

        player.Click(button);
        Answer(player, "AlertAction");
        Assert.Equal((0, status), (player.Pages.FragmentsCount, player.State.UserStatus));
    }

    [Fact]
    public void A_double_click_on_disband_does_not_confirm_it()
    {
        var (ann, _) = world.AddStanding(Standing.Administrator);
        Open(ann, ann.Clan);
        // A point 30 units from the centre, chosen to lie on the exit button and also on the
        // confirming button of the alert that opens over it.
        var spot = ann.Stage.Find("CLANS_EXIT").WorldBounds.Center + new Vector2(0, 30);
        ann.Stage.Click(spot);
        ann.Stage.Run(0.3);
        // Guards the premise of the test: if a layout change separated the two buttons, the next
        // click would prove nothing.
        Assert.True(ann.Stage.Find("AlertAction").WorldBounds.Contains(spot));
        // This click comes 0.3 seconds after the alert was opened and must be ignored. The same
        // click after a pause goes through, so it is the timing that counts and not the place.
        ann.Stage.Click(spot);
        ann.Calm();
        Assert.True(ann.State.IsUserInClan);

        ann.Stage.Click(spot);
        ann.Calm();
        Assert.False(ann.State.IsUserInClan);
    }

    [Fact]
    public void The_menu_follows_the_ranks_and_a_failed_action_is_repeated_for_the_same_member()
    {
        var (bob, ann) = world.AddStanding(Standing.Member);
        // Cid has the same rank as Bob but a higher score, so he is listed above him until Bob's
        // promotion.
        world.Add("Cid", score: 900).Join(ann.Clan);
        Open(ann, ann.Clan);
        Assert.Equal(["Ann", "Cid", "Bob"], Names(ann));

        ann.Break("clan-user/promote-user");
        ann.Click(Row(ann, "Bob"));
        ann.Stage.Screenshot("clan-page-menu");
        ann.Click("CLANS_MENU_PROMOTE");
        ann.MendAndRepeat();
        // Rank goes before score: as a moderator Bob moves above Cid. That it is Bob who rises
        // also shows that the repeat kept the chosen member.
        Assert.Equal(["Ann", "Bob", "Cid"], Names(ann));

        // As a moderator Bob may kick the plain member Cid, but he can neither promote him nor
        // kick the administrator.
        Open(bob, ann.Clan);
        bob.Click(Row(bob, "Ann"));
        Assert.False(bob.Shows("CLANS_MENU_KICK"));
        bob.Press(Key.Escape);
        bob.Click(Row(bob, "Cid"));
        Assert.False(bob.Shows("CLANS_MENU_PROMOTE"));
        bob.Click("CLANS_MENU_KICK");
        Answer(bob, "AlertAction");
        Assert.Equal(["Ann", "Bob"], Names(bob));

        ann.Settle();
        ann.Click(Row(ann, "Bob"));
        ann.Click("CLANS_MENU_DEMOTE");
        Assert.Equal(ClanRole.Member, Row(ann, "Bob").User?.Role);
        // A click on one's own row opens the player page directly, with no menu between.
        ann.Click(Row(ann, "Ann"));
        Assert.Equal(FragmentKind.Player, ann.Pages.CurrentFragment?.Kind);
    }

    [Fact]
    public async Task A_mark_at_the_edge_leads_to_the_players_own_row()
    {
        var ann = world.Add("WWWWWWWWWWWWWWW", score: 987654321, icon: 5);
        var description = string.Join(' ', Enumerable.Repeat("deep", 51));
        // Sent to the core without the form, with wide letters and a title at the allowed 25
        // characters. The description has 51 * 4 + 50 = 254 characters.
        var edit = new ClanEdit(ann.Id) { Title = new('W', 25), Description = description, Country = "de" };
        ann.Do((ok, fail) => ann.Core.CreateClanRequest(edit, ok, fail));
        // Ann, these ten and Bob make exactly 12, the world's capacity, in a list too long to show
        // Bob's row at first.
        await AddMembers(ann.Clan, 10);
        world.Pass(TimeSpan.FromHours(23));
        var bob = world.Add("Bob");
        bob.Join(ann.Clan);
        bob.OpenClans();
        world.Pass(TimeSpan.FromMinutes(2));
        Open(bob, ann.Clan);
        Assert.Equal("Online", Row(bob, "Bob").Subtitle.Text);
        bob.Stage.Screenshot("clan-page-long");

        // The mark stands in for a row that is out of view. Clicking it scrolls to the row, after
        // which the mark must be gone.
        bob.Click(bob.Stage.Find<OwnRowMark>());
        Assert.Null(bob.Stage.FindOrNull<OwnRowMark>());
        // About 23 hours have passed for the first members: the absence is shown in whole hours,
        // while a membership shorter than a day already reads as 1 day.
        Assert.True(bob.Shows("In the clan 1 day") && bob.Shows("Offline 23 hours"));
        bob.Stage.Screenshot("clan-page-end");
        bob.Click(bob.Stage.Find<ClanInfoRollable>().RolldownButton);
        bob.Stage.Screenshot("clan-page-rolled-down");
    }

    [Fact]
    public void The_push_switch_flips_back_when_the_server_fails()
    {
        var (bob, ann) = world.AddStanding(Standing.Member);
        Open(bob, ann.Clan);
        var header = bob.Stage.Find<ClanInfoRollable>();
        // The test makes the container visible itself, so that the switch inside can be clicked.
        header.PushNotificationContainer.Visible = true;
        bob.Click(header.RolldownButton);
        var mute = header.FindAll<Toggle>().Single();
        var wasMuted = mute.IsOn;

        bob.Click(mute);
        // The switch means muted, the opposite of PushesEnabled. If it was off, the click turns it
        // on and pushes become false, which equals the old value of the switch.
        Assert.Equal(wasMuted, bob.State.User?.PushesEnabled);
        bob.App.Network.IsReachable = false;
        bob.Click(mute);
        bob.Stage.Run(1);
        // The second click cannot reach the server, so the switch returns to its state after the
        // first click and can be used again.
        Assert.Equal((!wasMuted, true), (mute.IsOn, mute.Interactable));
    }

    [Fact]
    public void The_wide_layout_answers_requests_on_a_tab()
    {
        // Set before any player is added, so that Ann's app is configured with the wide layout
        // from the start.
        world.Configure(config => config with { ClanInfoFragmentLandscape = true });
        var (_, ann) = world.AddStanding(Standing.Applied);
        Open(ann, ann.Clan);
        ann.Stage.Screenshot("clan-page-wide");
        ann.Click("CLANS_TAB_REQUESTS");
        ann.Click("Accept");
        ann.Click("CLANS_TAB_MEMBERS");
        Assert.Equal(["Ann", "Bob"], Names(ann));
    }

    private static void Open(ClanPlayer player, Clan clan, string? broken = null)
    {
        // The landing is opened before the route is broken, so the failure hits the page's own
        // load and not that of the landing.
        if (!player.Core.IsClansShowed)
            player.OpenClans();
        if (broken is not null)
            player.Break(broken);
        // Passes a new clan that has only the id, so the page cannot draw on what the caller's
        // clan object already holds.
        player.OpenPage(pages => pages.ShowClanInfo(new Clan(clan.Id)));
    }

    // The button spins for a while before it sends anything, and again after a failure.
    private static void ClickJoin(ClanPlayer player)
    {
        player.Click("CLANS_JOIN");
        player.Stage.Run(1);
    }

    /// <summary>
    /// The extra second lets the work that follows the answer, such as leaving and then joining,
    /// finish before the caller checks.
    /// </summary>
    private static void Answer(ClanPlayer player, string alertButton)
    {
        player.Click(alertButton);
        player.Stage.Run(1);
    }

    /// <summary>
    /// Gives the names in the order of the rows, which the tests on ranking rely on.
    /// </summary>
    private static string[] Names(ClanPlayer player) =>
        [.. player.Pages.FindAll<UserCellController>().Select(row => row.Title.Text)];

    /// <summary>
    /// Finds a row by its visible name, so names within a test world have to be unique.
    /// </summary>
    private static UserCellController Row(ClanPlayer player, string name) =>
        player.Stage.Find<UserCellController>(row => row.Title.Text == name);

    /// <summary>
    /// Fills the clan through plain client calls, one player after another, without starting a game
    /// for each. Scores rise by 1370, so ten members get 1370 up to 13700 and no two are equal.
    /// </summary>
    private async Task AddMembers(Clan clan, int count)
    {
        using var raw = new RawClient(() => world.Server.Address.ToString(), world.Server.Folder.Path);
        for (var index = 1; index <= count; index++)
            await (await raw.NewPlayer()).Join(clan.Id, score: index * 1370);
    }
}
