/*
 * Opens the clans landing screen as a simulated player and checks which cards its carousel holds,
 * how it moves, and when the friends card carries its mark. Each test first prepares the world (a
 * banner file, the clans configuration or a canned answer) and only then opens the clans, as the
 * cards are built from what is found there. `Dispose` takes the world down after each test.
 */
namespace Radudi.Tests;

/// <summary>The landing's carousel.</summary>
public sealed class LandingCardTests : IDisposable
{
    private readonly ClanWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Banners_that_lead_somewhere_become_cards_whose_badges_the_buttons_jump_to()
    {
        // Only the second banner has a link that is no web address, and "Trap" must show no card.
        // The third name holds a format placeholder, markup and a long text, which the card has to
        // cope with.
        File.WriteAllText(
            Path.Combine(world.Server.Folder.Path, "server", "banners.json"),
            """
            [{"name": "Ore Ore", "link": "https://games.example/ore", "url_shema": "ore://"},
             {"name": "Trap", "link": "file:///etc/passwd", "url_shema": "trap://"},
             {"name": "{0} <b>Gems</b> and a long name", "link": "https://games.example/gems", "url_shema": "gems://"}]
            """);
        world.Configure(clans => clans with { GPlayEnabled = true, AppStoreEnabled = true });
        var bob = world.Add("Bob");
        bob.OpenClans();
        Assert.False(bob.Shows("Trap") || bob.Shows("CLANS_CARD_STORE"));
        bob.Stage.Screenshot("cards-start");

        bob.Click("next_card");
        bob.Stage.Screenshot("cards-end");
        // One click reaches the end, where the button that leads on is gone.
        Assert.Null(bob.Stage.FindOrNull<PushButton>(button => button.Name == "next_card"));
        bob.Click("Ore Ore");
        Assert.Equal(["https://games.example/ore"], bob.Stage.Shell.OpenedUrls);

        bob.Click("previous_card");
        Assert.True(bob.Stage.Stage.Input.Reaches(bob.Stage.Find<ClansCard>()));

        // A desktop player has only an upright wheel for a carousel that runs sideways.
        var carousel = bob.Stage.Find<CardsListController>();
        var scroll = bob.Stage.Find<ScrollView>(view => view.IsWithin(carousel));
        var start = scroll.Offset.X;
        bob.Stage.Wheel(scroll, -3);
        bob.Stage.Run(1);
        Assert.True(scroll.Offset.X > start);
        // Three times as far back as the wheel went before, so the offset has to stop at 0.
        bob.Stage.Wheel(scroll, 9);
        bob.Stage.Run(1);
        Assert.Equal(0, scroll.Offset.X);

        bob.App.Restart();
        bob.Calm();
        bob.OpenClans();
        var games = bob.Stage.Find<CardsListController>().Cards.OfType<GameCard>();
        // Two counts mean two game cards: the file link has made none after the restart either.
        Assert.Equal([1, 0], games.Select(card => card.Mark.EventsCount));
    }

    [Fact]
    public void The_friends_card_counts_the_rewards_that_wait()
    {
        var bob = world.Add("Bob");
        // Ten waiting rewards, one more than a single digit can tell.
        bob.Answer("get-reward-list", $$"""{"rewarded_list": [{{string.Join(',', Enumerable.Repeat("{}", 10))}}]}""");
        bob.OpenClans();
        Assert.True(bob.Shows("!"));

        // The request now fails, and the reload must clear the mark instead of keeping the earlier
        // count.
        bob.Break("get-reward-list");
        world.Pass(TimeSpan.FromDays(1));
        bob.Press(Key.F5);
        Assert.False(bob.Stage.Find<FriendsCard>().Mark.MarkActive);
    }

    [Fact]
    public void The_cards_do_without_referrals_and_banners()
    {
        world.Options = world.Options with { Config = config => config with { Referals = null, VtGames = null } };
        var bob = world.Add("Bob");
        bob.OpenClans();
        Assert.True(bob.Shows("CLANS_CARD_FRIENDS"));
        // The sum is 0 only if neither request was sent.
        Assert.Equal(0, bob.Sent("get-reward-list") + bob.Sent("banners"));
    }
}
