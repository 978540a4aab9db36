/*
 * Tests the menu that opens on a player in the chat or in the list of members, and the commands it
 * leads to: profile, reply, promotion, demotion and removal. Ann leads the clan and Bob is a plain
 * member; both have written a message before Ann opens the chat, so each test starts with "hello"
 * from Bob and "hi" from Ann on her screen. The tests read the labels of the open menu, choose
 * entries by their keys and then compare the chat's rows, the draft or the page shown.
 */
namespace Radudi.Tests;

/// <summary>A click on someone's message opens their menu.</summary>
public sealed class ChatMenuTests : IDisposable
{
    private readonly ClanWorld world = new();
    private readonly ClanPlayer ann;
    private readonly ClanPlayer bob;

    public ChatMenuTests()
    {
        (bob, ann) = world.AddStanding(Standing.Member);
        bob.Say("hello");
        ann.Say("hi");
        ann.OpenClans();
    }

    private bool IsMenuShown => ann.Stage.FindOrNull<MenuController>() is not null;

    /// <summary>
    /// Needs an open menu. The first label is the player's name, followed by the entries in their
    /// order on the screen.
    /// </summary>
    private IEnumerable<string> MenuRows => ann.Stage.Find<MenuController>().FindAll<Label>().Select(row => row.Text);

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_leader_promotes_demotes_and_removes_a_member_from_the_chat()
    {
        ann.Click("hello");
        Assert.Equal(["Bob", "View profile", "Reply", "Make moderator", "Remove from clan"], MenuRows);
        ann.Stage.Screenshot("chat-menu");
        ann.Click("CLANS_MENU_PROMOTE");
        ann.Click("hello");
        ann.Click("CLANS_MENU_DEMOTE");
        ann.Click("hello");
        ann.Click("CLANS_MENU_KICK");
        // Removal asks first; promotion and demotion take effect without a question.
        Assert.True(ann.Shows("Bob will no longer be in the clan."));
        ann.Click("AlertAction");
        Assert.Equal(["Ann|promoted|Bob", "Ann|demoted|Bob", "Ann|removed|Bob"], ann.ChatRows[^3..]);

        // Bob's old message still opens a menu, but the entries that need a member of the clan are
        // gone.
        ann.Click("hello");
        Assert.Equal(["Bob", "View profile"], MenuRows);
        ann.Click("CLANS_MENU_PROFILE");
        var profile = ann.Pages.FindAll<Label>().Where(label => label.IsShown).Select(label => label.Text).ToList();
        Assert.Contains("Bob", profile);
        // The profile was opened after the removal, so it must not name the clan any more.
        Assert.DoesNotContain(ClanWorld.ClanTitle, profile);
    }

    [Fact]
    public void The_secondary_button_opens_the_menus_and_Enter_answers_the_question()
    {
        // The avatar is picked out of its message by name because the two mouse buttons differ
        // there: the secondary one opens the menu, the primary one goes straight to the profile.
        var avatar = ann.Stage.Find<TextMessage>(message => message.FeedItem?.Info.Message == "hello")
            .FindAll<Node>().Single(node => node.Name == "Avatar");
        ann.Stage.RightClick(avatar);
        Assert.Equal(["Bob", "View profile", "Reply", "Make moderator", "Remove from clan"], MenuRows);
        ann.Click("CLANS_MENU_PROFILE");
        ann.Press(Key.Escape);
        ann.Stage.RightClick(ann.Stage.Find<TextMessage>(message => message.FeedItem?.Info.Message == "hi")
            .FindAll<Node>().Single(node => node.Name == "Avatar"));
        // One's own avatar opens no menu, though a plain click on it still shows the profile.
        Assert.False(IsMenuShown);
        ann.Click(avatar);
        Assert.Equal(FragmentKind.Player, ann.Pages.CurrentFragment?.Kind);
        ann.Press(Key.Escape);

        ann.Stage.RightClick(ann.Stage.Find("hello"));
        Assert.True(IsMenuShown);
        ann.Click("CLANS_MENU_KICK");
        // Gives the question time to appear, so that Enter answers it.
        ann.Stage.Run(1);
        ann.Press(Key.Enter);
        Assert.Equal("Ann|removed|Bob", ann.ChatRows[^1]);

        var cid = world.Add("Cid");
        cid.Join(ann.Clan);
        ann.Click("my_clan");
        ann.Stage.RightClick(ann.Stage.Find<UserCellController>(row => row.Title.Text == "Cid"));
        // The list of members opens the same menu without Reply, which belongs to the chat.
        Assert.Equal(["Cid", "View profile", "Make moderator", "Remove from clan"], MenuRows);
    }

