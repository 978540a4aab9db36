/*
 * Checks the rewards players can collect: resources donated to a request within a clan, and the
 * prizes of a battle between clans. The donation tests open a request, let clanmates give to it
 * and then take the gifts, with repeated and simultaneous attempts that must not pay twice. The
 * battle tests move the rig's clock, because battles start and end by time: five days on, a battle
 * is running, and two days later it is over. Request, Requests and Give wrap the calls that the
 * donation tests share.
 */
namespace Radudi.Tests;

/// <summary>Donations and battles: everything that may be taken only once.</summary>
public sealed class ServerRewardTests : ServerTest
{
    [Fact]
    public async Task Donations_stop_at_each_limit_and_show_on_the_timeline()
    {
        var (clan, other) = (await RawClan.Found(Client), await RawClan.Found(Client));
        var request = await Request(clan.Member, 100);

        // Nobody may give to their own request. Someone from another clan is told it has expired,
        // the same answer as for an id that does not exist.
        await AssertCode(AgainstTheRules, Give(clan.Member, request, 10));
        await AssertCode(RequestExpired, Give(other.Member, request, 10));
        await AssertCode(RequestExpired, Give(clan.Admin, "999", 10));
        await AssertCode(Malformed, Give(clan.Admin, request, 101));
        // Five gifts of 10 add up to 50, and the admin's sixth is refused although the request
        // still lacks 50.
        for (var part = 1; part <= 5; part++)
            Assert.Equal(part * 10, (await Give(clan.Admin, request, 10)).Response.Int("resource_collected"));
        await AssertCode(DonationLimit, Give(clan.Admin, request, 10));
        // Only part of this is taken: 50 + 60 would make 110, yet the timeline shows 100 below.
        await Give(clan.Moderator, request, 60);
        await AssertCode(DonationLimit, Give(clan.Moderator, request, 1));

        var item = (await clan.Admin.ReadTimeline(clan.Id)).Response.Items("timeline").First().Get("info");
        Assert.Equal((request, 100), (item.Text("request_id"), item.Int("cur_value")));

        // A fresh request is needed, as the first one is full and could not show that a day's age
        // alone closes it.
        var late = await Request(clan.Member, 100);
        Rig.Clock.Advance(TimeSpan.FromDays(1));
        await AssertCode(RequestExpired, Give(clan.Admin, late, 10));
    }

    [Fact]
    public async Task A_donation_is_taken_once_by_its_requester_even_after_the_clan_is_gone()
    {
        var clan = await RawClan.Found(Client);
        var request = await Request(clan.Member, 100);
        await Give(clan.Admin, request, 10);
        await Give(clan.Admin, request, 10);
        // The clan ends here, before anything is collected. The request and its gifts must outlive
        // it.
        await clan.Admin.Leave(clan.Id);
        var ids = (await Requests(clan.Member))[request].Items("donations").Select(d => d.Text("donation_id")).ToList();

        Assert.False(await Grab(clan.Admin, ids[0]));
        // Naming one gift twice in a single call fails and takes nothing, or the race below would
        // have no winner.
        Assert.False(await Grab(clan.Member, ids[0], ids[0]));
        Assert.Single(await Task.WhenAll(Grab(clan.Member, ids[0]), Grab(clan.Member, ids[0])), grabbed => grabbed);
        // A call takes all its gifts or none. The first is already gone, so the second stays
        // untouched and can still be taken on the next line.
        Assert.False(await Grab(clan.Member, ids[0], ids[1]));
        Assert.True(await Grab(clan.Member, ids[1]));
        // With the last gift collected the request disappears, even though only 20 of the 100 were
        // ever given.
        Assert.Empty(await Requests(clan.Member));

        static async Task<bool> Grab(RawPlayer player, params string[] ids) =>
            (await player.Send("grab-resources", [.. ids.Select((id, index) => ($"donations[{index}]", (object)id))]))
            .Response.Bool("grabbed");
    }

