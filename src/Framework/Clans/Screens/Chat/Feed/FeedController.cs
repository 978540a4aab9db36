namespace Radudi.Framework.Clans;

/// <summary>The clan chat: loads the timeline page by page, and sends what the player writes.</summary>
public sealed class FeedController : Component
{
    /// <summary>A reload goes on to further pages until it has this many views.</summary>
    private const int MinReloadMessagesCount = 10;

    /// <summary>
    /// A reload asks for no more pages than this, however few views they make: a server of another version may send
    /// pages of kinds that are not shown, without end.
    /// </summary>
    public const int MaxReloadPages = 10;

    /// <summary>
    /// How often in a row a refused page has the player's standing checked. A server that refuses the chat while it
    /// still lists the player as a member would otherwise be asked again and again.
    /// </summary>
    public const int MaxRevalidationsInARow = 1;

    /// <summary>Beyond this share of the way to the oldest message, the next page loads.</summary>
    private const float NextPageFrom = 0.98f;

    private static readonly TimeSpan NextUpdateInterval = TimeSpan.FromSeconds(60);

    private readonly LandingClanPanel landing;
    private readonly FeedView view;
    private readonly PullToRefresh pullToRefresh = new();
    private ScrollView? activeScroll;
    private DateTimeOffset nextUpdateTime;
    private bool needToReload = true;
    private int page;
    private bool pagesEnded;

    /// <summary>The load under way. Answers to any other have been overtaken, and are dropped.</summary>
    private PageLoad? loading;

    /// <summary>After a failure the reader has to leave the top before the page is asked for again.</summary>
    private bool failedAtTop;

    private int revalidationsInARow;

    /// <summary>Builds the chat, hidden, under <paramref name="root"/>.</summary>
    public FeedController(LandingClanPanel landing, ContextController context, Node root)
    {
        this.landing = landing;
        var photo = new PhotoController { Picture = Sprite.Get("Icons/app") };
        CommandHandler = new ChatCommandHandler(this, landing.Loader, context, landing.Fragments, photo);
        view = new FeedView(CommandHandler, pullToRefresh.StartRefresh, () => OnOpenInvitesRequest.SafeInvoke());
        view.FeedScroll.Changed += OnScroll;
        view.EmptyFeedScroll.Changed += OnScroll;
        view.ChatingControl.OnSendRequest += SendMessageRequest;
        pullToRefresh.OnRefreshStarted += Refresh;
        root.Add(view.Hidden().With(this, pullToRefresh, photo));
    }

    public event Block<bool>? OnFeedShowStateChanged;

    /// <summary>Carries the content's y, which falls below 0 as the reader scrolls back.</summary>
    public event Block<float>? OnFeedScrolled;

    public event Block? OnOpenInvitesRequest;

    public ChatCommandHandler CommandHandler { get; }

    /// <summary>Whether messages are shown, rather than a notice in their place.</summary>
    public bool IsFeedShowed => activeScroll == view.FeedScroll;

    public bool CanLoadNextPage => !pagesEnded && loading is null;

    private IClansState State => landing.Core.State;

    private MessageList Messages => view.Messages;

    public void Show()
    {
        if (IsShown)
            ReloadIfStale();
        else
            view.Visible = true;
    }

    public void Hide() => view.Hidden();

    /// <summary>Forgets the messages, and any answer that is still to come.</summary>
    public void Clear()
    {
        if (IsDestroyed)
            return;

        needToReload = true;
        Messages.Clear();
        Messages.Storage.ClearCache();
        EndLoad();
    }

    /// <param name="hide">Takes the old messages off the screen at once.</param>
    /// <param name="updateLastFeedId">Counts everything that has been loaded so far as read.</param>
    public void ReloadFeed(bool hide, bool updateLastFeedId, bool showLoader)
    {
        if (IsDestroyed)
            return;

        needToReload = false;
        if (updateLastFeedId)
            Messages.LocalLastFeedItemId = State.LastFeedItemId;
        if (hide)
            view.HideContent();
        LoadFeed(new PageLoad(1, IsReload: true, showLoader));
    }

    public void LoadNextFeedPage() => LoadFeed(new PageLoad(page + 1, IsReload: false, ShowsLoader: false));

    public void AnswerToPlayer(string playerId) =>
        view.ChatingControl.AnswerToPlayer(State.ProfileCache.GetCachedPlayer(playerId));

    protected override void OnAttached()
    {
        State.OnClanChanged += OnClanChanged;
        State.OnUserPerformImportantAction += MarkStale;
        State.Warehouse.OnResourceRequested += MarkStale;
        OnClanChanged(State.Clan);
    }

    protected override void OnShown() => ReloadIfStale();

    protected override void OnDestroyed()
    {
        loading = null;
        State.OnClanChanged -= OnClanChanged;
        State.OnUserPerformImportantAction -= MarkStale;
        State.Warehouse.OnResourceRequested -= MarkStale;
    }

