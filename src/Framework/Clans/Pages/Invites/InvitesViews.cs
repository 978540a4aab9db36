namespace Radudi.Framework.Clans;

/// <summary>
/// What the invites page looks like: the link, the clan's tag, and three lists of what came of them. A server that
/// gives no link, such as the built-in one, which nobody else can reach, gets the steps to sharing one in its place.
/// </summary>
public sealed class InvitesViews
{
    private readonly Label linkText = Ui.Text(Theme.Caption.In(Theme.Blue)).Unshrinking();
    private readonly Label rewardText = Ui.Text(Theme.Heading.In(Theme.Purple));
    private readonly Label clanCodeDescription = Ui.Paragraph(Theme.Quiet).Aligned(Anchor.Left);
    private readonly Node availableRoot = Group("CLANS_INVITES_AVAILABLE");
    private readonly Node collectedRoot = Group("CLANS_INVITES_COLLECTED");
    private readonly Node uncollectedRoot = Group("CLANS_INVITES_CLICKS");
    private readonly Node noEventsCap =
        Ui.Notice("Icons/empty_list", "CLANS_NO_INVITES_TITLE", "CLANS_NO_INVITES_TEXT");
    private readonly Node serverNeeded = Ui.List(
        20,
        Ui.Paragraph("CLANS_INVITE_NEEDS_SERVER", Theme.Body).Aligned(Anchor.Left),
        Step(1, "CLANS_INVITE_STEP_1"),
        Step(2, "CLANS_INVITE_STEP_2"),
        Step(3, "CLANS_INVITE_STEP_3"));
    private readonly Node rewardBlock;
    private readonly Node linkCard;
    private readonly Node clanCodeContainer;

    public InvitesViews(ClanFullSettings settings)
    {
        rewardBlock = new Node().AsRow(10, along: Align.Start).Add(
            new Image(settings.HardCurPack?.SmallIcon).Sized(56),
            rewardText,
            Ui.Text("CLANS_INVITE_REWARD_EACH", Theme.Quiet));
        var offer = Ui.List(12, Ui.Paragraph("CLANS_INVITE_OFFER", Theme.Heading).Aligned(Anchor.Left), rewardBlock);
        clanCodeContainer = Ui.Card().AsRow(Theme.Gap, Theme.Margin).Add(clanCodeDescription.Growing(), ClanCodeButton);
        linkCard = Ui.Card(Theme.Outline).Sized(0, 88).Add(linkText.Fill(new Insets(Theme.Gap, 0)));
        Frame.Body.Add(
            Ui.Card().AsColumn(28, Theme.Margin, Align.Stretch).Add(
                Ui.Row(Theme.Margin, Ui.Image("Icons/invite", 180), offer.Growing()),
                linkCard,
                LinkButton,
                serverNeeded.Hidden()),
            clanCodeContainer,
            availableRoot,
            collectedRoot,
            uncollectedRoot,
            noEventsCap);
    }

    public PageFrame Frame { get; } = new("CLANS_INVITE_FRIENDS");

    public PushButton LinkButton { get; } = Ui.Button("CLANS_SHARE_LINK", Theme.Confirm).WithGlyph("share");

    public PushButton ClanCodeButton { get; } = Ui.GlyphButton("share", style: Theme.Free).Named("ShareClanTag");

    /// <param name="link">Empty where the server gives none.</param>
    /// <param name="clanTag">Empty for a player without a clan.</param>
    public void Show(string link, double reward, string clanTag)
    {
        // Neither the reward nor the call to send a link can be followed up without a link.
        var canInvite = link.Length > 0;
        linkText.Text = link;
        (linkCard.Visible, LinkButton.Visible, serverNeeded.Visible) = (canInvite, canInvite, !canInvite);
        (rewardText.Text, rewardBlock.Visible) = (RewardController.RewardText(reward), canInvite && reward > 0);
        noEventsCap.Visible = canInvite;
        clanCodeDescription.Text = Ui.Term(LocalizationKeys.ClanSearchHelp, clanTag);
        clanCodeContainer.Visible = clanTag.Length > 0;
    }

    public void AddAvailable(Node row) => AddRow(availableRoot, row);

    public void AddCollected(Node row) => AddRow(collectedRoot, row);

    public void AddUncollected(Node row) => AddRow(uncollectedRoot, row);

    /// <summary>One numbered step of what it takes to invite, for a game whose server nobody else reaches.</summary>
    private static Node Step(int number, string key) => new Node().AsRow(Theme.Gap, across: Align.Start).Add(
        Ui.Text(Theme.Heading.In(Theme.Blue), $"{number}").Sized(44, 0),
        Ui.Paragraph(key, Theme.Quiet).Aligned(Anchor.Left).Growing());

    private static Node Group(string captionKey) =>
        new Node().AsColumn(12, new Insets(0, Theme.Gap, 0, 0), Align.Stretch).Hidden().Add(ClanUi.Caption(captionKey));

    private void AddRow(Node root, Node row) => (root.Add(row).Visible, noEventsCap.Visible) = (true, false);
}
