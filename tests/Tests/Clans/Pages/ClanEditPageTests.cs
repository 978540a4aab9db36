/*
 * Works the clan form as a player would, by typing and clicking on Ann's or Bob's stage, then
 * checks the clan, the crystals spent and the requests sent. Founding is two steps for the server,
 * creating the clan and then loading it, and several tests break one of them to see that a repeat
 * resumes at the right step without charging again. The editing tests cover what a moderator may
 * change and how an administrator disbands the clan. Price, Spent and Submit read the figures and
 * the paid button that the tests compare.
 */
namespace Radudi.Tests;

/// <summary>Founding, editing and disbanding a clan through its form.</summary>
public sealed class ClanEditPageTests : IDisposable
{
    private const string NameField = "CLANS_EDIT_NAME_HINT";

    private readonly ClanWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_clan_is_founded_once_as_it_was_filled_in_and_never_without_a_name()
    {
        // A name made only of spaces counts as too short, and the form stops it before any
        // request.
        var ann = OpenNewClan("   ");
        ann.Click("CLANS_CREATE");
        Assert.True(ann.Shows(LocalizationKeys.ErrorShortClanname));
        Assert.Equal(0, ann.Sent("clan/create"));
        ann.Stage.Screenshot("clan-create");

        ann.Stage.TypeInto(ann.Stage.Find(NameField), "Шахтёры of the deep");
        // The counter goes by characters: the name has 19, though in UTF-8 its seven Cyrillic
        // letters would bring it to 26, above the limit of 25.
        Assert.True(ann.Shows("19/25"));
        ann.Click("next_icon");
        ann.Stage.TypeInto(ann.Stage.Find("CLANS_EDIT_DESCRIPTION_HINT"), "We dig by day and merge by night.");
        ann.Click("CLANS_EDIT_PRIVATE");
        ann.Click("plus");
        ann.Click("next_country");
        ann.Stage.Screenshot("clan-create-filled");
        // The spot is stored first, so the second click lands there even if the button has changed
        // by then. One creation and one charge must result from the two clicks.
        var submit = ann.Stage.Find("CLANS_CREATE").WorldBounds.Center;
        ann.Stage.Click(submit);
        ann.Stage.Click(submit);
        ann.Calm();

        var clan = ann.View(ann.Clan);
        Assert.Equal(("Шахтёры of the deep", "uy"), (clan.Title, clan.Country));
        Assert.Equal((false, 5000), (clan.IsPublic, clan.JoinRequirement));
        Assert.Equal(new PredefinedIcon(1), clan.Icon);
        Assert.StartsWith("We dig", clan.Description);
        Assert.Equal((1, Price(ann), 0), (ann.Sent("clan/create"), Spent(ann), ann.Pages.FragmentsCount));
    }

    /// <summary>
    /// If creating fails, nothing is spent, the form can be reached again and the repeat sends a
    /// second creation. If only the loading fails, the clan exists and is paid for, so the repeat
    /// must load it without creating another.
    /// </summary>
    [Theory]
    [InlineData("clan/create", false, 2)]
    [InlineData("clan-user/view", true, 1)]
    public void Repeating_a_failed_founding_charges_once_in_all(string broken, bool isFounded, int creations)
    {
        var ann = OpenNewClan("Pit");
        ann.Break(broken);
        ann.Click("CLANS_CREATE");
        Assert.Equal(isFounded ? Price(ann) : 0, Spent(ann));
        Assert.Equal(!isFounded, ann.Shows("CLANS_BACK_TO_FORM"));
        ann.Stage.Screenshot(isFounded ? "clan-create-unloaded" : "clan-create-failed");

        ann.MendAndRepeat();
        Assert.Equal(("Pit", Price(ann), creations), (ann.Clan.Title, Spent(ann), ann.Sent("clan/create")));
    }

