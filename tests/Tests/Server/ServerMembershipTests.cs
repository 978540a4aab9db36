/*
 * Plays through the life of a clan membership over the server's requests: joining, applying, being
 * promoted or kicked, editing the clan, leaving, and the clan's end. Tests build their players
 * with the raw client, send requests in a fixed order and compare answer codes, where 0 means
 * accepted. Refusals are followed by checks that the state is still sound, by member counts, by
 * the rig's revision or by its count of broken clans. Most setups start from a ready clan holding
 * an admin, a moderator, a member and an applicant, with an outsider beside it.
 */
namespace Radudi.Tests;

/// <summary>Who gets into a clan, who may do what in it, and how they leave.</summary>
public sealed class ServerMembershipTests : ServerTest
{
    [Fact]
    public async Task An_open_clan_takes_whoever_has_the_score_and_no_other_clan()
    {
        var (founder, player, rival) = (await Client.NewPlayer(), await Client.NewPlayer(), await Client.NewPlayer());
        var (id, otherId) = (await founder.Found(("clan[join_requirement]", 100)), await rival.Found());
        // State 3 is that of a player who has not been in any clan; the states after a membership
        // has ended are checked in the last test.
        Assert.Equal(3, (await player.View()).Int("state"));

        await AssertCode(AgainstTheRules, player.Join(id, score: 99));
        await AssertCode(0, player.Join(id, score: 100));
        // Joining the same clan again is answered as a success and must not add a second
        // membership, which the count of 2 below confirms.
        await AssertCode(0, player.Join(id, score: 100));
        await AssertCode(AgainstTheRules, player.Join(otherId));
        // Founding a clan counts as entering one, so a member of another clan is refused just as
        // for a join.
        await AssertCode(AgainstTheRules, Client.Send(player.CreateRequest()));

        var clan = await ViewClan(id);
        Assert.Equal((2, 100, 3), (clan.Int("amount_users"), clan.Int("score"), clan.Get("icon").Int("id")));
        Assert.Equal(0, Rig.CountBrokenClans());
    }

