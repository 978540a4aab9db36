/*
 * Runs the exchange of one resource between two members: Ann asks, Bob donates, and Ann takes the
 * donations from her page. Request and Donate do the first two steps directly on the warehouses,
 * so the tests can go straight to the page they are about. The donation tests call Request first,
 * because Donate needs the item it returns. Ore in stock, pages left open and donations still
 * waiting tell how a test ended.
 */
namespace Radudi.Tests;

/// <summary>Asking the clan for a resource and taking its donations, in a game that shares one.</summary>
public sealed class ResourcePageTests : IDisposable
{
    private readonly ClanWorld world = ClanWorld.WithSharingAndBattles();
    private readonly ClanPlayer ann;
    private readonly ClanPlayer bob;

    /// <summary>
    /// Bob's 500 ore covers the largest test, whose three donations come to 300 in all. Ann starts
    /// with none, so her stock afterwards equals what she took.
    /// </summary>
    public ResourcePageTests()
    {
        (bob, ann) = world.AddStanding(Standing.Member);
        bob.SharingGame.OreInStock = 500;
        ann.OpenClans();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_failed_request_leaves_the_list_usable_and_a_double_click_sends_one()
    {
        ann.OpenPage(pages => pages.ShowResourceRequests());
        ann.Stage.Screenshot("resource-request");
        ann.Break("clan-user/request-resource");
        ann.Click("ORE");
        ann.Mend();
        // The place is noted beforehand so that both clicks hit the same point without looking the
        // label up again after the first.
        var spot = ann.Stage.Find("ORE").WorldBounds.Center;
        ann.Stage.Click(spot);
        ann.Stage.Click(spot);
        ann.Calm();
        // Two requests are the failed one and one for the double click. The page closes after the
        // success, not after the failure.
        Assert.Equal((2, 0), (ann.Sent("clan-user/request-resource"), ann.Pages.FragmentsCount));
    }

    [Fact]
    public void With_nothing_to_ask_for_the_request_page_says_so_and_leads_back()
    {
        ann.SharingGame.IsOreLocked = true;
        ann.OpenPage(pages => pages.ShowResourceRequests());
        Assert.True(ann.Shows("CLANS_RESOURCES_REQUEST_EMPTY_TITLE") && !ann.Shows("ORE"));
        ann.Stage.Screenshot("resource-request-empty");
        ann.Click("CLANS_RESOURCES_BACK");
        Assert.Equal(0, ann.Pages.FragmentsCount);
    }

    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 0)]
    public void Old_and_just_collected_donations_are_listed_and_then_taken_or_kept(bool isStockFull, double taken)
    {
        var request = Request();
        Donate(request);
        // Ann's client collects the first donation here, two hours before the other two, which it
        // meets only when the page opens. The list has to join both kinds.
        ann.Do(ann.State.Warehouse.ValidateWithServer);
        world.Pass(TimeSpan.FromHours(2));
        Donate(request);
        Donate(request);
        ann.OpenPage(pages => pages.ShowResourceTake());
        Assert.Equal(["Bob", "Bob", "Bob"], Rows().Select(row => row.Title.Text));
        Assert.True(ann.Shows("CLANS_RESOURCES_NEW"));
        ann.Stage.Screenshot("resource-take");

        ann.SharingGame.IsStockFull = isStockFull;
        ann.Stage.Click("CLANS_RESOURCES_TAKE_ALL");
        // A short run catches the refusal while it is on screen; the longer one below lets the
        // page close, which it does in both cases.
        ann.Stage.Run(0.35);
        Assert.Equal(isStockFull, ann.Shows("CLANS_RESOURCES_REFUSED"));
        ann.Stage.Run(2);
        Assert.Equal((taken, 0), (ann.SharingGame.OreInStock, ann.Pages.FragmentsCount));
        // With a full stock nothing is taken and the donations stay for another time; otherwise
        // none are left.
        Assert.Equal(isStockFull, ann.State.Warehouse.State.HasIncomingDonations);
    }

    [Fact]
    public void A_failed_check_can_be_repeated_and_a_donation_goes_when_its_countdown_ends()
    {
        Donate(Request());
        ann.Break("clan-user/check-resource");
        ann.OpenPage(pages => pages.ShowResourceTake());
        ann.MendAndRepeat();

        var warehouse = ann.State.Warehouse.State;
        var end = warehouse.IncomingDonations[0].GrabTime + warehouse.Config.IncomeDonationForgetTime;
        // Moves the clock to about eight seconds before the donation is forgotten, so the
        // countdown can be watched near its end.
        world.Pass(TimeSpan.FromSeconds(end - TimeModule.ActualTime - 8));
        ann.Stage.RunUntil(() => ann.Shows("00:00:05"));
        // Seven seconds from "00:00:05" run past zero, and the row must go by itself with the page
        // still open.
        ann.Stage.Run(7);
        Assert.Empty(Rows());
        ann.Stage.Screenshot("resource-take-empty");
        ann.Click("CLANS_RESOURCES_BACK");
        Assert.Equal(0, ann.Pages.FragmentsCount);
    }

    private IEnumerable<ResourceTakeItem> Rows() => ann.Pages.FindAll<ResourceTakeItem>().Where(row => row.IsShown);

    /// <summary>
    /// Ann sends the request, but the item returned comes from Bob's timeline, since he is the one
    /// to answer it. Single throws unless he sees exactly one request, so call this once per test.
    /// </summary>
    private FeedItem Request()
    {
        var warehouse = ann.State.Warehouse;
        ann.Do((ok, fail) => warehouse.RequestResource(SharingGame.Ore, SharingGame.RequestedAmount, ok, fail));
        return bob.Timeline().Single(item => item.FeedType == FeedItemType.ResourceRequest);
    }

    /// <summary>
    /// May be called repeatedly with the same item; each call sends one more donation out of Bob's
    /// stock.
    /// </summary>
    private void Donate(FeedItem request) =>
        bob.Ask<ResourceTransition>((ok, fail) => bob.State.Warehouse.SendResource(request, ok, fail));
}