    [Fact]
    public async Task A_lone_clan_has_no_battle()
    {
        var clan = await RawClan.Found(Client);
        // Five days would bring a battle if there were an opponent, as the next test shows.
        Rig.Clock.Advance(TimeSpan.FromDays(5));
        Assert.False((await clan.Admin.View()).Get("clan_user").Has("battle_id"));
        Assert.False((await clan.Admin.MainInfo()).Has("next_battle_time"));
    }

    [Fact]
    public async Task A_battle_counts_the_weekends_gain_and_pays_its_best_three_once()
    {
        var (first, second) = (await RawClan.Found(Client), await RawClan.Found(Client));
        // Reported before the battle, so the 1000 is only the starting point, and the later 1010
        // counts as a gain of 10.
        await first.Admin.ReportScore(first.Id, 1000);
        Rig.Clock.Advance(TimeSpan.FromDays(5));
        await first.Admin.ReportScore(first.Id, 1010);
        await first.Member.ReportScore(first.Id, 20);
        await second.Admin.ReportScore(second.Id, 40);
        await second.Member.ReportScore(second.Id, 30);
        var id = (await first.Admin.View()).Get("clan_user").Long("battle_id");
        Assert.True((await first.Admin.MainInfo()).Bool("have_battle"));
        await AssertCode(AgainstTheRules, Grab(second.Admin));

        Rig.Clock.Advance(TimeSpan.FromDays(2));
        // The battle is over by now, so this must not reach its result: the first clan keeps 10 +
        // 20 = 30 against 40 + 30 = 70.
        await first.Admin.ReportScore(first.Id, 9000);
        var battle = (await Ask("clans/clan-user/battle-info", ("battle_id", id))).Get("battle");
        Assert.Equal(
            [(second.Id, 70), (first.Id, 30)], battle.Items("clans").Select(c => (c.Text("id"), c.Int("score"))));
        var best = await Ask("clans/clan-user/battle-top-users", ("battle_id", id));
        Assert.Equal([40, 30, 20, 10], best.Items("users").Select(user => user.Int("battle_score")));
        var info = await first.Admin.MainInfo();
        Assert.False(info.Bool("have_battle"));
        Assert.Equal(battle.Long("start_date") + 7 * TimeSpan.SecondsPerDay, info.Long("next_battle_time"));

        // The admin's gain of 10 is fourth across both clans and earns nothing. The member's 20 is
        // third and is paid, though the clan lost. Unlike during the battle, these refusals come
        // as success false and not as an error code.
        Assert.False((await Grab(first.Admin)).Response.Bool("success"));
        Assert.True((await Grab(first.Member)).Response.Bool("success"));
        Assert.False((await Grab(first.Member)).Response.Bool("success"));

        Rig.Clock.Advance(TimeSpan.FromDays(5));
        var next = (await first.Admin.View()).Get("clan_user");
        // Twelve days have passed in all, which is the first battle's five plus a week. The late
        // 9000 is now the start score.
        Assert.Equal((id + 1, 9000), (next.Long("battle_id"), next.Int("battle_start_score")));

        Task<RawAnswer> Grab(RawPlayer player) => player.Send("grab-battle-reward", ("battle_id", id));
    }

    /// <summary>
    /// The newest request is the last key of the answer, so this returns the one just made. It
    /// throws if the player has none.
    /// </summary>
    private static async Task<string> Request(RawPlayer player, int value)
    {
        await player.Send("request-resource", ("resource_type", 1), ("resource_id", 2), ("value", value));
        return (await Requests(player)).Last().Key;
    }

    private static async Task<JsonObject> Requests(RawPlayer player) =>
        Assert.IsType<JsonObject>((await player.Send("check-resource")).Response["requests"]);

    /// <summary>
    /// Names the same resource type and id as Request does; change them together.
    /// </summary>
    private static Task<RawAnswer> Give(RawPlayer player, string requestId, int value) => player.Send(
        "give-resource", ("request_id", requestId), ("resource_type", 1), ("resource_id", 2), ("value", value));
}
