/*
 * Opens the landing for players in different standings and checks what it shows, offers and asks
 * of the server. AddStanding sets up Bob in the wanted standing, together with Ann who runs the
 * clan, and the tests then act through either of them. A change made by Ann reaches Bob's screen
 * only after his landing loads again, so the tests press F5, pull, click or call ReloadClanInfo
 * before they look. Faults are made by breaking one server call or by cutting the network.
 */
namespace Radudi.Tests;

/// <summary>What the landing screen shows to whom, against the real server.</summary>
public sealed class ClanLandingTests : IDisposable
{
    private readonly ClanWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Standing.NoClan, "CLANS_NEWBIE_TITLE")]
    [InlineData(Standing.Left, "CLANS_LEFT_TITLE")]
    [InlineData(Standing.Applied, "CLANS_REQUEST_TITLE")]
    [InlineData(
        Standing.Kicked, "Ann removed you from this clan or turned down your request. There are others to join!")]
    [InlineData(Standing.Disbanded, "Ann disbanded this clan.\nFind a new one, or create your own.")]
    [InlineData(Standing.Member, "You are #2 of 2")]
    public void Each_standing_has_its_view(Standing standing, string text)
    {
        // Three rules are checked for every standing. The clan's title is missing only for those
        // who have no clan or left it, the way to find a clan is missing only for applicants and
        // members, and the info plate is there for members alone. A kicked player thus sees the
        // title and the search, but no plate.
        var (bob, _) = world.AddStanding(standing);
        bob.OpenClans();
        bob.Stage.Screenshot($"landing-{standing}");

        Assert.True(bob.Shows(text));
        Assert.Equal(standing is not (Standing.NoClan or Standing.Left), bob.Shows(ClanWorld.ClanTitle));
        Assert.Equal(standing is not (Standing.Applied or Standing.Member), bob.Shows("CLANS_FIND_CLAN"));
        Assert.Equal(standing == Standing.Member, bob.Stage.FindOrNull<ClanInfoPlate>() is not null);
    }

    [Theory]
    [InlineData(Standing.Kicked)]
    [InlineData(Standing.Disbanded)]
    [InlineData(Standing.Applied)]
    public void The_name_of_a_lost_or_awaited_clan_leads_nowhere_and_is_not_dressed_as_a_button(Standing standing)
    {
        var (bob, _) = world.AddStanding(standing);
        bob.OpenClans();
        using var camera = new Camera(bob.Stage.Stage).Settle();

        // Compares the colours 20 units to either side of the left edge of the title's parent. If
        // they are equal, nothing is drawn behind the title that would make it look like a button.
        var card = bob.Stage.Find(ClanWorld.ClanTitle).Parent!.WorldBounds;
        var (inside, outside) = (new Vector2(card.Min.X + 20, card.Center.Y), new Vector2(card.Min.X - 20, card.Center.Y));
        Assert.Equal(camera.ColorAt(outside), camera.ColorAt(inside));
        bob.Stage.Click(ClanWorld.ClanTitle);
        Assert.Equal(0, bob.Pages.FragmentsCount);
    }

    [Fact]
    public void A_server_without_clans_says_so_until_one_is_founded()
    {
        var bob = world.Add("Bob");
        bob.OpenClans();
        Assert.True(bob.Shows("CLANS_NONE_YET_TITLE"));
        bob.Stage.Screenshot("landing-no-clans");

        // Bob's screen was loaded before the clan existed, so it takes a reload by F5 to change
        // from "no clans yet" to the newcomer's view.
        world.Add("Ann").Found("Pit");
        bob.Press(Key.F5);
        Assert.True(bob.Shows("CLANS_NEWBIE_TITLE"));
    }

    /// <param name="isUnreachable">Nothing answers at all, rather than a server that reports an error.</param>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void With_the_server_down_the_landing_offers_to_try_again(bool downSinceLaunch, bool isUnreachable)
    {
        var (bob, _) = world.AddStanding(Standing.Member);
        // The call is broken after Bob has become a member. With downSinceLaunch the game then
        // restarts into the fault and its clan state never gets initialized, while otherwise the
        // state from before is still there.
        bob.Break("clan-user/view");
        bob.App.Network.IsReachable = !isUnreachable;
        if (downSinceLaunch)
            bob.App.Restart();
        bob.OpenClans();
        Assert.Equal(!downSinceLaunch, bob.State.Initialized);
        bob.Stage.Screenshot("landing-down");
        // Trying again while the fault lasts must leave the error view usable, so the way back to
        // the game is clicked right after it.
        bob.Click("CLANS_REPEAT");
        bob.Click("CLANS_BACK_TO_GAME");
        Assert.False(bob.Core.IsClansShowed);

        // Opened while the server is still down, so that it is F5 after the mending that has to
        // clear the error and the loader.
        bob.OpenClans();
        bob.Mend();
        bob.App.Network.IsReachable = true;
        bob.Press(Key.F5);
        Assert.False(bob.Landing.Error.Visible || bob.Landing.Loader.Visible);
        Assert.True(bob.Shows(ClanWorld.ClanTitle));
    }

    [Fact]
    public void An_applicant_learns_of_the_answer_by_button_key_or_pull()
    {
        var (bob, ann) = world.AddStanding(Standing.Applied);
        bob.OpenClans();
        // The button and F5 must cost one request each, hence asked + 2. Two seconds pass after
        // each so that the two checks stay apart.
        var asked = bob.Sent("clan-user/view");
        bob.Click("CLANS_REQUEST_CHECK");
        bob.Stage.Run(2);
        bob.Press(Key.F5);
        bob.Stage.Run(2);
        Assert.Equal(asked + 2, bob.Sent("clan-user/view"));

        // Ann's promotion turns the applicant into a member, and the pull is the third way to
        // learn of it.
        ann.Promote(bob);
        bob.Stage.Drag(new Vector2(0, 200), new Vector2(0, -200));
        bob.Calm();
        Assert.False(bob.Shows("CLANS_REQUEST_TITLE"));
        Assert.True(bob.Shows("You are #2 of 2"));
    }

    [Fact]
    public void An_applicant_can_withdraw_and_is_told_when_that_fails()
    {
        var (bob, _) = world.AddStanding(Standing.Applied);
        bob.OpenClans();
        // The failed attempt must leave the request in place, because the same button is clicked
        // again once the network is back.
        bob.App.Network.IsReachable = false;
        bob.Click("CLANS_REQUEST_WITHDRAW");
        Assert.True(bob.Shows(LocalizationKeys.NotificationErrorClanExitFailed));

        bob.App.Network.IsReachable = true;
        bob.Click("CLANS_REQUEST_WITHDRAW");
        Assert.True(bob.Shows("CLANS_FIND_CLAN"));
        Assert.Equal(1, bob.Stage.Find<ClansCard>().Mark.EventsCount);
    }

    [Fact]
    public void The_badge_follows_the_requests_and_goes_with_the_rank_and_applicants_take_no_place()
    {
        // The long number, the fifteen wide letters and the long title also strain the layout in
        // the screenshot.
        var (ann, bob) = (world.Add("Ann", 987654321), world.Add("WWWWWWWWWWWWWWW", 100));
        var clan = ann.Found("The Very Widest Mining Co", isPublic: false);
        bob.Join(clan);
        ann.Refresh();
        // The first promotion accepts Bob's request, and the second raises him to a rank that may
        // answer requests himself.
        ann.Promote(bob);
        ann.Promote(bob);
        var cat = world.Add("Cat", 5000);
        cat.Join(clan);
        world.Add("Dan", 4000).Join(clan);

        bob.OpenClans();
        var badge = bob.Stage.Find<ClanRequestController>();
        // Cat and Dan are both waiting, which makes the badge 2, yet the clan still counts two
        // members. Once Cat is accepted, one request is left and there are three members. Her 5000
        // beats Bob's 100, so he drops from second to third.
        Assert.Equal("2", badge.Text);
        Assert.True(bob.Shows("You are #2 of 2"));
        bob.Stage.Screenshot("landing-requests");

        bob.Promote(cat);
        bob.Calm();
        Assert.Equal("1", badge.Text);
        Assert.True(bob.Shows("You are #3 of 3"));

        ann.Demote(bob);
        bob.Landing.ReloadClanInfo();
        bob.Calm();
        // Dan's request is still open, but Bob's lower rank may not see it, so the badge is empty.
        Assert.Equal(("", false), (badge.Text, badge.CanShowRequests));
    }

    [Fact]
    public void A_folded_header_unfolds_when_the_chat_goes()
    {
        var (bob, ann) = world.AddStanding(Standing.Member);
        // Thirty lines give the chat enough length to be scrolled, which is what folds the header.
        for (var line = 0; line < 30; line++)
            (line % 2 == 0 ? ann : bob).Say($"Line {line}");
        bob.OpenClans();
        // The height is taken before the wheel turns, so that the gain of the chat can be compared
        // with what the header gave up.
        var (landing, room) = (bob.Landing, bob.Landing.FeedRoot.Height);
        bob.Stage.Wheel(landing.FeedRoot, 2);
        bob.Calm();
        Assert.True(landing.Header.Folded > 0);
        Assert.Equal(room + landing.Header.Folded, landing.FeedRoot.Height);
        bob.Stage.Screenshot("landing-folded");

        ann.Kick(bob);
        bob.Landing.ReloadClanInfo();
        bob.Calm();
        Assert.Equal(0, landing.Header.Folded);
    }

    [Fact]
    public void Answers_that_arrive_after_closing_are_dropped_and_a_hidden_layer_keeps_its_screen()
    {
        var (bob, _) = world.AddStanding(Standing.Member);
        bob.OpenClans();
        bob.Game.HideClans();
        bob.Calm();
        // Hiding is not closing: the core still counts the clans as shown although nothing of them
        // is on the screen.
        Assert.Equal((true, false), (bob.Core.IsClansShowed, bob.Shows("CLANS_TITLE")));
        bob.Game.ShowClans();

        var landing = bob.Landing;
        landing.Close();
        // Stops 0.01 seconds before the closing transition ends, so the reload starts from a
        // landing that still exists and its answer comes when the landing is gone. The callback
        // fails the test if it is run at all.
        bob.Stage.Step(ClanUi.Transition - 0.01);
        landing.RevalidateClan(showLoader: true, () => Assert.Fail("The landing has gone."));
        bob.Calm();
        Assert.False(bob.Core.IsClansShowed);
    }

    [Fact]
    public void The_game_section_is_placed_once_and_refreshed_on_every_redraw()
    {
        List<string> calls = [];
        world.Configure(clans => clans with { LandigGameSection = () => new RecordingSection(calls) });
        var bob = world.Add("Bob");
        bob.OpenClans();
        bob.Press(Key.F5);
        // SetData runs once when the section is placed, and UpdateInfo once for the opening and
        // once for F5.
        Assert.Equal(["data", "info", "info"], calls);
    }

    /// <summary>
    /// Writes the calls into a list that the test owns, so their order can be checked too.
    /// </summary>
    private sealed class RecordingSection(List<string> calls) : GameSection
    {
        public override void SetData(LandingClanPanel panel) => calls.Add("data");

        public override void UpdateInfo() => calls.Add("info");
    }
}
