/*
 * Changes something on the server through one player while another has a page open, then presses
 * F5 as the one who is looking. The page must show the change in place, which the tests read from
 * its texts, its rows and the player's role. Counting requests shows further that a refresh asks
 * once and that a covered page stays silent.
 */
namespace Radudi.Tests;

/// <summary>F5 brings the page on top up to date with what the other player did, without leaving it.</summary>
public sealed class RefreshKeyTests : IDisposable
{
    private readonly ClanWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_clan_page_shows_a_newcomer_and_the_new_score()
    {
        var ann = world.Add("Ann", score: 949);
        var clan = ann.Found(ClanWorld.ClanTitle);
        ann.OpenClans();
        ann.Click("my_clan");
        Assert.True(ann.Shows("1/30"));

        world.Add("Bob", score: 1020).Join(clan);
        ann.Press(Key.F5);
        Assert.True(ann.Shows("2/30") && ann.Shows("Bob"));
        // The clan's score is the sum of its members': 949 from Ann and 1020 from Bob make 1969.
        Assert.True(ann.Shows(ClanTexts.Score(1969)));
    }

    [Fact]
    public void The_join_requests_page_shows_a_new_application_and_a_failure_is_repeated_once()
    {
        var (_, ann) = world.AddStanding(Standing.Applied);
        ann.OpenClans();
        ann.OpenPage(pages => pages.ShowClanJoinRequests());
        Assert.Single(ann.Stage.Stage.Root.FindAll<JoinRequestCell>());

        world.Add("Cid").Join(ann.Clan);
        ann.Press(Key.F5);
        Assert.Equal(["Bob", "Cid"], Applicants(ann));

        ann.Break("clan/incoming-players");
        ann.Press(Key.F5);
        ann.Mend();
        // Counted after the failed refresh, so that the next F5 has to add exactly one. A failure
        // that left a second request waiting would show up as two.
        var asked = ann.Sent("clan/incoming-players");
        ann.Press(Key.F5);
        Assert.Equal(asked + 1, ann.Sent("clan/incoming-players"));
        // The rows are the same after a failure and a repeat, with no applicant lost or listed
        // twice.
        Assert.Equal(["Bob", "Cid"], Applicants(ann));

        // A page that is covered leaves the key to the one on top.
        ann.Click(ann.Stage.Find<JoinRequestCell>(row => row.Title.Text == "Bob"));
        asked = ann.Sent("clan/incoming-players");
        ann.Press(Key.F5);
        Assert.Equal(asked, ann.Sent("clan/incoming-players"));
    }

    /// <param name="onClanPage">The applicant looks at the clan's page, else at the tops.</param>
    [Theory]
    [InlineData(false, "CLANS_TOP_APPLIED")]
    [InlineData(true, "CLANS_WITHDRAW_APPLICATION")]
    public void An_applicant_learns_of_the_acceptance_on_the_page_in_sight(bool onClanPage, string waiting)
    {
        var (bob, ann) = world.AddStanding(Standing.Applied);
        bob.OpenClans();
        bob.Click("CLANS_CARD_CLANS");
        if (onClanPage)
            bob.Click(bob.Stage.Find<ClanCellController>(row => row.Title.Text == ClanWorld.ClanTitle));
        Assert.True(bob.Shows(waiting));

        // The promotion happens through Ann, so Bob's page goes on showing the old state until he
        // presses the key.
        ann.Promote(bob);
        bob.Press(Key.F5);
        bob.Stage.Screenshot($"refresh-accepted-{onClanPage}");
        Assert.False(bob.Shows(waiting));
        Assert.Equal(ClanRole.Member, bob.State.User?.Role);
        // The invite button belongs to the clan's page, so it appears for the new member there and
        // not on the tops.
        Assert.Equal(onClanPage, bob.Shows("CLANS_INVITE"));
    }

    /// <summary>
    /// Sorted by name, so the comparison does not depend on the order in which the rows stand.
    /// </summary>
    private static List<string> Applicants(ClanPlayer player) =>
        [.. player.Stage.Stage.Root.FindAll<JoinRequestCell>().Select(row => row.Title.Text).Order()];
}
