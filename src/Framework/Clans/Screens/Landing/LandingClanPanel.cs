namespace Radudi.Framework.Clans;

/// <summary>
/// The clans' home: the cards, the clan's plate, and the chat or what stands in for it, under the page stack.
/// </summary>
public sealed partial class LandingClanPanel : ClanPanel
{
    private readonly PlayerInfoController playerInfo;
    private readonly CardsListController cards;
    private readonly ClanInfoPlate clanPlate;
    private readonly NoClanController noClan;
    private readonly GameSection? gameSection;
    private int previousFragmentsCount;

    public LandingClanPanel(ClansController controller)
        : base(controller)
    {
        var context = new ContextController(State.ProfileCache, Core.ProfileIcons);
        Fragments = new FragmentsController(Core) { ContextController = context };
        Error = new ErrorController(() => CloseRequest());
        playerInfo = new PlayerInfoController(Core, OpenProfile);
        cards = CardsListTemplate.Build(Fragments);
        clanPlate = new ClanInfoPlate(Core, OpenClan, OpenJoinRequests);
        noClan = new NoClanController(this);
        gameSection = Core.Settings.Configuration.LandigGameSection?.Invoke();

        // wire: pages-clan: the EventCardsContainer follows the cards here (no height while it has no card)
        Header = new HeaderController(Ui.List(0, cards, gameSection), clanPlate);

        Feed = new FeedController(this, context, FeedRoot);
        Feed.OnFeedScrolled += Header.OnFeedScrolled;
        Feed.OnFeedShowStateChanged += showsMessages =>
        {
            if (!showsMessages)
                Header.Show();
        };

        // wire: pages-clan: the feed's OnOpenInvitesRequest opens Fragments.ShowInvites()
        var body = new Node().Growing().Clipped().Add(FeedRoot, noClan, Header.Shadow);
        var content = Ui.List(0, new ScreenBar(() => CloseRequest()).Add(playerInfo), Header, body).Fill()
            .With(new KeyboardLift(() => Fragments.Showed ? float.PositiveInfinity : 0));

        ContentRoot.Add(content, Loader, Error, Fragments).With(context);
        Fragments.OnFragmentsCountChanged += OnFragmentsCountChanged;
    }

    public FragmentsController Fragments { get; }

    public LoaderController Loader { get; } = new();

    public ErrorController Error { get; }

    public HeaderController Header { get; }

    public FeedController Feed { get; }

    /// <summary>The room under the header, which grows as that folds.</summary>
    public Node FeedRoot { get; } = new Node().Fill();

    private IClansState State => Core.State;

    protected override void OnFirstFrame()
    {
        gameSection?.SetData(this);
        if (State.Initialized)
            RevalidateClan(showLoader: true);
        else
            ShowErrorNoInternet(Reinitialize);
    }

    private void ShowClanActualState()
    {
        cards.UpdateCards();
        gameSection?.UpdateInfo();
        playerInfo.UpdateView();
        clanPlate.Validate();
        if (State.IsUserInClan && State.User.Role.IsClanMember())
        {
            Feed.Show();
            noClan.Hide();
        }
        else
        {
            Feed.Hide();
            Feed.Clear();
            Header.Show();
            noClan.Show();
        }
    }

    private void OnFragmentsCountChanged(int count)
    {
        var hadPages = previousFragmentsCount > 0;
        previousFragmentsCount = count;

        // wire: pages-clan: the event cards' BlockErrors() when the first page opens, UnblockErrors() when the last closes
        if (hadPages && count == 0)
            ShowClanActualState();
    }

    private void OpenProfile() => Fragments.ShowPlayerInfo(State.Game.PlayerId, State.User, State.Clan);

    private void OpenClan()
    {
        // wire: pages-clan: Fragments.ShowClanInfo(State.Clan)
    }

    private void OpenJoinRequests()
    {
        // wire: pages-clan: Fragments.ShowClanJoinRequests()
    }
}
