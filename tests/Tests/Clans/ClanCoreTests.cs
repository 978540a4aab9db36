/*
 * Tests the clan facade at its edges: refused calls, failed or empty answers, answers that come
 * late, and limits on how often it asks the server. Players share one ClanWorld and call ClanCore
 * through helpers: Do expects success, Fails returns the failure code, Ask returns the answer, and
 * Settle lets open requests finish. Break and Answer change what a player's requests get back
 * until Mend is called. Tests on late answers use the network's Hold function instead and step
 * frames by hand, then release the answer and compare the state with what it was.
 */
using System.Diagnostics;

namespace Radudi.Tests;

/// <summary>What the facade does when it may not act, or when answers fail, are empty or come late.</summary>
public sealed class ClanCoreTests : IDisposable
{
    private readonly ClanWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void What_the_standing_forbids_is_refused_without_a_request()
    {
        var (newcomer, admin, applicant) = (world.AddNewcomer(), world.Add("Ann"), world.Add("Bob"));
        var clan = admin.Found("Closed", isPublic: false);
        // The clan is not public, so this join only leaves a request. Bob stays an applicant, who
        // is registered but may not act as a member.
        applicant.Join(clan);
        var (edit, adminId) = (new ClanEdit(applicant.Id) { Title = "Other" }, admin.Id);

        AssertRefused(newcomer,
            (core, ok, fail) => core.UpdatePlayerRequest("Nick", null, "us", ok, fail),
            (core, ok, fail) => core.CreateClanRequest(edit, ok, fail),
            (core, ok, fail) => core.LeaveClan(ok, fail),
            (core, ok, fail) => core.SwitchPushes(true, ok, fail));
        AssertRefused(applicant,
            (core, ok, fail) => core.RegisterPlayer("Again", null, "us", ok, fail),
            (core, ok, fail) => core.JoinClan(clan, ok, fail),
            (core, ok, fail) => core.UpdateClanRequest(edit, ok, fail),
            (core, ok, fail) => core.DeleteClan(ok, fail),
            (core, ok, fail) => core.KickFromClan(adminId, ok, fail),
            (core, ok, fail) => core.GetIncomingPlayers(_ => ok(), fail),
            (core, ok, fail) => core.GetTimeline(1, _ => ok(), fail),
            (core, ok, fail) => core.SendMessage("Hi", _ => ok(), fail),
            (core, ok, fail) => core.UpdateScore(ok, fail));
        // Without crystals even an administrator is refused the edit, which has a price. The empty
        // message is refused whatever the balance.
        admin.Game.HardCurrency = 0;
        AssertRefused(admin,
            (core, ok, fail) => core.SendMessage("", _ => ok(), fail),
            (core, ok, fail) => core.UpdateClanRequest(edit, ok, fail));

        static void AssertRefused(ClanPlayer player, params Action<ClanCore, Block, FailBlock>[] actions)
        {
            // Requests still on their way must finish before the count is taken, or they would
            // look like requests sent by the refused actions. A refusal made on the spot carries
            // the code -1.
            player.Settle();
            var sent = player.App.Network.Requests.Count;
            Assert.All(actions, action => Assert.Equal(-1, player.Fails((ok, fail) => action(player.Core, ok, fail))));
            Assert.Equal(sent, player.App.Network.Requests.Count);
        }
    }

    [Fact]
    public void Registration_counts_even_when_the_first_validation_fails()
    {
        var player = world.AddNewcomer();
        // Registration itself reaches the server and only the validation that follows it fails.
        // The player therefore counts as registered while the state is not yet initialized.
        player.Break("clan-user/view");
        player.Do((ok, fail) => player.Core.RegisterPlayer("Ann", null, "us", ok, fail));
        Assert.True(player.State is { Registered: true, Initialized: false });
    }

    [Fact]
    public void A_profile_change_is_paid_only_when_it_is_stored()
    {
        var ann = world.Add("Ann", icon: 1);
        var profile = ann.State.ProfileCache.LocalPlayer;
        Assert.Equal(new PredefinedIcon(1), profile.Icon);

        // The same change is tried twice, first failing and then stored. The balance at the end is
        // short by one price, so the failed try cost nothing.
        ann.Break("player/update");
        ann.Fails(Change);
        ann.Mend();
        ann.Do(Change);

        Assert.Equal(ClansGame.StartingCrystals - ann.Core.Params.UpdatePlayerCost.Value, ann.Game.HardCurrency);
        // The profile was fetched before the change and shows the new icon, so the cache updates
        // that object and does not swap in another.
        Assert.Equal(new PredefinedIcon(2), profile.Icon);

        void Change(Block ok, FailBlock fail) =>
            ann.Core.UpdatePlayerRequest("Anna", new PredefinedIcon(2), "de", ok, fail);
    }