    [Fact]
    public async Task Of_many_racing_for_the_last_place_one_gets_it()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => Client.NewPlayer()));
        var id = await players[0].Found();
        // The founder and these players fill all places but one. With a capacity of 4, players 1
        // and 2 join here and the remaining nine race.
        foreach (var player in players[1..(Capacity - 1)]) await player.Join(id);

        var answers = await Task.WhenAll(players[(Capacity - 1)..].Select(player => player.Join(id)));

        // Single fails both when the losers get differing codes and when nobody is refused, so it
        // proves that the losers all learn the clan is full and do not hit, say, a database error.
        Assert.Equal(ClanFull, answers.Select(answer => answer.Code).Where(code => code != 0).Distinct().Single());
        Assert.Single(answers, answer => !answer.Refused);
    }

    [Fact]
    public async Task Applicants_take_no_place_until_accepted_and_cannot_overfill_the_clan()
    {
        var clan = await RawClan.Found(Client);
        await clan.Outsider.Join(clan.Id);
        // The moderator's id is passed as the admin's: reading the applicants is open to
        // moderators too.
        var incoming = await Ask("clans/clan/incoming-players", ("admin_id", clan.Moderator.Id), ("clan_id", clan.Id));
        Assert.Equal([clan.Applicant.Id, clan.Outsider.Id], incoming.Get("incoming").Members().Select(e => e.Key));
        var view = await ViewClan(clan.Id);
        // Five people are listed but only three counted, because applicants appear among the
        // members without taking a place.
        Assert.Equal((3, 5), (view.Int("amount_users"), view.Items("clan_members").Count()));

        await AssertCode(0, clan.Moderator.Moderate("promote", clan.Applicant, clan.Id));
        // The first promotion brought the clan from three members to four. The limit is thus
        // checked again on acceptance, not only on joining.
        await AssertCode(ClanFull, clan.Moderator.Moderate("promote", clan.Outsider, clan.Id));
    }

    [Fact]
    public async Task A_clan_by_request_takes_fifty_applicants_and_refuses_the_next()
    {
        // Must match the server's own limit: the fifty-first application has to be the first one
        // refused.
        const int MostApplicants = 50;
        var founder = await Client.NewPlayer();
        var id = await founder.Found(("clan[is_public]", 0));
        var players = await Task.WhenAll(Enumerable.Range(0, MostApplicants + 1).Select(_ => Client.NewPlayer()));
        foreach (var player in players[..MostApplicants]) await AssertCode(0, player.Join(id));

        await AssertCode(AgainstTheRules, players[MostApplicants].Join(id));
        // Leaving also withdraws an application, which frees a slot for the player refused a
        // moment ago.
        await AssertCode(0, players[0].Leave(id));
        await AssertCode(0, players[MostApplicants].Join(id));
    }

    [Fact]
    public async Task Nobody_acts_beyond_their_role_or_outside_their_clan()
    {
        var (clan, other) = (await RawClan.Found(Client), await RawClan.Found(Client));
        // The cases tell four kinds of refusal apart. A caller without the needed role, or from
        // another clan, gets NoRight; one in no clan at all gets NotInClan. An admin who names a
        // player of another clan gets NotFound, and demoting an applicant, who has no lower role
        // to go to, is AgainstTheRules. Malformed covers texts too long or too short, as well as
        // texts of invisible characters and spaces, however many there are.
        var (id, admin, moderator, member, applicant, outsider) = clan;
        (RawRequest Request, int Code)[] cases =
        [
            (member.ModerateRequest("promote", applicant, id), NoRight),
            (member.ModerateRequest("kick", applicant, id), NoRight),
            (moderator.ModerateRequest("promote", member, id), NoRight),
            (moderator.ModerateRequest("kick", admin, id), NoRight),
            (moderator.ModerateRequest("demote", moderator, id), NoRight),
            (admin.ModerateRequest("kick", admin, id), NoRight),
            (admin.ModerateRequest("demote", applicant, id), AgainstTheRules),
            (admin.ModerateRequest("kick", other.Member, id), NotFound),
            (other.Admin.ModerateRequest("kick", member, id), NoRight),
            (member.UpdateRequest(id), NoRight),
            (other.Admin.UpdateRequest(id), NoRight),
            (RawRequest.Of("clans/clan/delete", ("clan_id", id), ("admin_id", moderator.Id)), NoRight),
            (RawRequest.Of("clans/clan/incoming-players", ("clan_id", id), ("admin_id", member.Id)), NoRight),
            (applicant.Request("send-message", ("message", "Hi")), NoRight),
            (applicant.Request("update-score", ("clan_id", id), ("score", 1)), NoRight),
            (outsider.Request("send-message", ("message", "Hi")), NotInClan),
            (Timeline(applicant), NoRight),
            (Timeline(other.Admin), NoRight),
            (Timeline(outsider), NotInClan),
            (member.Request("send-message", ("message", new string('x', 501))), Malformed),
            (outsider.CreateRequest(("clan[title]", "ab")), Malformed),
            (outsider.CreateRequest(("clan[title]", new string('x', 26))), Malformed),
            (outsider.CreateRequest(("clan[description]", new string('x', 256))), Malformed),
            (outsider.CreateRequest(("clan[title]", "\u200B\u202E\uFEFF\u200D\u200D\u200D")), Malformed),
            (member.Request("send-message", ("message", "\u2060\U000E0041 \u200B")), Malformed),
        ];

        // Taken after the setup, so that only writes made by the refused requests could move it.
        var before = Rig.Revision;
        // The request sits on both sides of the comparison only so that a failure shows which case
        // it was.
        foreach (var (request, code) in cases)
            Assert.Equal((request, code), (request, (int)(await Client.Send(request)).Code));
        // A refusal must leave no trace. A check placed after a write would still give the right
        // code but would change the revision.
        Assert.Equal(before, Rig.Revision);

        // Asks for the timeline of the first clan whoever the reader is, which is what lets
        // other.Admin be tried as a stranger.
        RawRequest Timeline(RawPlayer reader) =>
            RawRequest.Of("clans/clan/get-timeline", ("player_id", reader.Id), ("clan_id", id), ("page", 1));
    }

    [Fact]
    public async Task What_players_write_for_others_loses_the_characters_that_cannot_be_seen()
    {
        // The zero-width joiner is the exception to watch in these inputs: it holds the family
        // emoji together, so a filter that dropped all invisible characters would split it into
        // three people. Direction marks, zero-width spaces, tag characters and control characters
        // do go.
        var clan = await RawClan.Found(Client);
        var edited = (await Client.Send(clan.Admin.UpdateRequest(
            clan.Id, ("clan[title]", "Dig\u202Egers\u200B"), ("clan[description]", "\uFEFFDeep\U000E0041 \u200Dmine"))))
            .Response.Get("updated_clan");
        await clan.Member.Say("look \u202Eright\u2066 here 👨\u200D👩\u200D👧");
        await Client.Send(RawRequest.Of(
            "league/player/update", ("Player[player_id]", clan.Member.Id), ("update_id", clan.Member.Id),
            ("Player[score]", 1), ("Player[nick]", "\u202EZoë\u0007")));

        // The joiner also survives between ordinary words, so it is kept wherever it stands in a
        // text with visible characters.
        Assert.Equal(("Diggers", "Deep \u200Dmine"), (edited.Text("title"), edited.Text("description")));
        var message = (await clan.Admin.ReadTimeline(clan.Id)).Response.Items("timeline").First();
        Assert.Equal("look right here 👨\u200D👩\u200D👧", message.Get("info").Text("message"));
        var profile = (await Client.Send("league/player/getByIds", ("player_ids[0]", clan.Member.Id))).Response;
        Assert.Equal("Zoë", profile.Items("players").Single().Text("nick"));
    }

    [Fact]
    public async Task A_moderator_edits_only_the_icon_and_the_requirement()
    {
        var clan = await RawClan.Found(Client);
        (string, object)[] edit = [("clan[title]", "Renamed"), ("clan[join_requirement]", 7)];

        // The moderator's request is not refused as a whole: the title is passed over and the
        // requirement still taken. The admin sends the very same fields next, so the role alone
        // makes the difference.
        var edited = (await Client.Send(clan.Moderator.UpdateRequest(clan.Id, edit))).Response.Get("updated_clan");
        Assert.Equal(("Diggers", 7), (edited.Text("title"), edited.Int("join_requirement")));
        edited = (await Client.Send(clan.Admin.UpdateRequest(clan.Id, edit))).Response.Get("updated_clan");
        Assert.Equal("Renamed", edited.Text("title"));
    }

    [Fact]
    public async Task Each_player_learns_how_their_membership_ended()
    {
        var (id, admin, moderator, member, applicant, outsider) = await RawClan.Found(Client);
        // This clan takes players by request, so the outsider leaves as an applicant and still
        // gets a record of it.
        await outsider.Join(id);
        await moderator.Moderate("kick", member, id);
        await outsider.Leave(id);
        // The admin's leaving ends the clan for everyone still in it, so it must come last. The
        // two who went earlier keep their own state and do not get the one for a disbanded clan.
        await admin.Leave(id);

        Assert.Equal((1, "Diggers", moderator.Id), await Standing(member));
        // Whoever leaves by choice is named as the one who removed them.
        Assert.Equal((2, "Diggers", outsider.Id), await Standing(outsider));
        foreach (var player in new[] { admin, moderator, applicant })
            Assert.Equal((4, "Diggers", admin.Id), await Standing(player));
        await AssertCode(NotFound, member.Join(id));

        // The title must come from a record that outlives the clan, since the clan itself is gone
        // when this is read.
        static async Task<(int, string, string)> Standing(RawPlayer player)
        {
            var view = await player.View();
            return (view.Int("state"), view.Text("clan_title"), view.Text("kicked_by"));
        }
    }
}
