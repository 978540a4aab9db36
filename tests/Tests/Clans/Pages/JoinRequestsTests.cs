/*
 * Plays the leader's side of the join requests page, with Bob's application already waiting when a
 * test starts. The constructor sets up both players, and a test opens the page as Ann, presses
 * Accept or Decline in a row through ButtonOf and lets the stage run until the row shows its
 * outcome. What the page shows is then compared with the requests sent and with the roles in the
 * clan. Break and Mend make chosen requests fail and work again.
 */
namespace Radudi.Tests;

/// <summary>Ann answers the applications to her clan.</summary>
public sealed class JoinRequestsTests : IDisposable
{
    private readonly ClanWorld world = new();
    private readonly ClanPlayer ann;
    private readonly ClanPlayer bob;

    /// <summary>
    /// AddStanding returns the player with the given standing first and the clan's owner second, so
    /// the order of the pair matters.
    /// </summary>
    public JoinRequestsTests() => (bob, ann) = world.AddStanding(Standing.Applied);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Answered_rows_stay_and_the_clan_page_follows_them()
    {
        world.Add("WWWWWWWWWWWWWWW", score: 98765432, icon: 9).Join(ann.Clan);
        ann.OpenClans();
        ann.Click("my_clan");
        ann.Stage.Screenshot("requests-button");
        ann.Click("CLANS_JOIN_REQUESTS");
        ann.Stage.Screenshot("requests");

        // The second click falls on a row that is busy already.
        ann.Stage.Click(ButtonOf("Bob", "Accept"));
        ann.Click(ButtonOf("Bob", "Decline"));
        ann.Click(ButtonOf("WWWWWWWWWWWWWWW", "Decline"));
        ann.Stage.Run(3);
        Assert.True(ann.Shows("CLANS_REQUEST_ACCEPTED") && ann.Shows("CLANS_REQUEST_DECLINED"));
        ann.Stage.Screenshot("requests-answered");

        ann.Press(Key.Escape);
        // Ann and the accepted Bob make two members. With both applications answered, the button
        // that leads to the requests is gone as well.
        Assert.True(ann.Shows("2/30") && !ann.Shows("CLANS_JOIN_REQUESTS"));
        // Bob's own client learns of the acceptance when it asks the server again.
        bob.Refresh();
        Assert.Equal(ClanRole.Member, bob.State.User?.Role);

        ann.OpenPage(pages => pages.ShowClanJoinRequests());
        Assert.True(ann.Shows("CLANS_NO_REQUESTS_TITLE"));
        ann.Stage.Screenshot("requests-empty");
    }

    [Fact]
    public void The_pressed_answer_keeps_its_look_and_spins_while_the_other_is_off()
    {
        ann.OpenClans();
        ann.OpenPage(pages => pages.ShowClanJoinRequests());
        var (accept, decline) = (ButtonOf("Bob", "Accept"), ButtonOf("Bob", "Decline"));

        ann.Stage.Click(accept);
        // Stops while the answer is still pending, late enough for the spinner to have faded in
        // past 0.2.
        ann.Stage.Run(0.95);
        ann.Stage.Screenshot("requests-pending");
        var spinner = accept.FindAll<Image>().Single(image => image.Sprite?.Name == "Glyphs/spinner");
        Assert.Equal((ButtonState.Normal, ButtonState.Disabled), (accept.State, decline.State));
        Assert.True(spinner.Alpha > 0.2f, $"{spinner.Alpha}");

        // The pressed button still looks normal, so a second press is possible; the count of one
        // below shows that it sends nothing.
        ann.Stage.Click(accept);
        ann.Stage.Run(3);
        Assert.True(ann.Shows("CLANS_REQUEST_ACCEPTED"));
        Assert.Equal(1, ann.Sent("clan-user/promote-user"));
    }

    [Fact]
    public void A_declined_application_shows_a_cross_and_never_a_tick()
    {
        ann.OpenClans();
        ann.OpenPage(pages => pages.ShowClanJoinRequests());
        var row = ann.Stage.Find<JoinRequestCell>();
        var accept = ButtonOf("Bob", "Accept");
        ann.Stage.Click(ButtonOf("Bob", "Decline"));

        HashSet<string> marks = [];
        // Marks are gathered frame by frame, because a tick that flashed up briefly would be gone
        // by the time the row has settled.
        for (var frame = 0; frame < 200; frame++)
        {
            ann.Stage.Step();
            // Images inside the Accept button are left out, so its own glyph cannot pass for a
            // tick on the row.
            marks.UnionWith(row.FindAll<Image>()
                .Where(image => !image.IsWithin(accept) && image.IsShown && Opacity(image) > 0.1f)
                .Select(image => image.Sprite?.Name)
                .OfType<string>()
                .Where(name => name is "Glyphs/check" or "Glyphs/close"));
            if (frame == 90)
                ann.Stage.Screenshot("requests-declining");
        }

        Assert.Equal(["Glyphs/close"], marks);
        Assert.True(ann.Shows("CLANS_REQUEST_DECLINED"));
    }

    [Fact]
    public void Every_failure_leaves_the_application_answerable()
    {
        ann.OpenClans();
        var cid = world.Add("Cid");
        cid.Join(ann.Clan);
        ann.Break("clan/incoming-players");
        ann.OpenPage(pages => pages.ShowClanJoinRequests());

        // Mend comes before the new breaks because it lifts them all: the list now loads, while
        // the names and the promotion fail.
        ann.Mend();
        ann.Break("player/getByIds");
        ann.Break("clan-user/promote-user");
        ann.Click("CLANS_REPEAT");
        // Without the names a row is titled by the player's id, and it must still be answerable
        // under that title.
        var standIn = $"Miner#{cid.Id}";
        ann.Click(ButtonOf(standIn, "Accept"));
        Assert.True(ann.Shows(LocalizationKeys.NotificationErrorAcceptPlayer));

        ann.Mend();
        ann.Stage.Run(1);
        ann.Click(ButtonOf(standIn, "Accept"));
        Assert.Equal(ClanRole.Member, ann.Clan.GetUserClanRole(cid.Id));
    }

    /// <summary>
    /// A node's Alpha is its own, so a parent can hide it while it stays at 1. Multiplying up to
    /// the root gives what is seen: 0.5 inside a parent of 0.2 comes to 0.1.
    /// </summary>
    private static float Opacity(Node node) => node.Parent is { } parent ? node.Alpha * Opacity(parent) : node.Alpha;

    private Button ButtonOf(string player, string name) =>
        ann.Stage.Find<JoinRequestCell>(row => row.Title.Text == player).FindAll<Button>().Single(b => b.Name == name);
}
