/*
 * Builds the clan page's controls once, then refills them whenever Show receives a clan and the
 * player's role in it. The constructor makes a header and a member column, and either hands both
 * to a tab switch together with a list of join requests, or stacks them in the body with the
 * header inside a rollable part. So just one of Tabs and rollable is set, and Show reaches both
 * through null checks. The requests link and the invite card stay hidden until Show has a role to
 * judge by.
 */
namespace Radudi.Framework.Clans;

/// <summary>What the clan page looks like: one scrolling column, or three tabs in the wide layout.</summary>
public sealed class ClanInfoViews
{
    private readonly ClanInfoHeader header;
    private readonly ClanInfoRollable? rollable;
    private readonly CountBadge requestsCount = new();
    /// <summary>
    /// Kept as a field because InviteCard places it once, while Show rewrites its text for each
    /// clan.
    /// </summary>
    private readonly Label inviteCodeText = Ui.Text(Theme.Heading).Aligned(Anchor.Left);
    private readonly Node requestsButton;
    private readonly Node inviteContainer;

    public ClanInfoViews(FragmentsController stack)
    {
        Frame = new PageFrame("CLANS_CLAN_TITLE");
        Buttons = new ClanButtonsBar(stack.Core, stack.ShowInvites);
        Users = new UsersListController(stack.Core, Frame);
        header = new ClanInfoHeader(stack.Settings);
        requestsButton = RequestsButton(stack.ShowClanJoinRequests).Hidden();
        inviteContainer = InviteCard(stack.ShowInvites).Hidden();

        var members = new Node().AsColumn(Theme.Gap, Theme.Margin, Align.Stretch)
            .Add(requestsButton, ClanUi.Caption("CLANS_MEMBERS"), Users, inviteContainer);
        Frame.Add(Buttons).Body.AsColumn(across: Align.Stretch);
        if (stack.Config.ClanInfoFragmentLandscape)
        {
            Tabs = new LandscapeSwitchController(header, members, new JoinRequestsList(stack));
            Frame.Header.Add(Tabs);
            Frame.Body.Add(Tabs.Roots);
        }
        else
        {
            rollable = new ClanInfoRollable(stack.Core, header);
            Frame.Body.Add(rollable, members);
        }
    }

    public PageFrame Frame { get; }

    public ClanButtonsBar Buttons { get; }

    public UsersListController Users { get; }

    /// <summary>Only the wide layout has tabs.</summary>
    public LandscapeSwitchController? Tabs { get; }

    /// <param name="role">The player's role in this clan; null for a stranger, who has not even applied.</param>
    public void Show(Clan clan, ClanRole? role)
    {
        var isModerator = role?.IsModerator() ?? false;
        header.Show(clan);
        rollable?.Show(role);
        Tabs?.OfferRequests(isModerator);
        Buttons.Show(clan, role);
        Users.Show(clan.Users);
        inviteContainer.Visible = role?.IsClanMember() ?? false;
        inviteCodeText.Text = ValidateHelper.FormatClanTag(clan.Tag);
        // A moderator with 0 requests sees no link here, yet in the wide layout OfferRequests
        // still offers the tab, since that depends on the role alone.
        requestsButton.Visible = isModerator && clan.JoinRequests > 0;
        requestsCount.ShowCount(clan.JoinRequests);
    }

    private Button RequestsButton(Action clicked) => ClanUi.Link(
        clicked,
        Ui.Image("Icons/waiting", 88),
        Ui.Text("CLANS_JOIN_REQUESTS", Theme.Body).Aligned(Anchor.Left),
        new Node().Sized(96, 52).Add(requestsCount.At(Anchor.Right)));

    private Button InviteCard(Action clicked) => ClanUi.Link(
        clicked,
        Ui.Image("Icons/invite", 88),
        Ui.List(4, Ui.Text("CLANS_INVITE_WITH_TAG", Theme.Caption).Aligned(Anchor.Left), inviteCodeText));
}
