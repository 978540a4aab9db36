/*
 * Plays whole games that share one TestServer, so what one player does reaches the other only
 * through that server. Register starts a game, plays it long enough for the clans to open and
 * signs the player up. The tests then switch between Ann and Bob, and Reopen brings a player back
 * to the clans to see the other's doings. Expected balances are worked out from the 100 crystals
 * at the start and the prices that the game itself holds.
 */
namespace Radudi.Tests;

/// <summary>Two real games on one server, played only through the pointer and the keyboard.</summary>
public sealed class TwoPlayersJourneyTests : IDisposable
{
    private const int Crystals = 100;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_clan_is_founded_joined_edited_and_disbanded_and_the_invite_is_paid()
    {
        using var ann = Register("Ann", seed: 1);
        // The costs are read from the running game, so the sums below hold when the prices change.
        var prices = ann.Feature<ClansFeature>().Core.Params;
        var (foundingCost, editCost) = ((int)prices.CreateClanCost, (int)prices.UpdateClanCost);

        ann.ClickThrough("CLANS_CREATE_CLAN");
        Name(ann, "Deep Diggers");
        ann.ClickThrough("CLANS_EDIT_PRIVATE", LocalizationKeys.CreateClanSubmit);
        Assert.Equal(Crystals - foundingCost, ann.Crystals);

        // Bob's browser opens the link that Ann shared, and then he starts the game.
        ann.ClickThrough("CLANS_CARD_FRIENDS", "CLANS_SHARE_LINK");
        // The link is the last word of the shared text, hence the split at spaces and [^1]. It is
        // called before Bob registers, since the server has to know of the invite by the time he
        // signs up.
        Web.Send(new WebCall(server.Reach(ann.Stage.Shell.Text.Split(' ')[^1])));
        Press(ann, Key.Escape);
        using var bob = Register("Bob", seed: 2);

        bob.ClickThrough("CLANS_FIND_CLAN", "search");
        // Part of the name in small letters is enough to find "Deep Diggers".
        bob.Stage.TypeInto(Field(bob), "digg");
        Press(bob, Key.Enter);
        bob.ClickThrough("Deep Diggers");
        bob.Stage.Screenshot("journey-apply");
        bob.ClickThrough("CLANS_JOIN");
        bob.Calm();
        Assert.True(bob.Shows("CLANS_TOP_APPLIED"));
        bob.Stage.Screenshot("journey-applied");
        bob.ClickThrough("back");
        Assert.True(bob.Shows("CLANS_REQUEST_WITHDRAW"));

        Reopen(ann);
        // One walk through the pages: Ann accepts Bob's request, goes back, opens the member list,
        // picks Bob and promotes him, then starts to edit the clan. The promotion is why Bob is
        // offered CLANS_EDIT further down.
        ann.ClickThrough("join_requests", "Accept", "back", "my_clan", "Bob", "CLANS_MENU_PROMOTE", "CLANS_EDIT");
        Name(ann, "Deeper Diggers");
        ann.ClickThrough(LocalizationKeys.Save);
        Assert.Equal(Crystals - foundingCost - editCost, ann.Crystals);
        ann.Stage.Screenshot("journey-edited");

        bob.ClickThrough("CLANS_REQUEST_CHECK");
        bob.Run(1);
        bob.Stage.Screenshot("journey-member");
        bob.ClickThrough("my_clan");
        // Bob sees the new title and the edit button, so both the edit and his new rank have
        // reached his game.
        Assert.True(bob.Shows("Deeper Diggers") && bob.Shows("CLANS_EDIT"));
        bob.ClickThrough("back");

        var crystals = ann.Crystals;
        ann.ClickThrough("CLANS_INVITE", "TakeReward", "back");
        Assert.Equal(crystals + 25, ann.Crystals);

        ann.ClickThrough("CLANS_EXIT", "AlertAction");
        Assert.True(ann.Shows("CLANS_CREATE_CLAN"));
        Reopen(bob);
        Assert.True(bob.Shows("CLANS_DISBANDED_TITLE"));

        // The balance after a restart comes from what was saved. It still holds the reward of 25,
        // and leaving the clan has given nothing back.
        ann.Restart();
        Assert.Equal(crystals + 25, ann.Crystals);
    }

