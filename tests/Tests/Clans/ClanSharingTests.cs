/*
 * Follows shared resources through a clan: Ann asks, Bob donates from his stock, and Ann's
 * warehouse collects the donations before passing them on to her game. An action is written as a
 * delegate taking a success and a failure callback, and is handed to Do when it should succeed or
 * to Fails when its error code is wanted. The test framework creates the class anew for each case,
 * so each starts with a fresh world in which Ann has founded a clan. Two tests replace the
 * server's answers with fixed ones to control the number of donations and the failures.
 */
namespace Radudi.Tests;

/// <summary>Members ask for resources, donate and collect.</summary>
public sealed class ClanSharingTests : IDisposable
{
    private const double Share = 100;

    private readonly ClanWorld world = ClanWorld.WithSharingAndBattles();
    private readonly ClanPlayer ann;

    public ClanSharingTests()
    {
        ann = world.Add("Ann");
        ann.Found("Pit");
    }

    /// <summary>
    /// Read through ann.State at each use instead of being stored, so that tests which restart the
    /// app go on with the warehouse of the current state.
    /// </summary>
    private Warehouse Warehouse => ann.State.Warehouse;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Donations_travel_from_the_donors_stock_to_the_requesters_exactly_once()
    {
        var (bob, request) = RequestAndMeetDonor();
        Assert.Equal((long)GiveResourceRequestError.NotEnoughResource, bob.Fails(Donate(bob, request)));
        bob.SharingGame.OreInStock = 600;
        // Five donations of 100 take 500 of the 600 in stock and earn Bob 120 coins each.
        for (var i = 0; i < 5; i++)
            bob.Do(Donate(bob, request));
        Assert.Equal((100, 5 * 120), (bob.SharingGame.OreInStock, bob.SharingGame.Coins));
        Assert.Equal(5 * Share, request.Info.CurrentValue);

        // Ann collects, crashes and collects again. The count must still be 5, so the collected
        // donations survive the crash and are not added a second time.
        ann.Do(Warehouse.ValidateWithServer);
        ann.App.Crash();
        ann.App.Launch();
        bob.App.Restart();
        Assert.False(bob.State.Warehouse.CanDonate(request.Info.RequestId));
        ann.Do(Warehouse.ValidateWithServer);
        Assert.Equal(5, Warehouse.State.IncomingDonations.Count);

        var emptied = 0;
        Warehouse.OnIncomingDonationsEmpty += () => emptied++;
        ann.SharingGame.IsStockFull = true;
        // With the stock full this call must leave the donations waiting. The single sends below
        // show that a donation is accepted once there is room, and refused when it is sent again.
        Warehouse.SendAllIncomingDonationsToGame();
        ann.SharingGame.IsStockFull = false;
        var first = Warehouse.State.IncomingDonations[0];
        Assert.True(Warehouse.SendIncomingDonationToGame(first));
        Assert.False(Warehouse.SendIncomingDonationToGame(first));
        Warehouse.SendAllIncomingDonationsToGame();
        // One donation sent singly and four sent together make 500. The event fires once, when the
        // last one leaves.
        Assert.Equal((5 * Share, 1), (ann.SharingGame.OreInStock, emptied));
    }

    [Fact]
    public void A_request_blocks_the_next_for_a_while_even_across_a_restart()
    {
        ann.Do(Request);
        // Stops 60 seconds before the block ends, so the request is still refused. The 61 seconds
        // below then carry the clock just past the end.
        ann.App.Restart(TimeSpan.FromSeconds(Warehouse.State.Config.BlockRequestInterval - 60));
        Assert.Equal(-1, ann.Fails(Request));
        world.Pass(TimeSpan.FromSeconds(61));
        ann.Do(Request);
    }

    [Fact]
    public void A_request_that_the_server_refuses_takes_no_more_donations()
    {
        var (bob, request) = RequestAndMeetDonor();
        bob.SharingGame.OreInStock = Share;
        world.Pass(TimeSpan.FromDays(1));

        Assert.Equal((long)GiveResourceRequestError.ExpiredRequest, bob.Fails(Donate(bob, request)));
        Assert.False(bob.State.Warehouse.CanDonate(request.Info.RequestId));
        // Bob had exactly one share, so an unchanged stock proves that a refused donation costs
        // him nothing.
        Assert.Equal(Share, bob.SharingGame.OreInStock);
    }

