/*
 * Tests the stack of pages through a small `Page` that records what is done to it. The constructor
 * registers that page under a custom key before the player is added, opens it from the game and
 * keeps it as `first`, so every test starts with that page on the stack. `Push` then lays pages of
 * a chosen kind on top, and the tests read the calls, the data and the counts that result.
 */
namespace Radudi.Tests;

/// <summary>The page stack and what every page inherits, on the screen that hosts pages opened from the game.</summary>
public sealed class PageStackTests : IDisposable
{
    private const string Custom = "custom";

    private readonly ClanWorld world = new();
    private readonly ClanPlayer bob;
    private readonly Page first;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no test sees pages that another one
    /// opened. `Calm` has to come before the lookup of `first`, which the tests expect to find at
    /// rest.
    /// </summary>
    public PageStackTests()
    {
        var pages = new Dictionary<string, Func<Fragment>> { [Custom] = () => new Page(FragmentKind.InGameFragment) };
        world.Configure(clans => clans with { ExternalFragments = new() { CustomFragments = pages } });
        bob = world.Add("Bob");
        bob.Game.OpenInGameFragment(Custom, data: null, checkShowed: true);
        bob.Calm();
        first = bob.Stage.Find<Page>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_custom_page_opened_without_data_still_gets_the_facade_and_its_host_goes_with_it()
    {
        // The page was opened with null data, yet `Inject` has received a dictionary with the
        // facade in it.
        Assert.Same(bob.Core, first.Data?[FragmentsController.CoreDataKey]);
        // Taken before the click, because the host goes away with its last page. The two calls at
        // the end must then pass without an exception on a stack that has nothing left to close.
        var stack = bob.Pages;
        bob.Click("back");
        Assert.False(bob.Core.IsClansShowed);
        stack.CloseCurrent();
        stack.BackRequest();
    }

    [Fact]
    public void A_page_replaces_the_older_one_of_its_kind_and_esc_goes_back_one_step_at_a_time()
    {
        List<int> counts = [];
        bob.Pages.OnFragmentsCountChanged += counts.Add;
        var older = Push(FragmentKind.Player);
        var middle = Push(FragmentKind.ClanInfo);
        Push(FragmentKind.Player).HasInnerState = true;
        Assert.True(older.Disposed);

        // The first Escape only uses up the inner state, since `BackRequest` answers true once.
        // The other two close one page between them: `middle` is still the current page
        // afterwards, and the count has gone from 3 to 2 only.
        bob.Press(Key.Escape);
        bob.Stage.PressKey(Key.Escape);
        bob.Press(Key.Escape);
        Assert.Same(middle, bob.Pages.CurrentFragment);
        // Covering the page gives "lost" and revealing it gives "focus"; being opened adds no
        // entry of its own.
        Assert.Equal(["lost", "focus"], middle.Calls);

        bob.Click("close");
        // `first` and the older player page make 2, the clan page 3. The second player page pushes
        // out the older one, so the count stays 3. Escape leaves 2, and "close" drops all that
        // remain at once.
        Assert.Equal([2, 3, 3, 2, 0], counts);
    }

    [Fact]
    public void A_page_opened_while_the_last_one_leaves_stays_visible()
    {
        // Only a tenth of a second runs after this click, so the first page is still leaving when
        // the next is pushed. The host must stay open for the new page and close only when that
        // one goes back too.
        bob.Stage.Click("back");
        bob.Stage.Run(0.1);
        Assert.True(Push(FragmentKind.Support).IsShown);
        bob.Click("back");
        Assert.False(bob.Core.IsClansShowed);
    }

    [Theory]
    [InlineData(540, false)]
    [InlineData(541, true)]
    public void A_swipe_closes_the_page_only_beyond_half_its_width(float way, bool closes)
    {
        // The drag starts at -400 and ends at `way` - 400, so its length is exactly `way`. At 540
        // the page slides back to 0; at 541 it closes and rests one screen width to the side.
        bob.Stage.Drag(new Vector2(-400, 0), new Vector2(way - 400, 0));
        bob.Calm();
        Assert.Equal(closes, first.Disposed);
        Assert.Equal(closes ? Stage.ScreenSize.X : 0, first.Frame.Position.X);
    }

    [Fact]
    public void The_scroll_to_top_button_serves_a_page_that_is_revealed_again()
    {
        var (ann, clan) = (world.Add("WWWWWWWWWWWWWWW"), new Clan(JsonText.Parse(
            """{"title": "The Very Widest Mining Co", "country": "de", "score": 1234567, "max_users": 30}""")));
        var profile = ann.State.ProfileCache.LocalPlayer;
        bob.Stage.Enter();
        // Ten rounds with places 1, 3 and so on up to 19 add a clan row and a player row each,
        // which fills places 1 to 20 and makes the page long enough to scroll.
        for (var place = 1; place < 20; place += 2)
        {
            var (clanRow, playerRow) = (new ClanRow(bob.Core.Settings), new PlayerRow(bob.Core.Settings));
            clanRow.SetClan(clan);
            clanRow.SetPlace(place);
            playerRow.SetPlayer(profile, "Online", ClanRole.Administrator);
            playerRow.SetPlace(place + 1);
            playerRow.SetScore(450);
            first.Frame.Body.Add(clanRow, playerRow);
        }

        bob.Stage.Wheel(first.Scroll, -2);
        Push(FragmentKind.Support);
        // The covered page must not leave its button on screen; once Escape reveals the page, the
        // button is back and still works.
        Assert.Null(bob.Stage.FindOrNull<PushButton>(button => button.Name == "arrow_up"));
        bob.Press(Key.Escape);
        bob.Stage.Screenshot("page-rows");

        bob.Click("arrow_up");
        Assert.Equal((0, true), (first.Scroll.Offset.Y, first.Scroll.ScrollEnabled));
    }

    [Fact]
    public void The_error_overlay_repeats_the_first_failure_once_and_may_be_shown_again_by_it()
    {
        var repeats = 0;
        first.ShowLoader();
        first.ShowError(Repeat);
        // The first repeat stays on offer, so this callback must never run; if it did, the test
        // would fail.
        first.ShowError(() => Assert.Fail("A repeat was already on offer."));
        first.HideLoader();
        bob.Calm();
        bob.Stage.Screenshot("page-error");

        // The first click runs `Repeat`, which shows the error again with itself as the way to
        // repeat. The two clicks that follow count as one, so `repeats` ends at 2, and the overlay
        // no longer blocks the page.
        bob.Click("CLANS_REPEAT");
        bob.Stage.Click("CLANS_REPEAT");
        bob.Click("CLANS_REPEAT");
        Assert.Equal(2, repeats);
        Assert.True(bob.Stage.Stage.Input.Reaches(first.Scroll));

        void Repeat()
        {
            if (++repeats == 1)
                first.ShowError(Repeat);
        }
    }

    /// <summary>
    /// Goes through the player's `OpenPage`, and returns the page so that a test can look at it
    /// after it was covered or closed.
    /// </summary>
    private Page Push(FragmentKind kind)
    {
        var page = new Page(kind);
        bob.OpenPage(pages => pages.AddFragment(page));
        return page;
    }

    private sealed class Page(FragmentKind kind) : Fragment(new PageFrame("CLANS_CARD_CLANS")), IDataInjectingFragment
    {
        public override FragmentKind Kind => kind;

        public List<string> Calls { get; } = [];

        public Dictionary<string, object>? Data { get; private set; }

        public bool HasInnerState { get; set; }

        public void Inject(Dictionary<string, object> data) => Data = data;

        public override void OnFocus() => Calls.Add("focus");

        public override void LostFocus() => Calls.Add("lost");

        /// <summary>
        /// Returning true tells the stack that the page has dealt with the request itself. The
        /// state is cleared on the way, so the next request gets false and may close the page.
        /// </summary>
        public override bool BackRequest()
        {
            var had = HasInnerState;
            HasInnerState = false;
            return had;
        }
    }
}