    [Fact]
    public void An_invites_reward_is_saved_at_once_and_flies_to_a_counter_that_shows_for_it()
    {
        using var ann = Register("Ann", seed: 1);
        ann.ClickThrough("CLANS_CARD_FRIENDS", "CLANS_SHARE_LINK");
        Web.Send(new WebCall(server.Reach(ann.Stage.Shell.Text.Split(' ')[^1])));
        Press(ann, Key.Escape);
        using var bob = Register("Bob", seed: 2);
        Reopen(ann);
        ann.ClickThrough("CLANS_CARD_FRIENDS");

        var crystals = ann.Crystals;
        var pressed = ann.Stage.Find("TakeReward").WorldBounds.Center;
        ann.Click("TakeReward");
        // Stops at the first frame in which the balance has grown. At that moment the real and the
        // saved sums already hold the 25, while the counter on the screen still shows the old sum.
        ann.Stage.RunUntil(() => ann.Crystals > crystals);
        Assert.Equal((crystals + 25, crystals + 25, crystals), (ann.Crystals, ann.SavedCrystals, ann.ShownCrystals));
        // The icons rise from the button that was pressed, a spread apart.
        var icons = ann.Stage.Stage.Root.FindAll<DropItemView>().ToList();
        // The button has to lie over 300 units from the origin, or icons that wrongly start at the
        // origin could pass the check of 100 units below.
        Assert.True(pressed.Length() > 300 && icons.Count > 0);
        Assert.All(icons, icon => Assert.InRange(Vector2.Distance(icon.WorldPosition, pressed), 0, 100));
        var arrivals = ann.CrystalArrivals(ann.Stage.Find<FlightCounter>());
        FlightWatch.LandsOn(ann, arrivals, crystals, crystals + 25, "invite-reward");

        ann.Run(1.5);
        // The counter came up just for the flight, so it is gone again 1.5 seconds after the
        // landing.
        Assert.Null(ann.Stage.FindOrNull<FlightCounter>());
    }

    private static void Press(TestGame game, Key key)
    {
        game.Stage.PressKey(key);
        game.Calm();
    }

    private static TextField Field(TestGame game) =>
        game.Stage.Find<PageFrame>().FindAll<TextField>().First();

    /// <summary>
    /// TypeInto replaces the old name when a clan is edited, and Enter ends the typing so that the
    /// next click meets a settled page.
    /// </summary>
    private static void Name(TestGame game, string clanName)
    {
        game.Stage.TypeInto(Field(game), clanName);
        Press(game, Key.Enter);
    }

    /// <summary>Goes back to the board and returns later, to see what the other player did.</summary>
    private static void Reopen(TestGame game)
    {
        game.Calm();
        Press(game, Key.Escape);
        // Passes 90 seconds in steps of one second, away from the clans, before the tab is opened
        // again.
        game.Run(90, frame: 1);
        game.ClickThrough("TAB_CLANS");
    }

    /// <summary>
    /// Both games get the same server but seeds of their own. The 310 seconds lie just over the 300
    /// that the clans ask for, and frames of a whole second keep that wait to 310 steps.
    /// </summary>
    private TestGame Register(string nickname, int seed)
    {
        var game = TestGame.Start(
            record: 10, crystals: Crystals, balance: balance => balance.Quiet(), server: server, seed: seed);

        // The clans open only to those who have played for five minutes.
        game.Run(310, frame: 1);
        game.ClickThrough("TAB_CLANS");
        game.RegisterForClans(nickname);
        return game;
    }
}