    [Theory]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.F5, true)]
    public void A_clan_that_was_founded_but_not_loaded_is_reached_either_way(Key key, bool isValidatedMeanwhile)
    {
        var ann = OpenNewClan("Pit");
        ann.Break("clan-user/view");
        ann.Click("CLANS_CREATE");
        ann.Mend();
        // In the F5 case the state has already learned of the clan before the key is pressed; in
        // the Escape case closing the page has to lead there by itself.
        if (isValidatedMeanwhile)
            ann.Refresh();

        ann.Press(key);
        Assert.Equal((0, true, Price(ann)), (ann.Pages.FragmentsCount, ann.Shows("CLANS_CHAT_WRITE"), Spent(ann)));
    }

    [Fact]
    public void The_landing_follows_an_answer_that_comes_after_the_form_was_closed()
    {
        var ann = OpenNewClan("Pit");
        ann.Stage.Click("CLANS_CREATE");
        // Runs only until the creation has been sent, so the pages close while its answer is still
        // to be dealt with.
        ann.Stage.RunUntil(() => ann.Sent("clan/create") == 1);
        ann.Pages.CloseAll();
        ann.Calm();
        Assert.True(ann.Shows("CLANS_CHAT_WRITE"));
    }

    [Fact]
    public void A_price_that_is_not_met_sends_nothing_warns_and_offers_a_repeat_of_the_same_form()
    {
        var ann = OpenNewClan("Pit");
        // Three crystals are less than the price, so the refusal happens on the client and the
        // count of creations stays at 0.
        ann.Game.HardCurrency = 3;
        ann.Click("CLANS_CREATE");
        Assert.Contains("Couldn't create the clan", ann.Toasts);
        Assert.True(ann.Shows("CLANS_ERROR_REFUSED_TITLE") && ann.Shows("CLANS_REPEAT"));
        Assert.True(Submit(ann).SubmitButton.Dimmed);
        Assert.Equal(0, ann.Sent("clan/create"));
        ann.Stage.Screenshot("clan-create-poor");

        // Exactly the price is enough, which leaves 0. The name "Pit" shows that the repeat uses
        // the form as it was filled in.
        ann.Game.HardCurrency = Price(ann);
        ann.Click("CLANS_REPEAT");
        Assert.Equal(("Pit", 0), (ann.Clan.Title, ann.Game.HardCurrency));
    }

    [Fact]
    public void A_moderator_changes_only_the_emblem_and_the_requirement_and_pays_only_for_a_change()
    {
        var (bob, ann) = world.AddStanding(Standing.Moderator);
        bob.OpenPage(pages => pages.ShowClanEdit());
        Assert.False(bob.Shows("CLANS_DISBAND_CLAN") || bob.Shows("CLANS_EDIT_PRIVATE"));
        // The button compares the form with the clan as it stands: one icon forward enables it,
        // and going back disables it again because nothing differs any more.
        bob.Click("next_icon");
        Assert.True(Submit(bob).ButtonActive);
        bob.Click("previous_icon");
        Assert.False(Submit(bob).ButtonActive);

        bob.Click("plus");
        bob.Stage.Screenshot("clan-edit-moderator");
        bob.Click("CLANS_SAVE");
        var clan = ann.View(ann.Clan);
        // Title and country keep their values, while one click on "plus" sets the requirement to
        // 5000.
        Assert.Equal((ClanWorld.ClanTitle, "us", 5000), (clan.Title, clan.Country, clan.JoinRequirement));
        Assert.Equal(bob.Core.Params.UpdateClanCost.Value, Spent(bob));
    }

    [Fact]
    public void The_administrator_disbands_the_clan_only_after_confirming()
    {
        var (ann, _) = world.AddStanding(Standing.Administrator);
        var deleted = 0;
        ann.OpenPage(pages => pages.ShowClanEdit(onClanDelete: () => deleted++));
        // Nothing has been edited yet, so there is nothing to save, but disbanding is offered all
        // the same.
        Assert.False(Submit(ann).ButtonActive);
        ann.Click("CLANS_DISBAND_CLAN");
        ann.Click("AlertCancel");
        Assert.True(ann.State.IsUserInClan);
        ann.Stage.Screenshot("clan-edit-administrator");

        ann.Click("CLANS_DISBAND_CLAN");
        ann.Click("AlertAction");
        // The delete callback runs once, for the confirmed attempt only, and the page closes.
        Assert.Equal((UserStatus.ClanDisbanded, 1, 0), (ann.State.UserStatus, deleted, ann.Pages.FragmentsCount));
    }

    private static double Price(ClanPlayer player) => player.Core.Params.CreateClanCost.Value;

    /// <summary>
    /// Measured against the starting balance, so it only holds while a test leaves HardCurrency
    /// alone; the test of the unmet price compares the balance directly.
    /// </summary>
    private static double Spent(ClanPlayer player) => ClansGame.StartingCrystals - player.Game.HardCurrency;

    private static PaidSubmitControl Submit(ClanPlayer player) => player.Stage.Find<PaidSubmitControl>();

    private ClanPlayer OpenNewClan(string name)
    {
        var ann = world.Add("Ann");
        ann.OpenClans();
        ann.Click("CLANS_CREATE_CLAN");
        // Types without choosing a field, and so relies on the form giving the name field the
        // focus when it opens. The form is left unsubmitted.
        ann.Stage.Type(name);
        return ann;
    }
}
