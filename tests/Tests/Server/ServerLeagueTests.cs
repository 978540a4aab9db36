/*
 * Checks player profiles, the sorting of players into leagues and the rewards for invited friends.
 * The tests talk to the server over HTTP with the client of the base class and move the rig's
 * clock where age matters. Invites pass through three stages that depend on each other: a click on
 * the link, a new player who is matched to that click, and the inviter's claim.
 */
namespace Radudi.Tests;

/// <summary>Player records, leagues and invites.</summary>
public sealed class ServerLeagueTests : ServerTest
{
    [Fact]
    public async Task Every_update_counts_and_others_see_the_profile_but_no_key_or_token()
    {
        var player = await Client.NewPlayer();
        var update = RawRequest.Of(
            "league/player/update", ("Player[player_id]", player.Id), ("update_id", player.Id), ("Player[score]", 1));
        await Client.Send(update.With(("Player[nick]", "Zoë"), ("Player[and_token]", "token")));
        // This update carries no nickname, and the one from the update before must survive it.
        await Client.Send(update.With(
            ("Player[score]", "1.5E+20"), ("Player[data]", """{"core_weekly_score":4}"""),
            ("Player[soc][0][network]", "vk"), ("Player[soc][0][soc_id]", "77")));

        // The unknown id is passed over without an error, and only the real player comes back.
        var found = await Ask("league/player/getByIds", ("player_ids[0]", "nobody"), ("player_ids[1]", player.Id));
        var profile = Assert.Single(found.Items("players"));
        Assert.Equal(("Zoë", 1.5e20), (profile.Text("nick"), profile.Double("score")));
        Assert.Equal(4, profile.Get("data").Int("core_weekly_score"));
        // Naming the full set of fields makes the test fail as soon as a key, a token or another
        // new field reaches other players.
        Assert.Equal(
            ["country", "data", "icon", "league", "nick", "player_id", "score", "time"],
            profile.Members().Select(member => member.Key).Order());
        Assert.Equal($"{found}", $"{await Ask("league/player/getBySoc", ("network", "vk"), ("soc_id[0]", "77"))}");
    }

    [Theory]
    [InlineData("\u200B\u200B\u200B")]
    [InlineData("\u00A0\u00A0")]
    [InlineData("\U000E0044\U000E0069\U000E0067")]
    [InlineData("\u3000\u200D\u2060")]
    public async Task A_nickname_that_shows_nothing_is_refused_and_the_one_before_stays(string nick)
    {
        // The texts are not empty and have a length, so only a check of what is visible can refuse
        // them.
        var player = await Client.NewPlayer();
        var update = RawRequest.Of(
            "league/player/update", ("Player[player_id]", player.Id), ("update_id", player.Id), ("Player[score]", 1));
        await Client.Send(update.With(("Player[nick]", "Zoë")));

        await AssertCode(Malformed, Client.Send(update.With(("Player[nick]", nick))));

        var found = await Ask("league/player/getByIds", ("player_ids[0]", player.Id));
        Assert.Equal("Zoë", found.Items("players").Single().Text("nick"));
    }

    [Fact]
    public async Task Players_who_enter_the_leagues_fill_them_by_score()
    {
        // This player never enters the leagues and so must not take up a place in them.
        await Client.NewPlayer();
        // The players are created at the same time, but WhenAll returns results in the order of
        // its tasks, so entrants[n] is the one with score n.
        var entrants = await Task.WhenAll(Enumerable.Range(0, 52).Select(async score =>
        {
            var player = await Client.NewPlayer();
            await Ask("league/player/activate-leagues", ("player_id", player.Id), ("score", score));
            return player.Id;
        }));

        var league = await Ask("league/player/get-league", ("player_id", entrants[0]));
        // The scores 2 to 51 fill the first league with 50 players, which leaves 1 and 0 for the
        // second, higher score first.
        Assert.Equal(2, league.Int("league_num"));
        Assert.Equal([entrants[1], entrants[0]], league.Items("players").Select(player => player.Text("player_id")));
    }

    [Fact]
    public async Task A_click_and_an_installation_earn_the_inviter_one_reward()
    {
        var inviter = await Client.NewPlayer();
        // Cuts off the leading slash, since the client is given paths without one.
        var link = new Uri(await LinkOf(Client, inviter)).PathAndQuery[1..];
        await Client.Get(link);
        // After two days the first click is too old to be matched. The friend uses up the second
        // click, so the next new player finds none.
        Rig.Clock.Advance(TimeSpan.FromDays(2));
        await Client.Get(link);
        var friend = await Client.NewPlayer();
        var tooLateForTheOldClick = await Client.NewPlayer();

        var list = await Ask("referrals/player/get-reward-list", ("player_id", inviter.Id));
        var installation = Assert.Single(list.Items("rewarded_list"));
        Assert.Equal((friend.Id, false), (installation.Text("installer_id"), installation.Bool("status")));
        // The click still listed is the old one that led to no installation.
        Assert.Single(list.Items("clicked_list"));

        await AssertCode(NotFound, Take(tooLateForTheOldClick));
        // The first claim pays one reward; repeating it is no error but pays 0.
        Assert.Equal(1, (await Take(inviter)).Response.Int("reward_count"));
        Assert.Equal(0, (await Take(inviter)).Response.Int("reward_count"));

        Task<RawAnswer> Take(RawPlayer player) => Client.Send(
            "referrals/player/take-reward-for-list",
            ("player_id", player.Id), ("ids[0]", installation.Text("installation_id")));
    }

    [Fact]
    public async Task The_invite_link_is_the_public_address_or_none_and_never_the_address_asked_at()
    {
        const string Forged = "forged.example";
        var inviter = await Client.NewPlayer();
        Assert.Equal(
            $"{ServerRig.PublicAddress}/referrals/invite?from={inviter.Id}", await LinkOf(Client, inviter, Forged));
        // The line break after the address makes sure that nothing is added to it.
        Assert.Contains($"--server {ServerRig.PublicAddress}\n", (await Invite(Client, inviter)).Body);

        using var folder = new TempFolder();
        // This host is given no public address, so the link is empty and the page names neither
        // the forged host nor the loopback address.
        await using var host = await LocalServerHost.StartAsync(new() { DataDirectory = folder.Path });
        using var client = new RawClient(() => host.BaseAddress, folder.Path);
        var player = await client.NewPlayer();
        Assert.Equal("", await LinkOf(client, player, Forged));
        Assert.DoesNotContain(Forged, (await Invite(client, player)).Body);
        Assert.DoesNotContain("127.0.0.1", (await Invite(client, player)).Body);

        // Asks under the forged host name each time, so a page built from the request's host would
        // show it.
        Task<RawAnswer> Invite(RawClient asker, RawPlayer from) =>
            asker.Get($"referrals/invite?from={from.Id}", Forged);
    }

    /// <summary>
    /// The optional host replaces the name that the request claims to be sent to.
    /// </summary>
    private static async Task<string> LinkOf(RawClient client, RawPlayer player, string? host = null) =>
        (await client.Get($"referrals/player/get-link?player_id={player.Id}", host)).Response.Text("link");
}