    // Whoever has joined since may be among the writers, and can be answered only once they are known as a member.
    private void Refresh()
    {
        ReloadFeed(hide: false, updateLastFeedId: true, showLoader: false);
        landing.RefreshClan();
    }

    private void MarkStale() => needToReload = true;

    private void OnClanChanged(Clan? clan)
    {
        view.SetClanTag(ValidateHelper.FormatClanTag(clan?.Tag ?? ""));
        MarkStale();
    }

    private void ReloadIfStale()
    {
        if (needToReload || Stage.Clock.UtcNow >= nextUpdateTime)
            ReloadFeed(hide: true, updateLastFeedId: true, showLoader: true);
    }

    private void OnScroll()
    {
        if (activeScroll is not { } scroll)
            return;

        var isAtTop = scroll.MaxOffset.Y <= 0 || scroll.Progress.Y > NextPageFrom;
        failedAtTop &= isAtTop;
        if (isAtTop && !failedAtTop && IsFeedShowed && CanLoadNextPage && !pullToRefresh.OnRefresh)
            LoadNextFeedPage();
        OnFeedScrolled.SafeInvoke(-scroll.Offset.Y);
    }

    private void LoadFeed(PageLoad load)
    {
        loading = load;
        if (load.ShowsLoader)
            landing.Loader.Show(this);
        landing.Core.GetTimeline(load.Page, Loaded, Failed);

        bool IsCurrent() => ReferenceEquals(loading, load);

        void Loaded(List<FeedItem> items)
        {
            if (!IsCurrent())
                return;

            nextUpdateTime = Stage.Clock.UtcNow + NextUpdateInterval;
            var players = items.SelectMany(item => new[] { item.PlayerId, item.Info.ModeratorId });
            State.ProfileCache.LoadPlayersAsync(players.Where(id => id.Length > 0).Distinct(), Place, (code, message) =>
            {
                ClanUi.LogFailure("ValidateFeedProfiles", code, message);
                Place();
            });

            void Place()
            {
                if (IsCurrent())
                    UpdateFeed(load, items);
            }
        }

        void Failed(long code, string? message)
        {
            if (IsCurrent())
                OnLoadFeedFailed(load, code, message);
        }
    }

    private void UpdateFeed(PageLoad load, List<FeedItem> items)
    {
        (page, pagesEnded, failedAtTop, revalidationsInARow) = (load.Page, items.Count == 0, false, 0);
        if (page == 1)
        {
            Messages.Clear();
            if (view.FeedScroll.Offset.Y > 0)
                view.FeedScroll.Offset = default;
        }

        Messages.AddOlder(items);
        if (load.IsReload && !pagesEnded && Messages.Messages.Count < MinReloadMessagesCount && page < MaxReloadPages)
        {
            LoadFeed(load with { Page = page + 1 });
            return;
        }

        Messages.Storage.ClearCache();
        EndLoad();
        ShowContent(hasFailed: false);
    }

    private void OnLoadFeedFailed(PageLoad load, long code, string? message)
    {
        needToReload |= load.IsReload;
        failedAtTop = true;
        EndLoad();
        ShowContent(hasFailed: true);
        if (!State.Validated && revalidationsInARow < MaxRevalidationsInARow)
        {
            revalidationsInARow++;
            landing.CheckStateForValidity();
            return;
        }

        Toast.Show(NotificationType.Warning, LocalizationKeys.NotificationErrorLoadFeed);
        ClanUi.LogFailure("OnLoadFeedFailed", code, message);
    }

    private void EndLoad()
    {
        loading = null;
        landing.Loader.Hide(this);
        pullToRefresh.FinishRefresh();
    }

    private void ShowContent(bool hasFailed)
    {
        var scroll = view.ShowContent(pagesEnded, hasFailed);
        if (scroll == activeScroll)
            return;

        pullToRefresh.Scroll = activeScroll = scroll;
        OnFeedShowStateChanged.SafeInvoke(IsFeedShowed);
    }

    private void SendMessageRequest(string text)
    {
        if (!ValidateHelper.CanSendMessage(text))
            view.ChatingControl.MessageSendingFailed();
        else
            landing.Core.SendMessage(text, OnMessageAnswered, OnMessageFailed);
    }

    private void OnMessageAnswered(NetworkSuccessAnswer answer)
    {
        if (!answer.IsSuccess)
        {
            OnMessageFailed(DelegateUtils.CommonError, null);
            return;
        }

        ReloadFeed(hide: false, updateLastFeedId: true, showLoader: true);
        view.ChatingControl.MessageSendingSuccess();
    }

    private void OnMessageFailed(long code, string? message)
    {
        Toast.Show(NotificationType.Warning, LocalizationKeys.NotificationErrorSendMessage);
        ClanUi.LogFailure("Send Message Fail", code, message);
        if (IsDestroyed)
            return;

        view.ChatingControl.MessageSendingFailed();
        landing.CheckStateForValidity();
    }

    private sealed record PageLoad(int Page, bool IsReload, bool ShowsLoader);
}