    [Fact]
    public void A_player_whose_profile_is_unknown_goes_by_a_stand_in_name()
    {
        // No player has this id, so the name is made from it. Both the reply and the question
        // before a removal must work without a profile.
        ann.Landing.Feed.AnswerToPlayer("99");
        Assert.Equal("Miner#99, ", ann.Draft);

        ann.Landing.Feed.CommandHandler.KickPlayerFromContextMenu("99");
        ann.Calm();
        Assert.True(ann.Shows("Miner#99 will no longer be in the clan."));
    }

    [Fact]
    public void A_refresh_brings_in_a_newcomer_as_a_member_who_can_be_answered()
    {
        var cid = world.Add("Cid");
        cid.Join(ann.Clan);
        cid.Say("I am new");

        ann.RefreshChat();
        ann.Click("I am new");
        // Reply is offered for members, so the refresh must have loaded the list of members along
        // with the messages. The count of three is Ann, Bob and Cid.
        Assert.Contains("Reply", MenuRows);
        Assert.True(ann.Shows("You are #1 of 3"));
    }

    [Fact]
    public void Moderators_may_only_remove_plain_members()
    {
        (ClanRole Own, ClanRole Target, int Items)[] cases =
        [
            (ClanRole.Member, ClanRole.Member, 0),
            (ClanRole.Moderator, ClanRole.Member, 1),
            (ClanRole.Moderator, ClanRole.Moderator, 0),
            (ClanRole.Moderator, ClanRole.Administrator, 0),
            (ClanRole.Administrator, ClanRole.None, 0),
        ];
        var builder = new Menu.Builder(new());
        // Reset empties the shared builder between the cases, without which the entry of the
        // second would be counted in the later ones.
        Assert.All(cases, test => Assert.Equal(
            test.Items, builder.Reset().AddModerationItems(test.Own, test.Target, No, No, No).Build().Items.Count));

        // Stands in for the three actions and fails the test if building a menu already runs one.
        static void No() => Assert.Fail("Nothing was chosen.");
    }

    [Fact]
    public void A_refused_command_frees_the_screen_and_leaves_the_chat_as_it_was()
    {
        var before = ann.ChatRows;
        ann.Break("clan-user/promote-user");
        ann.Click("hello");
        ann.Click("CLANS_MENU_PROMOTE");

        Assert.Equal(before, ann.ChatRows);
        // A loader left showing would keep the screen blocked after the refusal.
        Assert.False(ann.Landing.Loader.Showed);
    }

    [Fact]
    public void Replying_names_the_player_once_and_Esc_leaves_menu_field_and_screen_in_turn()
    {
        ann.Click("hi");
        Assert.False(IsMenuShown);
        ann.Click("hello");
        // A click beside the menu closes it.
        ann.Stage.Click(new Vector2(500, 900));
        ann.Calm();
        Assert.False(IsMenuShown);

        // The second reply finds the name already at the start of the draft and must not add it
        // again.
        for (var reply = 0; reply < 2; reply++)
        {
            ann.Click("hello");
            ann.Click("CLANS_MENU_ANSWER");
        }

        ann.Stage.Type("thanks");
        // The first Escape leaves the field and keeps the draft. With a menu open the next one
        // closes the menu alone, and the one after that closes the clans.
        ann.Press(Key.Escape);
        Assert.Equal(("Bob, thanks", null), (ann.Draft, ann.Stage.Stage.Input.FocusedField));

        ann.Click("hello");
        ann.Press(Key.Escape);
        Assert.Equal((false, true), (IsMenuShown, ann.Core.IsClansShowed));
        ann.Press(Key.Escape);
        Assert.False(ann.Core.IsClansShowed);
        // A closed menu has to leave its layer, not merely turn invisible there.
        Assert.Empty(ann.Stage.Stage[Layer.Menus].Children);
    }
}