    [Theory]
    [InlineData("d0", 91)]
    [InlineData("d180", 180)]
    public void Each_batch_of_donations_is_kept_on_its_own_success(string inFailingBatch, int kept)
    {
        // Ids run from d0 to d180 and go out in three batches of 90, 90 and 1. Failing the batch
        // with d0 keeps 181 - 90 = 91, and failing the one with d180 keeps 180.
        OfferDonations(181);
        // The "=" and "&" around the id make it match as a whole form value, so only the batch
        // that contains it is answered with false.
        ann.Answer("clan-user/grab-resources",
            form => new JsonObject { ["grabbed"] = !form.Contains($"={inFailingBatch}&") }.ToJsonString());

        Assert.Equal(-1, ann.Fails(Warehouse.ValidateWithServer));
        Assert.Equal((3, kept), (ann.Sent("clan-user/grab-resources"), Warehouse.State.IncomingDonations.Count));
        Assert.DoesNotContain(Warehouse.State.IncomingDonations, donation => donation.Id == inFailingBatch);
        // The flag stays set after a partial failure, so the remaining batch is still due for
        // another check.
        Assert.True(Warehouse.State.IsNeedValidate);
    }

    [Fact]
    public void Overlapping_checks_collect_once_and_what_is_never_taken_is_forgotten()
    {
        OfferDonations(2);
        ann.Answer("clan-user/grab-resources", """{"grabbed": true}""");
        // The second check starts before the first is answered, and the first has no success
        // callback. Two donations, not four, must come out.
        ann.Do((ok, fail) =>
        {
            Warehouse.ValidateWithServer(null, fail);
            Warehouse.ValidateWithServer(ok, fail);
        });
        Assert.Equal(2, Warehouse.State.IncomingDonations.Count);
        Assert.Equal(-1, ann.Fails(Warehouse.TryToValidateWithServer));

        world.Pass(TimeSpan.FromSeconds(Warehouse.State.Config.IncomeDonationForgetTime + 5));
        Warehouse.ValidateIcncomingDonations();
        Assert.False(Warehouse.State.HasIncomingDonations);
    }

    /// <summary>
    /// Applying the returned transition before reporting success keeps the request's own info
    /// current, which the next donation and the check of CurrentValue rely on.
    /// </summary>
    private static Action<Block, FailBlock> Donate(ClanPlayer donor, FeedItem request) => (ok, fail) =>
        donor.State.Warehouse.SendResource(request, transition =>
        {
            request.Info.ApplyTransition(transition);
            ok();
        }, fail);

    private void Request(Block ok, FailBlock fail)
    {
        // Fails the test at once unless exactly one resource can be requested.
        var ore = Assert.Single(Warehouse.GenerateAvailableResourcesList());
        Warehouse.RequestResource(ore, Warehouse.GetRequestingAmountOfResources(ore), ok, fail);
    }

    /// <summary>
    /// Bob joins before Ann asks, and his timeline must hold exactly one resource request.
    /// </summary>
    private (ClanPlayer Donor, FeedItem Request) RequestAndMeetDonor()
    {
        var bob = world.Add("Bob");
        bob.Join(ann.Clan);
        ann.Do(Request);
        return (bob, bob.Timeline().Single(item => item.FeedType == FeedItemType.ResourceRequest));
    }

    private void OfferDonations(int count)
    {
        var donations = string.Join(',', Enumerable.Range(0, count).Select(i => $$"""{"donation_id": "d{{i}}"}"""));
        // Two dollar signs make doubled braces the interpolation marks, so the closing JSON braces
        // are kept apart by spaces to remain plain text.
        ann.Answer("clan-user/check-resource", $$"""{"requests": {"1": {"donations": [{{donations}}]} } }""");
    }
}
