/*
 * Covers the profile page from both sides: a player who edits their own, and a stranger who looks
 * at another's. Bob is the one at the screen throughout, and AddStanding decides whether he
 * belongs to Ann's clan. The edit test sends one form through a refusal, a lost connection and a
 * success, checking the crystals on the way. The others check that the page follows a clan that
 * was left and leaves out what it has not been told.
 */
namespace Radudi.Tests;

/// <summary>A player's profile page, and editing one's own.</summary>
public sealed class ProfilePageTests : IDisposable
{
    private readonly ClanWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_player_edits_their_profile_and_pays_only_when_it_was_stored()
    {
        var (bob, _) = world.AddStanding(Standing.Member);
        bob.OpenClans();
        bob.Click("Bob");
        Assert.All(["CLANS_ONLINE", "1 minute", "+450", "de"], text => Assert.True(bob.Shows(text), text));
        bob.Stage.Screenshot("profile-own");

        bob.Click("CLANS_PROFILE_EDIT");
        var submit = bob.Stage.Find<PaidSubmitControl>();
        // One step forward and one back ends on the stored country. With nothing changed there is
        // nothing to pay for, so the button goes off again.
        bob.Click("next_country");
        Assert.True(submit.ButtonActive);
        bob.Click("previous_country");
        Assert.False(submit.ButtonActive);

        var field = bob.Stage.Find<TextField>();
        // Two letters are below the shortest nickname allowed, which must both show the error and
        // keep the button off.
        bob.Stage.TypeInto(field, "Bo");
        bob.Press(Key.Enter);
        Assert.True(bob.Shows(LocalizationKeys.ErrorShortNickname) && !submit.ButtonActive);
        bob.Stage.TypeInto(field, "WWWWWWWWWWWWWWW");
        bob.Stage.Screenshot("profile-edit");

        // Without the crystals nothing is sent, and the form comes back as it was.
        bob.Game.HardCurrency = 1;
        bob.Click("CLANS_SAVE");
        Assert.True(bob.Shows("CLANS_ERROR_REFUSED_TITLE") && !bob.Toasts.Any());
        bob.Click("CLANS_BACK_TO_FORM");
        // Restored before the next try, so that the lost connection is the one reason left for it
        // to fail.
        bob.Game.HardCurrency = ClansGame.StartingCrystals;

        bob.App.Network.IsReachable = false;
        bob.Click("CLANS_SAVE");
        // The balance is whole after a save that did not reach the server; the price goes off with
        // the later one that did.
        Assert.Equal(ClansGame.StartingCrystals, bob.Game.HardCurrency);
        bob.App.Network.IsReachable = true;
        bob.Click("CLANS_BACK_TO_FORM");
        // Neither failure cleared the form, so the long name is saved here without being typed
        // again.
        bob.Click("CLANS_SAVE");
        Assert.Equal(ClansGame.StartingCrystals - bob.Core.Params.UpdatePlayerCost.Value, bob.Game.HardCurrency);
        Assert.Contains(bob.Stage.Find<ProfileView>().FindAll<Label>(), label => label.Text == "WWWWWWWWWWWWWWW");
        bob.Stage.Screenshot("profile-long-name");
    }

    [Fact]
    public void The_own_profile_forgets_a_clan_that_was_left_on_a_page_above_it()
    {
        var (bob, _) = world.AddStanding(Standing.Member);
        bob.OpenClans();
        bob.Click("Bob");
        bob.Click(ClanWorld.ClanTitle);
        // The clan is left from its own page, opened on top of the profile. Back on the profile,
        // the clan must be gone although that page was built while Bob was still a member.
        bob.Click("CLANS_EXIT");
        bob.Click("AlertAction");
        bob.Stage.Run(1);
        Assert.Equal(FragmentKind.Player, bob.Pages.CurrentFragment?.Kind);
        Assert.True(bob.Shows(LocalizationKeys.NotInClan));
        Assert.Null(bob.Stage.Find<ClanInfo>().Clan);
    }

    [Fact]
    public void Another_players_profile_can_be_repeated_and_shows_only_what_is_known()
    {
        var (bob, ann) = world.AddStanding(Standing.NoClan);
        // The id and Bob's view of the clan are taken while the network still works, since the
        // page is first opened without it.
        var (annId, clan) = (ann.Id, bob.View(ann.Clan));
        bob.OpenClans();
        bob.App.Network.IsReachable = false;
        bob.OpenPage(pages => pages.ShowPlayerInfo(annId));
        bob.App.Network.IsReachable = true;
        bob.Click("CLANS_REPEAT");
        // This call passed no clan, so none is shown, even though Ann has one.
        Assert.True(bob.Shows("Ann") && bob.Stage.Find<ClanInfo>().Clan is null);
        Assert.DoesNotContain(["CLANS_ONLINE", "CLANS_PROFILE_WEEKLY_SCORE", "CLANS_PROFILE_EDIT"], bob.Shows);
        bob.Stage.Screenshot("profile-stranger");

        world.Pass(TimeSpan.FromDays(8));
        // The same page is now given the clan, which adds its title and makes it a link to the
        // clan's page.
        bob.OpenPage(pages => pages.ShowPlayerInfo(annId, clan: clan));
        Assert.True(bob.Shows("Offline 8 days") && bob.Shows(ClanWorld.ClanTitle));
        Assert.False(bob.Shows("CLANS_PROFILE_WEEKLY_SCORE"));
        bob.Click(ClanWorld.ClanTitle);
        Assert.Equal(FragmentKind.ClanInfo, bob.Pages.CurrentFragment?.Kind);
    }
}