    [Fact]
    public void An_empty_answer_to_founding_is_no_clan_and_costs_nothing()
    {
        var ann = world.Add("Ann");
        // An empty object is a well-formed answer without a clan in it. The facade has to report
        // that as failure -1 before it sets a clan or takes the price.
        ann.Answer("clan/create", "{}");
        Assert.Equal(-1, ann.Fails((ok, no) => ann.Core.CreateClanRequest(new(ann.Id) { Title = "Pit" }, ok, no)));
        Assert.Equal((null, ClansGame.StartingCrystals), (ann.State.Clan, ann.Game.HardCurrency));
    }

    [Fact]
    public void After_a_failed_reload_a_repeat_neither_founds_nor_joins_again()
    {
        var (ann, bob) = (world.Add("Ann"), world.Add("Bob"));
        // Ann has exactly the price of one clan. The repeat must succeed all the same, and zero
        // crystals at the end show that she paid once.
        ann.Game.HardCurrency = ann.Core.Params.CreateClanCost;
        Repeat(ann, "clan/create", (ok, no) => ann.Core.CreateClanRequest(new(ann.Id) { Title = "Pit" }, ok, no));
        Assert.Equal(0, ann.Game.HardCurrency);

        var clan = bob.View(ann.Clan);
        Repeat(bob, "clan-user/join-clan", (ok, fail) => bob.Core.JoinClan(clan, ok, fail));
        Assert.Equal(2, bob.Clan.Amount);

        static void Repeat(ClanPlayer player, string command, Action<Block, FailBlock> enter)
        {
            // The command gets through, but the reload of the player's clan after it fails with
            // 77, and that code reaches the caller. The second try has to notice that the player
            // is already in and finish the reload, so the command has still been sent just once.
            player.Break("clan-user/main-info", 77);
            Assert.Equal(77, player.Fails(enter));
            player.Mend();
            player.Do(enter);
            Assert.True(player.State.IsUserInClan);
            Assert.Equal(1, player.Sent(command));
        }
    }

    [Fact]
    public void Answers_that_arrive_after_leaving_change_nothing()
    {
        var (ann, bob, cat) = (world.Add("Ann"), world.Add("Bob"), world.Add("Cat"));
        bob.Join(ann.Found("Pit", isPublic: false));
        // The clan is closed, so Bob's join was a request and this first promotion accepts him as
        // a member. The promotion tested below would be his next one, to moderator.
        ann.Promote(bob);
        var bobId = bob.Id;
        ann.Refresh();
        // Kept because the state lets go of the clan when Ann leaves. Late answers could still
        // write to this object, so it is checked at the end.
        var clan = ann.Clan;
        cat.Join(clan);
        ann.Answer("clan-user/leave-clan", """{"successful": true}""");
        var answered = 0;

        // The leave is answered first, and the server, which never hears of it, confirms everything else.
        ann.Do((ok, fail) =>
        {
            // This first leave has no success callback and is not counted. The six calls between
            // it and the validation each add one to the count when they are answered.
            ann.Core.LeaveClan(null, fail);
            ann.Core.LeaveClan(() => answered++, fail);
            ann.Core.PromotePlayer(bobId, () => answered++, fail);
            ann.Core.SwitchPushes(false, () => answered++, fail);
            ann.Core.UpdateScore(() => answered++, fail);
            ann.Core.GetTimeline(1, _ => answered++, fail);
            ann.Core.GetIncomingPlayers(_ => answered++, fail);
            ann.Core.Validate(ok, fail);
        });

        Assert.Equal(6, answered);
        // Ann was the administrator, so her leaving is recorded as a disbanded clan. The timeline
        // answer must not bring back a last feed item either.
        Assert.True(ann.State is { UserStatus: UserStatus.ClanDisbanded, Clan: null, User: null, LastFeedItemId: 0 });
        // Bob is still a member here although the server confirmed his promotion, and Cat, who
        // applied after Ann's last refresh, has not been added by the late list of applicants.
        Assert.Equal((ClanRole.Member, 2), (clan.GetUserClanRole(bobId), clan.Users.Count));
    }

