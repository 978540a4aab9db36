/*
 * Drives the battle card on the clans landing and the battle page through a simulated weekend,
 * moving the world's clock and reading what Ann's stage shows. The constructor founds four clans
 * and gives each a different score, so every test begins in a running battle with a known ranking.
 * Time moves in two ways: Pass jumps the clock, while Stage.Run lets the screen live through the
 * seconds, which matters when a change must happen before its eyes. Card and Battle are looked up
 * at each use, so they follow the current screen and state.
 */
namespace Radudi.Tests;

/// <summary>The battle's card and page through a weekend on which Ann's clan comes last of four.</summary>
public sealed class BattleScreensTests : IDisposable
{
    private const string BattleInfo = "clan-user/battle-info";

    private readonly ClanWorld world = new();
    private readonly ClanPlayer ann;
    private readonly ClanPlayer dee;

    public BattleScreensTests()
    {
        ClanPlayer[] players = [world.Add("Ann"), world.Add("Bob", icon: 4), world.Add("Cid"), world.Add("Dee")];
        foreach (var (player, title) in players.Zip(["Pit", "Quarry", "The Very Deepest Diggers", "Shaft"]))
            player.Found(title);

        // The clock starts on a Monday at noon.
        world.Pass(TimeSpan.FromDays(5));
        // The scores are 50, 1250, 2450 and 3650 in founding order, which puts Dee's clan first
        // and Ann's fourth.
        foreach (var (index, player) in players.Index())
            player.ReportScore(50 + (index * 1200));
        (ann, dee) = (players[0], players[3]);
    }

    /// <summary>
    /// Null when the stage holds no card, which the tests use to show that it has gone.
    /// </summary>
    private PlainBattleCard? Card => ann.Stage.FindOrNull<PlainBattleCard>();

    private BattleEvent Battle => ann.State.EventsCore.BattleEvent;

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_card_runs_from_the_battle_over_its_result_to_the_next_countdown()
    {
        ann.OpenClans();
        Assert.Equal(CardState.InBattle, Card?.State);
        // The card names the leader and the player's own place, but not the clans between.
        Assert.True(ann.Shows("Shaft") && ann.Shows("#4") && !ann.Shows("Quarry"));
        ann.Stage.Screenshot("battle-card");

        RunPast(Battle.Battle!.EndDate);
        Assert.True(ann.Shows("Your clan finished #4"));
        ann.Stage.Screenshot("battle-card-result");
        // The request count is taken once the result is on show. Twenty more seconds must add
        // nothing, so a finished battle is not polled.
        var sent = ann.App.Network.Requests.Count;
        ann.Stage.Run(20);
        Assert.Equal(sent, ann.App.Network.Requests.Count);

        ann.Click("CLANS_BATTLE_DONE");
        ann.Stage.Run(1);
        Assert.Null(Card);

        ann.Press(Key.Escape);
        // Lands ten minutes before the next battle, so the reopened landing has to show the
        // countdown.
        world.Pass(TimeSpan.FromSeconds(Battle.NextBattleTime - TimeModule.ActualTime - 600));
        ann.OpenClans();
        Assert.Equal(CardState.CountDown, Card?.State);
        ann.Stage.Screenshot("battle-card-countdown");
        RunPast(Battle.NextBattleTime);
        Assert.Equal(CardState.InBattle, Card?.State);
    }

    [Fact]
    public void The_page_leads_to_clans_and_players()
    {
        ann.OpenClans();
        ann.Click("CLANS_BATTLE_TITLE");
        ann.Stage.Screenshot("battle-page");
        // Rows run from the highest score to the lowest, the reverse of the founding order.
        Assert.Equal(
            ["Shaft", "The Very Deepest Diggers", "Quarry", "Pit"],
            ann.Pages.FindAll<ClanRow>().Select(row => row.Title.Text));
        ann.Click("Quarry");
        Assert.Equal(FragmentKind.ClanInfo, ann.Pages.CurrentFragment?.Kind);

        ann.Press(Key.Escape);
        ann.Click("CLANS_BATTLE_LEADERS");
        ann.Stage.Screenshot("battle-page-leaders");
        ann.Click("Bob");
        Assert.Equal(FragmentKind.Player, ann.Pages.CurrentFragment?.Kind);
    }

    [Fact]
    public void A_failure_shows_on_the_page_while_that_is_open_and_on_the_landing_afterwards()
    {
        ann.OpenClans();
        // Broken only after the landing has loaded, so that the page's own load is the one that
        // fails. The error must then appear inside the page and not on the landing beneath.
        ann.Break(BattleInfo);
        ann.Click("CLANS_BATTLE_TITLE");
        Assert.NotNull(ann.Stage.FindOrNull<FragmentErrorController>());
        Assert.Null(ann.Stage.FindOrNull<ErrorController>());

        ann.Press(Key.Escape);
        // With the page closed, the repeat is offered on the landing, and using it must complete
        // the synchronization and clear the error.
        ann.MendAndRepeat();
        Assert.True(Battle.IsSynchronizeSuccess);
        Assert.Null(ann.Stage.FindOrNull<ErrorController>());

        // Without a clan there is no card, and the page shows its empty text instead of an error.
        ann.Leave();
        Assert.Null(Card);
        ann.OpenPage(pages => pages.ShowBattleEvent());
        Assert.True(ann.Shows("CLANS_NO_BATTLE_TITLE"));
        ann.Stage.Screenshot("battle-page-empty");
    }

    [Fact]
    public void The_players_place_among_the_leaders_is_reported_again_only_once_it_falls()
    {
        // 9000 lifts Ann above the best of the starting scores, 3650, so her first reported place
        // is 1.
        ann.ReportScore(9000);
        ann.OpenClans();
        Assert.Equal([1], ReportedPlaces());
        ann.Click("CLANS_BATTLE_TITLE");

        // From here on the page alone, as the landing shows no card.
        world.Configure(config => config with { ClanEvents = config.ClanEvents with { BattleCard = null } });
        // The app has its own options, so the changed configuration is handed to it as well before
        // the restart.
        ann.App.Options = ann.App.Options with { Config = world.Options.Config };
        world.Restart();
        ann.OpenPage(pages => pages.ShowBattleEvent());
        Assert.Null(Card);
        // Opening the page after a restart finds the same place 1, and the list must not grow.
        Assert.Equal([1], ReportedPlaces());

        ann.Press(Key.Escape);
        // Dee's 20000 passes Ann, whose fall to place 2 is reported as a new entry.
        dee.ReportScore(20000);
        ann.OpenPage(pages => pages.ShowBattleEvent());
        Assert.Equal([1, 2], ReportedPlaces());
    }

    private List<long> ReportedPlaces() =>
        [.. ann.App.Events("vtgc_clans_battle_top_position").Select(parameters => parameters.Long("position"))];

    /// <summary>
    /// Jumps to three seconds before the given time and then runs the stage for eight, so the
    /// moment passes with about five seconds left for the screen to react.
    /// </summary>
    private void RunPast(long time)
    {
        ann.Stage.Enter();
        world.Pass(TimeSpan.FromSeconds(time - TimeModule.ActualTime - 3));
        ann.Stage.Run(8);
    }
}
