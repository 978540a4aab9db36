namespace Radudi.Framework.Clans;

/// <summary>
/// The clans' home: the cards, the clan's plate, and the chat or what stands in for it, under the page stack.
/// </summary>
public sealed partial class LandingClanPanel : ClanPanel
{
    private readonly PlayerInfoController playerInfo;
    private readonly CardsListController cards;
    private readonly EventCardsContainer eventCards;
    private readonly ClanInfoPlate clanPlate;
    private readonly NoClanController noClan;
    private readonly GameSection? gameSection;
    private int previousFragmentsCount;
    /// <summary>
    /// Null until the first draw, which keeps OnFrame from drawing before ShowClanActualState has
    /// run once.
    /// </summary>
    private (UserStatus Status, ClanRole? Role)? drawnStanding;

    public LandingClanPanel(ClansController controller)
        : base(controller)
    {
        var context = new ContextController(State.ProfileCache, Core.ProfileIcons);
        // Set before the parts below are built: the cards, the plate and the event cards take
        // Fragments, and the event cards take Error too.
        Fragments = new FragmentsController(Core) { ContextController = context };
        Error = new ErrorController(() => CloseRequest());
        playerInfo = new PlayerInfoController(Core, OpenProfile);
        cards = CardsListTemplate.Build(Fragments);
        clanPlate = new ClanInfoPlate(Core, OpenClan, Fragments.ShowClanJoinRequests);
        noClan = new NoClanController(this);
        gameSection = Core.Settings.Configuration.LandigGameSection?.Invoke();
        eventCards = new EventCardsContainer(Fragments, Error);
        Header = new HeaderController(Ui.List(0, cards, Ui.List(0).With(eventCards), gameSection), clanPlate);

        Feed = new FeedController(this, context, FeedRoot);
        Feed.OnFeedScrolled += Header.OnFeedScrolled;
        Feed.OnFeedShowStateChanged += showsMessages =>
        {
            if (!showsMessages)
                Header.Show();
        };
        Feed.OnOpenInvitesRequest += Fragments.ShowInvites;

        var body = new Node().Growing().Clipped().Add(FeedRoot, noClan, Header.Shadow);
        // KeyboardLift subtracts the slack from the keyboard's height and stops at 0, so an
        // infinite slack keeps the content still while a page is open. With no slack, a height of
        // 1000 and a ratio of 0.4 lift it by 400.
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

    private (UserStatus Status, ClanRole? Role) Standing => (State.UserStatus, State.User?.Role);

    protected override void OnFirstFrame()
    {
        gameSection?.SetData(this);
        if (State.Initialized)
            RevalidateClan(showLoader: true);
        else
            ShowErrorNoInternet(Reinitialize);
    }

    // A page may be closed before its request is answered, and the state is also validated in the background.
    protected override void OnFrame(float delta)
    {
        if (drawnStanding is { } drawn && drawn != Standing && Fragments.FragmentsCount == 0)
            ShowClanActualState();
    }

    private void ShowClanActualState()
    {
        // Without this, OnFrame would find the same difference again and redraw on every frame.
        drawnStanding = Standing;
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
        // Tells the closing of the last page from a count that was 0 already. Counts of 1, 2, 1, 0
        // block errors three times and refresh the landing once, at the end.
        var hadPages = previousFragmentsCount > 0;
        previousFragmentsCount = count;

        if (count > 0)
        {
            eventCards.BlockErrors();
        }
        else if (hadPages)
        {
            eventCards.UnblockErrors();
            if (Core.HasUnloadedClan)
                RevalidateClan(showLoader: true);
            else
                ShowClanActualState();
        }
    }

    private void OpenProfile() => Fragments.ShowPlayerInfo(State.Game.PlayerId, State.User, State.Clan);

    private void OpenClan()
    {
        if (State.Clan is { } clan)
            Fragments.ShowClanInfo(clan);
    }
}
