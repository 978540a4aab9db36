/*
 * Puts single widgets on the stage of a test app and checks the state they keep between clicks,
 * requests and frames. Most tests show a widget, act on it, run the stage for a while and then
 * compare what is left. The length of the run matters: a short one catches a movement halfway, and
 * a longer one lets it end. Countries and icons come from the app's own clan configuration unless
 * a test needs a smaller set.
 */
namespace Radudi.Tests;

/// <summary>The shared widgets of the clan screens that keep a state of their own.</summary>
public sealed class ClanWidgetTests : IDisposable
{
    private readonly TestApp app = TestApp.Start();

    private TestStage Screen => app.Stage;

    private ClansConfiguration Configuration => app.Feature<ClansFeature>().Core.Settings.Configuration;

    public void Dispose() => app.Dispose();

    /// <summary>S shows, H hides, and a dot waits until the movement under way is over.</summary>
    [Theory]
    [InlineData("SH", "show hide", false)]
    [InlineData("SHS", "show", true)]
    [InlineData("S.HS", "show hide show", true)]
    [InlineData("S.HSH", "show hide", false)]
    public void The_circle_loader_obeys_the_latest_request(string requests, string events, bool works)
    {
        List<string> raised = [];
        var loader = Screen.Show(new CircleLoader());
        loader.OnShow += () => raised.Add("show");
        loader.OnHide += () => raised.Add("hide");
        // Requests without a dot between them arrive within the same movement, where the latest
        // one decides. In "SHS" the hide is overtaken by the second show, so a single "show" is
        // raised. In "S.HSH" the loader is already up, the show in the middle is overtaken, and
        // "show hide" remains.
        foreach (var request in requests)
        {
            Action step = request switch { 'S' => loader.Show, 'H' => loader.Hide, _ => () => Screen.Run(1) };
            step();
        }

        // Long enough for a movement and for one that was waiting behind it.
        Screen.Run(3);
        Assert.Equal((events, works), (string.Join(' ', raised), loader.IsWork));
        Assert.Equal(works ? 1 : 0, loader.Alpha);
    }

    /// <summary>
    /// Codes are put in small letters, and tw is turned into cn. Where no country fits, the plain
    /// selector falls back to unk and the search selector to any, and a null locale is treated the
    /// same way.
    /// </summary>
    [Theory]
    [InlineData("UA", "ua", "ua")]
    [InlineData("tw", "cn", "cn")]
    [InlineData("any", "unk", "any")]
    [InlineData("zz", "unk", "any")]
    [InlineData(null, "unk", "any")]
    public void A_country_selector_announces_once_where_it_starts(string? locale, string chosen, string searched)
    {
        // Both selectors add to one list, so two entries in this order prove that each has
        // announced exactly once.
        List<string> announced = [];
        BaseCountrySelector[] selectors =
            [new CountrySelector(Configuration.Countries), new SearchCountrySelector(Configuration.Countries, ["de"])];
        foreach (var selector in selectors)
        {
            selector.OnCountryChange += announced.Add;
            selector.Initiate(locale);
        }

        Assert.Equal([chosen, searched], announced);
    }

    [Fact]
    public void A_click_on_a_flag_chooses_it_and_a_flag_that_the_font_lacks_is_a_badge()
    {
        // There is no flag for x1, so its code is drawn as text in capitals.
        var countries = new CountriesContainer(["any", "unk", "de", "x1"]);
        var selector = Screen.Show(new SearchCountrySelector(countries, ["de"]));
        Screen.Click(Screen.Find<FlagView>(view => view.Flag?.Code == "de"));
        Screen.Run(0.5);
        Screen.Screenshot("flags");
        Assert.Equal("de", selector.Selected);
        Assert.True(Screen.Shows("X1"));
    }

    /// <summary>
    /// Traced for two icons: the picker starts at 0, the draw must give the other one, 1, next
    /// wraps round to 0, and previous wraps back to 1. With one icon or none there is nothing else
    /// to draw, and the id stays 0 throughout.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void The_icon_picker_edits_the_given_icon_and_draws_another_if_there_is_one(int count, int drawn)
    {
        // The picker changes this very object, so the test reads the results from it.
        var icon = new PredefinedIcon();
        var picker = Screen.Show(new IconEditController(Configuration.ClanIcons with { Count = count }).Sized(900, 0));
        picker.SetIcon(icon);
        Screen.Click("random_icon");
        Assert.Equal(drawn, icon.Id);
        Screen.Click("next_icon");
        Assert.Equal(0, icon.Id);
        Screen.Click("previous_icon");
        Assert.Equal(Math.Max(count - 1, 0), icon.Id);
    }

    [Fact]
    public void A_block_that_is_rolled_down_follows_its_content()
    {
        var block = Screen.Show(new RollableItem(200, Theme.Bar).Sized(900, 200));
        var part = new Node().Sized(0, 500);
        block.Content.Add(part, block.RollupButton);
        Screen.Click(block.RolldownButton);
        Screen.Run(0.5);
        // The content grows while the block is open. One step must be enough for the block to take
        // the new height, without another click.
        part.Sized(0, 700);
        Screen.Step();
        Assert.Equal(block.Content.Height, block.Height);

        Screen.Click(block.RollupButton);
        Screen.Run(0.5);
        // Rolled up, the block returns to the 200 it was made with, whatever its content has grown
        // to.
        Assert.Equal(200, block.Height);
    }

    [Fact]
    public void Views_follow_the_toggle_that_they_are_put_on()
    {
        Screen.Enter();
        // The nodes start as they should look while the switch is off, and one click has to turn
        // all three round. The inverse item is the one that hides when the switch goes on.
        var (whileOff, whileOn, label) = (new Node(), new Node().Hidden(), Ui.Text(Theme.Quiet));
        var toggle = Ui.Switch().With(
            new ToggledItem(whileOff, isInverse: true),
            new ToggledObjectsGroup(whileOn),
            new ToggledLabel(label, Theme.Gold, Theme.Text));
        Screen.Click(Screen.Show(toggle));
        Assert.Equal((false, true, Theme.Gold), (whileOff.Visible, whileOn.Visible, label.Color));
    }

    [Fact]
    public void A_mark_that_is_shown_while_it_leaves_stays()
    {
        var mark = Screen.Show(new EdgeAnchoredMark(anchoredToTop: false, new Node().Sized(0, 100)));
        // Forced, the mark is in place at once, so the hiding that follows starts from its full
        // position.
        mark.Show(force: true);
        mark.Hide();
        // The mark is on its way out when Show comes. It must end visible and back at its resting
        // place, and the abandoned hiding must not take it away later.
        Screen.Run(0.1);
        mark.Show();
        Screen.Run(0.5);
        Assert.Equal((true, Vector2.Zero), (mark.Visible, mark.Position));
    }
}
