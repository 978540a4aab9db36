/*
 * Tests the referral client against the test server, from the invitation link to the reward that
 * is taken for a friend's installation. Link, Rewards and Take each wrap one asynchronous call in
 * an Outcome, which runs the stage until the call has answered. The WireTap counts the requests
 * and can replace an answer of the server.
 */
namespace Radudi.Tests;

public sealed class ReferralClientTests : IDisposable
{
    private readonly TestApp app = TestApp.Start();
    private readonly WireTap tap;
    private readonly ReferalsModule referals;
    private readonly string? playerId;

    public ReferralClientTests()
    {
        tap = new WireTap(app.Network);
        // The player has to exist on the server first, because its id goes into each referral
        // call.
        playerId = LeagueTestPlayer.CreateOn(app).Id;
        referals = Assert.IsType<ReferalsModule>(app.Feature<ReferalsFeature>().Referals);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_friend_who_follows_the_link_earns_one_reward()
    {
        Assert.Empty(Rewards().RewardedItems);
        var visit = Web.Send(new WebCall(app.Server.Reach(Link())));
        app.Stage.RunUntil(() => visit.Answer is not null);
        using (var friend = TestApp.Start(new TestAppOptions { Server = app.Server }))
            LeagueTestPlayer.CreateOn(friend);

        Assert.Empty(Rewards().RewardedItems);
        // A minute has to pass before the list is fetched anew. The three calls of Rewards
        // therefore send two requests, the middle one being answered from what was kept.
        app.Stage.Run(61, frame: 1);
        var rewards = Rewards();
        Assert.Equal(1, rewards.NotTakenCount);
        var installation = rewards.RewardedItems[0].InstallationId;

        // Taking the same installation again grants 0, and the list read earlier is updated in
        // place.
        Assert.Equal([1, 0], [Take(installation).Value.RewardCount, Take(installation).Value.RewardCount]);
        Assert.Equal(0, rewards.NotTakenCount);
        Assert.Equal(referals.ConnectionLink, Link());
        Assert.Equal((1, 2), (tap.Sent("get-link").Count, tap.Sent("get-reward-list").Count));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(1000, false)]
    public void A_reward_counts_only_with_the_servers_proof_of_that_very_count(int claimedCount, bool isAccepted)
    {
        var secrets = app.Stage.Stage.Platform.Server.Secrets;
        tap.Answer("take-reward-for-list", () =>
        {
            var randKey = tap.Sent("take-reward-for-list")[0]["rand_key"];
            // The proof is made for a count of 1 and the random key of this very request, so an
            // answer that claims 1000 does not match it.
            var proof = Security.GetMD5Hash(
                $"{randKey}{secrets.ReferralWord}{playerId}1{secrets.Referrals}", MD5Format.Upper);
            return WireTap.Body($$$"""{"response":{"reward_count":{{{claimedCount}}},"out_key":"{{{proof}}}"}}""");
        });

        Assert.Equal(isAccepted ? null : (-1, "Parse server answer error"), Take("1").Failure);
    }

    private string Link() => Outcome<string>.Of(app.Stage, (ok, fail) => referals.LoadLink(playerId, ok, fail)).Value;

    private RewardInformation Rewards() =>
        Outcome<RewardInformation>
            .Of(app.Stage, (ok, fail) => referals.LoadRewardInformation(playerId, ok, fail)).Value;

    private Outcome<RewardTakeAnswer> Take(string? installation) =>
        Outcome<RewardTakeAnswer>.Of(app.Stage, (ok, fail) => referals.TakeReward(playerId, installation, ok, fail));
}
