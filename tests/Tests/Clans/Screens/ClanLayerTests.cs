/*
 * Enters the clan screens by the calls that the game makes and watches the layer that carries
 * them. The constructor registers a custom page in the configuration before it adds Bob, so his
 * game starts with that page known. Fades are caught by running for a part of their time, while
 * Calm waits for everything to settle. Two facts are kept apart throughout: whether the layer is
 * visible, and whether the clans count as shown.
 */
namespace Radudi.Tests;

/// <summary>The game's ways into the clan screens, and the layer that holds them above the game.</summary>
public sealed class ClanLayerTests : IDisposable
{
    private const string Custom = "custom";

    private readonly ClanWorld world = new();
    private readonly ClanPlayer bob;

    public ClanLayerTests()
    {
        var pages = new Dictionary<string, Func<Fragment>> { [Custom] = () => new DataPage() };
        world.Configure(clans => clans with { ExternalFragments = new() { CustomFragments = pages } });
        bob = world.Add("Bob");
    }

    private Node Layer => bob.Game.ServiceCanvas.ClanCanvasGroup;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Hiding_the_clans_fades_them_out_without_closing_them_and_showing_fades_them_back()
    {
        bob.OpenClans();
        bob.Game.HideClans();
        // After 0.1 seconds the fade is under way, and after 0.25 in all it is over. The same two
        // moments are used for the way back.
        bob.Stage.Run(0.1);
        Assert.True(Layer is { Visible: true, Alpha: > 0 and < 1 });
        bob.Stage.Run(0.15);
        Assert.False(Layer.Visible);
        Assert.True(bob.Core.IsClansShowed);

        bob.Game.ShowClans();
        bob.Stage.Run(0.1);
        Assert.True(Layer is { Visible: true, Alpha: > 0 and < 1 });
        bob.Stage.Run(0.15);
        Assert.Equal(1, Layer.Alpha);
        Assert.NotNull(bob.Stage.FindOrNull<LandingClanPanel>());
    }

    [Fact]
    public void A_page_opened_from_the_game_shows_at_once_even_while_the_clans_fade_out()
    {
        bob.Game.HideClans();
        bob.Stage.Run(0.1);
        bob.Game.OpenClanFragment(FragmentKind.Invites);
        // No frame has run since the call, so the layer must be made fully opaque by the call
        // itself and the fade must not go on to hide it.
        Assert.True(Layer is { Visible: true, Alpha: 1 });
        bob.Calm();
        Assert.Equal((1, FragmentKind.Invites), (Layer.Alpha, bob.Pages.CurrentFragment?.Kind));
        // The page stands alone, with no landing opened beneath it.
        Assert.Null(bob.Stage.FindOrNull<LandingClanPanel>());

        // One clan screen at a time: the open one is kept.
        bob.Game.OpenClanFragment(FragmentKind.PlayerEdit);
        bob.Calm();
        Assert.Equal((1, FragmentKind.Invites), (bob.Pages.FragmentsCount, bob.Pages.CurrentFragment?.Kind));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_custom_page_gets_the_games_data_and_opens_over_the_landing_only_unchecked(bool checkShowed)
    {
        bob.OpenClans();
        // The landing is already open here. With checkShowed the call therefore does nothing, and
        // without it the page comes up over the landing.
        bob.Game.OpenInGameFragment(Custom, new() { ["gift"] = 5 }, checkShowed);
        bob.Calm();
        var page = bob.Stage.FindOrNull<DataPage>();
        Assert.Equal(!checkShowed, page is not null);
        // The page gets the game's own entry, and next to it the core under CoreDataKey.
        if (page is not null)
            Assert.Equal((5, bob.Core), (page.Data?["gift"], page.Data?[FragmentsController.CoreDataKey]));
    }

    /// <summary>
    /// Keeps the injected data for the test to read. It stays null until Inject is called.
    /// </summary>
    private sealed class DataPage() : Fragment(new PageFrame("CLANS_CARD_CLANS")), IDataInjectingFragment
    {
        public override FragmentKind Kind => FragmentKind.InGameFragment;

        public Dictionary<string, object>? Data { get; private set; }

        public void Inject(Dictionary<string, object> data) => Data = data;
    }
}