    [Fact]
    public void Late_chat_and_score_answers_about_a_clan_left_meanwhile_leave_the_next_clan_alone()
    {
        var (ann, bob, cat) = (world.Add("Ann", score: 100), world.Add("Bob", score: 3000), world.Add("Cat"));
        var quarry = ann.View(cat.Found("Quarry"));
        ann.Join(bob.Found("Pit"));
        bob.Say("Welcome");

        // The first page and the first score report are held back once the server has answered them, and frames run
        // without waiting for them, while the player leaves and joins another clan.
        var (answers, held) = (new TaskCompletionSource(), 0);
        // The address is tested before the counter is raised, so other requests neither count nor
        // wait. The first two matches are held and later ones pass, which lets the reports and
        // pages of the next clan through. Interlocked and Volatile keep the count right should
        // requests run on other threads.
        ann.App.Network.Hold = address =>
            (address.AbsolutePath.EndsWith(ClanPlayer.TimelineCommand, StringComparison.Ordinal)
             || address.AbsolutePath.EndsWith("update-score", StringComparison.Ordinal))
            && Interlocked.Increment(ref held) <= 2
                ? answers.Task
                : Task.CompletedTask;
        var (page, scored, failure) = ((List<FeedItem>?)null, false, (string?)null);
        ann.Game.Score = 5000;
        ann.Core.GetTimeline(1, items => page = items, Failed);
        ann.Core.UpdateScore(() => scored = true, Failed);

        // Both answers must be held before Ann leaves. Otherwise one could arrive while she is
        // still in the old clan, and the test would prove nothing.
        StepUntil(() => Volatile.Read(ref held) >= 2);
        var (left, joined) = (false, false);
        ann.Core.LeaveClan(() => left = true, null);
        StepUntil(() => left);
        ann.Core.JoinClan(quarry, () => joined = true, null);
        StepUntil(() => joined && ann.State.IsUserClan(quarry.Id));

        // Taken once the new clan is in place, and compared after both old answers have been
        // delivered. Their callbacks still have to succeed, but neither the feed position nor the
        // clan's score may move.
        var before = (ann.State.LastFeedItemId, ann.Clan.Score);
        answers.SetResult();
        ann.Stage.RunUntil(() => (page is not null && scored) || failure is not null);
        Assert.Null(failure);
        Assert.Equal(before, (ann.State.LastFeedItemId, ann.Clan.Score));

        void Failed(long code, string? message) => failure = $"{code} {message}";

        void StepUntil(Func<bool> condition) => StepWithoutWaiting(ann, condition);
    }

    [Theory]
    [InlineData("clan-user/accept-pushes")]
    [InlineData("clan-user/leave-clan")]
    [InlineData("clan/delete")]
    public void A_late_answer_about_a_clan_left_meanwhile_leaves_the_next_clan_alone(string command)
    {
        var (ann, bob, cat) = (world.Add("Ann"), world.Add("Bob"), world.Add("Cat"));
        var quarry = ann.View(cat.Found("Quarry"));
        // Deleting needs an administrator, so Ann founds her own clan for that case and joins
        // Bob's for the other two.
        if (command == "clan/delete")
            ann.Found("Own");
        else
            ann.Join(bob.Found("Pit"));

        // The answer is held back once the server has carried the command out, while the player leaves for another
        // clan, or learns from a validation that they are out already.
        var (answer, held) = (new TaskCompletionSource(), 0);
        ann.App.Network.Hold = address =>
            address.AbsolutePath.EndsWith(command, StringComparison.Ordinal) && Interlocked.Increment(ref held) == 1
                ? answer.Task
                : Task.CompletedTask;
        var (answered, failure, isOut, joined) = (false, (string?)null, false, false);
        Block done = () => answered = true;
        FailBlock failed = (code, message) => failure = $"{code} {message}";
        if (command == "clan-user/accept-pushes")
            ann.Core.SwitchPushes(false, done, failed);
        else if (command == "clan-user/leave-clan")
            ann.Core.LeaveClan(done, failed);
        else
            ann.Core.DeleteClan(done, failed);
        StepWithoutWaiting(ann, () => Volatile.Read(ref held) >= 1);
        // Switching pushes does not take Ann out of the clan, so she leaves with a command of her
        // own. In the other cases the server has already put her out, and a validation is enough
        // for her to learn it.
        if (command == "clan-user/accept-pushes")
            ann.Core.LeaveClan(() => isOut = true, null);
        else
            ann.Core.Validate(() => isOut = true, null);
        StepWithoutWaiting(ann, () => isOut && !ann.State.IsUserInClan);
        ann.Core.JoinClan(quarry, () => joined = true, null);
        StepWithoutWaiting(ann, () => joined && ann.State.IsUserClan(quarry.Id));

        answer.SetResult();
        ann.Stage.RunUntil(() => answered || failure is not null);
        // The held command may have switched pushes off in the old clan. In the new one they must
        // still be on, with the clan in place and the old call reported as a success.
        Assert.Equal((null, quarry.Id, true), (failure, ann.State.Clan?.Id, ann.State.User?.PushesEnabled));
    }

