/*
 * Follows an invitation from the shared link to the reward on the invites page. A test shares the
 * link as the player, opens it through Web.Send as a friend's browser would, adds the friend as a
 * new player and then reopens the page to collect. Where the server's real answers are not enough,
 * Answer, Break and Tamper replace them, fail them or rewrite them on their way to the client. The
 * crystals, the requests sent and the state of the rows show the outcome.
 */
namespace Radudi.Tests;

/// <summary>Sharing the invite link and collecting what it brought.</summary>
public sealed class InvitesPageTests : IDisposable
{
    /// <summary>
    /// These two paths are shared by the calls that fake, break and count requests, so they must
    /// match what the client asks for.
    /// </summary>
    private const string RewardList = "player/get-reward-list";
    private const string Take = "player/take-reward-for-list";

    private readonly ClanWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_shared_link_pays_once_and_not_for_a_failed_try()
    {
        var (ann, _) = world.AddStanding(Standing.Administrator);
        ann.OpenClans();
        ann.Click("CLANS_CARD_FRIENDS");
        ann.Stage.Screenshot("invites-empty");
        Assert.False(ann.Shows("CLANS_INVITE_NEEDS_SERVER"));
        ann.Click("ShareClanTag");
        Assert.Contains(ann.Clan.Tag, ann.Stage.Shell.Text);
        ann.Click("CLANS_SHARE_LINK");
        // The link is the last word of the shared message, so the text must keep it at the end.
        var link = ann.Stage.Shell.Text.Split(' ')[^1];
        Assert.StartsWith(TestServer.PublicAddress, link);
        // The link is opened before Bob exists, in the order of a friend who follows it first and
        // starts the game afterwards.
        Web.Send(new WebCall(world.Server.Reach(link)));
        ann.Settle();
        world.Add("Bob", icon: 7);
        world.Pass(TimeSpan.FromMinutes(2));

        // Read after the link was shared but before the first try, so that the difference measures
        // the reward alone.
        var crystals = ann.Game.HardCurrency;
        ann.OpenPage(pages => pages.ShowInvites());
        ann.Break(Take);
        ann.Click("TakeReward");
        Assert.Equal(crystals, ann.Game.HardCurrency);

        ann.Mend();
        ann.Stage.Run(1);
        // The first click does not wait, so the second falls while the reward is being taken. Two
        // requests in all, the broken one and a single good one, show that it sent nothing, and
        // the 25 crystals arrive once.
        ann.Stage.Click("TakeReward");
        ann.Click("TakeReward");
        ann.Stage.Run(2);
        Assert.Equal((crystals + 25, 2), (ann.Game.HardCurrency, ann.Sent(Take)));
        Assert.True(ann.Shows("Bob") && ann.Shows("CLANS_INVITE_TAKEN"));
    }

    [Fact]
    public void A_server_that_gives_no_link_says_what_inviting_takes_and_promises_nothing()
    {
        // The options are set when a world is built, so this case needs a world of its own instead
        // of the shared one.
        using var alone = new ClanWorld(options => options with { PublicAddress = null });
        var ann = alone.Add("Ann");
        ann.OpenPage(pages => pages.ShowInvites());
        ann.Stage.Screenshot("invites-without-link");

        Assert.True(ann.Shows("CLANS_INVITE_NEEDS_SERVER") && ann.Shows("CLANS_INVITE_STEP_2"));
        // Advice meant for whoever runs the server must not reach the player's screen.
        Assert.DoesNotContain(ann.Pages.FindAll<Label>(), label => label.Text.Contains("README"));
        Assert.False(ann.Shows("CLANS_SHARE_LINK") || ann.Shows("CLANS_INVITE_REWARD_EACH"));
        Assert.False(ann.Shows("CLANS_NO_INVITES_TEXT"));
    }

    [Fact]
    public void Missing_and_repeated_ids_do_no_harm_and_a_repeat_fetches_only_what_is_missing()
    {
        var ann = world.Add("Ann");
        // Four entries shrink to two rows: the second "1" repeats an id and the empty object has
        // none. Entry "2" has its status set, so its button is there but cannot be pressed.
        ann.Answer(RewardList, """
            {"rewarded_list": [{"installation_id": "1", "installer_id": "77"}, {"installation_id": "1"}, {},
                               {"installation_id": "2", "installer_id": "78", "status": true}],
             "clicked_list": [{"click_timestamp": 1800000000}]}
            """);
        ann.Break("player/getByIds");
        ann.OpenPage(pages => pages.ShowFragment(FragmentKind.Invites));
        ann.MendAndRepeat();
        ann.Stage.Screenshot("invites-lists");

        var buttons = ann.Pages.FindAll<PushButton>().Where(button => button.Name == "TakeReward");
        Assert.Equal([true, false], buttons.Select(button => button.Interactable));
        // The list itself had arrived and only the names failed, so the repeat must leave the
        // count of list requests at one.
        Assert.Equal(1, ann.Sent(RewardList));
        Assert.True(ann.Shows("Miner#78") && ann.Shows("CLANS_INVITE_CLICKED"));
        // Ann has no clan here, hence no tag to share.
        Assert.Null(ann.Stage.FindOrNull<PushButton>(button => button.Name == "ShareClanTag"));
    }

    [Fact]
    public void The_tapped_row_is_settled_even_when_the_answer_does_not_name_it()
    {
        var ann = world.Add("Ann");
        ann.OpenPage(pages => pages.ShowInvites());
        ann.Click("CLANS_SHARE_LINK");
        Web.Send(new WebCall(world.Server.Reach(ann.Stage.Shell.Text.Split(' ')[^1])));
        ann.Settle();
        world.Add("Bob");
        world.Pass(TimeSpan.FromMinutes(2));
        // The page was first opened before Bob came, so it is closed and opened again to show his
        // row.
        ann.Press(Key.Escape);
        ann.OpenPage(pages => pages.ShowInvites());

        // The server still pays, but the client gets an empty list of rewards. The row therefore
        // has to be settled from the tap itself, not from the ids in the answer.
        ann.App.Network.Tamper = async (request, answer) =>
        {
            if (request.RequestUri?.AbsolutePath.EndsWith(Take, StringComparison.Ordinal) != true)
                return;
            var body = JsonNode.Parse(await answer.Content.ReadAsStringAsync())!;
            body["response"]!["rewards"] = new JsonArray();
            answer.Content = new StringContent(body.ToJsonString());
        };
        ann.Click("TakeReward");
        ann.Stage.Run(2);
        Assert.True(ann.Shows("CLANS_INVITE_TAKEN"));
        Assert.False(ann.Pages.FindAll<PushButton>().Single(button => button.Name == "TakeReward").IsShown);
    }
}