    [Fact]
    public void A_declined_command_leaves_the_clan_as_it_was()
    {
        var ann = world.Add("Ann");
        var clan = ann.Found("Pit");
        var crystals = ann.Game.HardCurrency;
        // The answers decline the command and yet carry a clan with another title, which must not
        // be taken over.
        foreach (var command in new[] { "clan/update", "clan/delete", "clan-user/leave-clan" })
            ann.Answer(command, """{"successful": false, "updated_clan": {"title": "Other"}}""");

        Assert.Equal(-1, ann.Fails((ok, fail) => ann.Core.UpdateClanRequest(new(ann.Id, clan), ok, fail)));
        Assert.Equal(-1, ann.Fails(ann.Core.DeleteClan));
        // A declined delete keeps the state validated, while the declined leave after it does not,
        // so the two checks of this flag cannot be merged.
        Assert.True(ann.State.Validated);
        Assert.Equal(-1, ann.Fails(ann.Core.LeaveClan));
        Assert.Equal(("Pit", crystals, false), (ann.Clan.Title, ann.Game.HardCurrency, ann.State.Validated));
    }

    [Fact]
    public void The_games_extra_fields_go_out_but_never_replace_the_commands_own()
    {
        var ann = world.Add("Ann");
        var sent = "";
        ann.Answer("clan-user/join-clan", form =>
        {
            sent = form;
            return "{}";
        });
        // The extra score clashes with the command's own field and is dropped in favour of 1.5,
        // while level has no rival and goes out ahead of the command's fields.
        var extras = new JsonObject { ["level"] = 4, ["score"] = 999 };
        ann.Ask<NetworkSuccessAnswer>((ok, fail) => ann.Core.Connection.JoinToClan("p", "c", 1.5, extras, ok, fail));
        Assert.Matches(
            @"^level=4&score=1\.5&player_id=p&clan_id=c&rand_key=\w{6}&key=\w{32}&os=and&app_version=1\.0\.0$", sent);
    }

    [Fact]
    public void Checking_the_counters_brings_in_what_others_did_meanwhile()
    {
        var (bob, ann) = world.AddStanding(Standing.Member);
        var (unread, changes) = (ann.State.UnreadedMessageCount, 0);
        ann.State.OnNewMessagesCountChanged += () => changes++;
        bob.Say("Anyone in?");
        // Bob's message alone changes nothing on Ann's side. Her count rises by one, with one
        // change event, when the counters are asked for.
        Assert.Equal(unread, ann.State.UnreadedMessageCount);

        ann.Core.CheckCounters();
        ann.Settle();
        Assert.Equal((unread + 1, 1), (ann.State.UnreadedMessageCount, changes));
    }

    [Fact]
    public void Pushes_are_set_to_the_value_sent()
    {
        var ann = world.Add("Ann");
        ann.Found("Pit");
        // Each value is sent twice in a row, because a switch that merely toggled would pass with
        // alternating values.
        foreach (var enabled in new[] { true, true, false, false })
        {
            ann.Do((ok, fail) => ann.Core.SwitchPushes(enabled, ok, fail));
            Assert.Equal(enabled, ann.State.User?.PushesEnabled);
        }
    }

    [Fact]
    public void Scores_are_reported_no_more_often_than_their_importance_allows()
    {
        var ann = world.Add("Ann");
        ann.Found("Pit");
        // Too soon after founding, an important report is held off and the clan's score stays 0,
        // while a forced one goes out at once. The forced value of 1.5e20 is beyond the range of a
        // long, so it has to travel as a floating-point number.
        Assert.Equal(0, Report(10, ClanCore.UpdateImportance.Important));
        Assert.Equal(1.5e20, Report(1.5e20, ClanCore.UpdateImportance.Force));
        world.Pass(TimeSpan.FromSeconds(ann.Core.Params.UpdateRequestImportantDelay + 1));
        // The important delay is over but the default one is not, so 30 is not sent and the clan
        // still shows the forced score. The same moment is late enough for the important report of
        // 40.
        Assert.Equal(1.5e20, Report(30, ClanCore.UpdateImportance.Default));
        Assert.Equal(40, Report(40, ClanCore.UpdateImportance.Important));

        double Report(double score, ClanCore.UpdateImportance importance)
        {
            ann.Game.Score = score;
            ann.Core.UpdateScore(importance);
            ann.Settle();
            return ann.Clan.Score;
        }
    }

    [Fact]
    public void Profiles_and_clans_are_loaded_again_only_when_stale()
    {
        var (ann, bob) = (world.Add("Ann"), world.Add("Bob"));
        var (clanId, annId) = (ann.Found("Pit").Id, ann.Id);

        bob.Break("player/getByIds");
        // The clan arrives although the profiles fail. The flag passed on is then false, and the
        // cached player has an empty nickname instead of being null.
        Assert.False(bob.Ask<bool>((ok, no) => bob.Core.GetClanAndValidateProfiles(clanId, (_, all) => ok(all), no)));
        Assert.Equal("", bob.State.ProfileCache.GetCachedPlayer(annId).Nickname);
        bob.Mend();

        // The profile is loaded at the first step and is 100, 200 and 610 seconds old at the next
        // ones. The clan is already stale at 200 and is loaded again there, so at the last step it
        // is 410 seconds old and stale once more.
        Assert.Equal((1, 1), RequestsAfter(0));
        Assert.Equal((0, 0), RequestsAfter(100));
        Assert.Equal((0, 1), RequestsAfter(100));
        Assert.Equal((1, 1), RequestsAfter(410));

        (int Profiles, int Clans) RequestsAfter(int seconds)
        {
            world.Pass(TimeSpan.FromSeconds(seconds));
            var (profiles, clans) = (bob.Sent("player/getByIds"), bob.Sent("clan/view"));
            var profile = bob.Ask<IPlayerProfile>((ok, fail) => bob.State.ProfileCache.GetPlayerAsync(annId, ok, fail));
            var clan = bob.Ask<Clan>((ok, fail) => bob.State.ClanCache.LoadClanAsync(clanId, false, ok, fail));
            Assert.Equal(("Ann", "Pit"), (profile.Nickname, clan.Title));
            return (bob.Sent("player/getByIds") - profiles, bob.Sent("clan/view") - clans);
        }
    }

    [Fact]
    public void An_invited_friend_is_worth_crystals_once()
    {
        var ann = world.Add("Ann");
        var referals = ann.App.Feature<ReferalsFeature>().Referals!;
        var link = ann.Ask<string>((ok, fail) => referals.LoadLink(ann.Id, ok, fail));
        // The invitation is recorded by opening the link on the server, so this has to come before
        // the newcomer is added. Only then does Ann have one friend to be rewarded for.
        Web.Send(new WebCall(world.Server.Reach(link)));
        ann.Settle();
        world.AddNewcomer();
        var invites = ann.Ask<RewardInformation>((ok, fail) => referals.LoadRewardInformation(ann.Id, ok, fail));
        var friend = Assert.Single(invites.RewardedItems);

        ann.Ask<RewardTakeAnswer>((ok, fail) => ann.Core.TakeInviteReward(friend, ok, fail));
        // The second claim for the same friend fails with -1, and the balance below holds a single
        // reward.
        Assert.Equal(-1, ann.Fails((ok, fail) => ann.Core.TakeInviteReward(friend, _ => ok(), fail)));
        Assert.Equal(ClansGame.StartingCrystals + referals.InviteReward, ann.Game.HardCurrency);
    }

    [Fact]
    public void Every_text_key_country_and_icon_has_its_content()
    {
        var settings = world.AddNewcomer().Core.Settings.Configuration;
        var keys = typeof(LocalizationKeys).GetFields().Select(key => $"{key.GetValue(null)}")
            .Select(key => key == LocalizationKeys.LeagueType ? key + 0 : key)
            .Concat(settings.Countries.GetCountriesSorted(needAnyCountry: true).Select(country => country.Code));
        Assert.All(keys, key => Assert.NotEqual(key, ClansLocalization.Get(key)));

        foreach (var pack in new[] { settings.ProfileIcons, settings.ClanIcons })
        {
            // The indexes run from -1 to Count, one too far at either end, and both outer ones
            // must give the same default picture. A pack of 3 is asked for five indexes and must
            // yield four different pictures.
            var pictures = Enumerable.Range(-1, pack.Count + 2).Select(i => pack.GetIconByIndexOrDefault(i).BigIcon);
            Assert.Equal(pack.Count + 1, pictures.Distinct().Count());
        }
    }

    /// <summary>
    /// Steps while a request is held back. Only a bound against hanging: the answers come from the server over
    /// loopback, in no set number of frames.
    /// </summary>
    private static void StepWithoutWaiting(ClanPlayer player, Func<bool> condition)
    {
        var limit = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(limit.Elapsed < TimeSpan.FromSeconds(60), "The answers never came.");
            player.Stage.Stage.Step();
        }
    }
}
