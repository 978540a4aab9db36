/*
 * Serves shared settings from the core parameters file and the feature's configuration, and keeps
 * the player's session count and starting version in the save. InitProcess reads the parameters
 * and registers for resume events, while ConnectWithGame supplies the adapters. Both loading a
 * save and resuming the app lead to CheckNewSession, which alone raises the count. A resume while
 * the clock is not yet valid postpones that check until the chronometer reports validation.
 */
using System.Net.Mail;

namespace Radudi.Framework.Features;

/// <summary>What the other features share: the core parameters, the session counter and the way to the game.</summary>
public sealed class CoreDefaultsFeature(CoreDefaultsFeatureConfig config, IAppEvents appEvents)
    : Feature(FeaturePriority.CoreDefaults, "CoreDefaults Feature"), IAppResumeListener, ICoreSaveable
{
    /// <summary>
    /// Built from no node, so that until InitProcess replaces it the texts read as empty and the
    /// numbers as 0 instead of failing on null.
    /// </summary>
    private CoreParams coreParams = new(null);
    private CoreState state = CoreState.FirstLaunch;
    /// <summary>
    /// Carries the save time from OnAppResumed to CheckSessionWhenValidated, and means nothing
    /// unless that handler is subscribed.
    /// </summary>
    private long lastSaveBeforeResume;

    /// <summary>Raised once, when start-up connects the game. A handler added later is never called.</summary>
    public event Block? OnGameConnectedToCore;

    public IGameAdapter? GameAdapter { get; private set; }
    public IAnalyticsAdapter? AnalyticsAdapter { get; private set; }

    /// <summary>Empty until the game is connected.</summary>
    public string PlayerId => GameAdapter?.PlayerId ?? "";

    public long SessionCount => state.SessionCount;
    public string StartVersion => state.StartVersion;

    public SpritePack? SoftCurrencyIconPack => config.SoftCurrencyIconPack;
    public SpritePack? HardCurrencyIconPack => config.HardCurrencyIconPack;
    public SpritePack? ScoreIconPack => config.ScoreIconPack;
    public SubscriptionSpritesContainer? SubscriptionSprites => config.SubscriptionSprites;

    public string StoreUrl => config.StoreUrl;
    public string AppStoreLink => coreParams.AppStoreLink;
    public RateData RateData => new(AppStoreLink);
    public string DevStoreId => coreParams.DevStoreId;
    public string PrivacyUrl => coreParams.PrivacyUrl;
    public string TermsUrl => coreParams.TermsUrl;
    public string PrivacyPartnersUrl => coreParams.PrivacyPartnersUrl;
    public string SupportMail => coreParams.SupportMail;
    public string SupportMailSubject => coreParams.SupportMailSubject;

    /// <summary>Whether <see cref="SupportMail"/> is one address that mail can go to; a link to anything else is hidden.</summary>
    public bool HasSupportMail => MailAddress.TryCreate(SupportMail, out var mail) && mail.Address == SupportMail;
    public string VkSupportLink => coreParams.VkSupportLink;
    public long CloudSaveTime => coreParams.CloudSaveTime;
    public IReadOnlyList<string> Countries => coreParams.Countries;

    /// <summary>
    /// Only the exact locale "ru", in any letter case, gets the Russian link; "ru-RU" would get the
    /// general one.
    /// </summary>
    public string ShareLink => string.Equals(YAXU.CurrentLocale, "ru", StringComparison.OrdinalIgnoreCase)
        ? coreParams.ShareLinkRu
        : coreParams.ShareLink;

    public AppEventPriority Priority => AppEventPriority.CoreDefault;

    public string SaveKey => "crdfts";

    public void ConnectWithGame(IGameAdapter? gameAdapter, IAnalyticsAdapter? analyticsAdapter)
    {
        // Each adapter is settled separately, so a call that brings just one of them leaves the
        // other open for a later call.
        GameAdapter = KeepFirst(GameAdapter, gameAdapter, "game");
        AnalyticsAdapter = KeepFirst(AnalyticsAdapter, analyticsAdapter, "analytics");
        OnGameConnectedToCore.SafeInvoke();
        // Dropping the handlers keeps a second connect from calling them again. Both adapters are
        // set before the event is raised, so handlers can read them.
        OnGameConnectedToCore = null;
    }

    public void OnAppResumed()
    {
        // Without a game adapter a resume counts no session.
        if (GameAdapter is null)
            return;
        if (TimeModule.IsValid)
        {
            CheckNewSession(TimeModule.LastSaveTime);
        }
        else if (TimeModule.IsInitiated)
        {
            // Remembered now, because a save may come before the time server's answer.
            lastSaveBeforeResume = TimeModule.LastSaveTime;
            // Removing before adding keeps a single subscription when the app resumes several
            // times before validation; otherwise one validation could run the check more than
            // once.
            TimeModule.OnChronometerUpdate -= CheckSessionWhenValidated;
            TimeModule.OnChronometerUpdate += CheckSessionWhenValidated;
        }
    }

    public JsonNode GenerateSaveData() => state.ToJson();

    public void PrepareFromLoad(JsonNode node) => ReadFromLoad(node)();

    public Block ReadFromLoad(JsonNode node)
    {
        // Parsing happens here and the change of state in the returned block, so a node that fails
        // to parse leaves the current state as it was.
        var read = CoreState.Read(node);
        return () =>
        {
            state = read;
            // The clocks' section comes first, so this is the time of the save being loaded.
            CheckNewSession(TimeModule.LastSaveTime);
            Stage.Current.Log.Info($"Sessions: {SessionCount}");
        };
    }

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail)
    {
        // Read before the resume listener is added, so that a resume is measured against the
        // configured offline time and not against 0. Without the files feature the parameters stay
        // empty.
        coreParams = new CoreParams(VTGC.Features.YAXUFiles()?.JsonByName(config.ConfigName));
        appEvents.AddAppResumeListener(this);
        Initialized(onSuccess);
    }

    private T? KeepFirst<T>(T? connected, T? offered, string kind)
        where T : class
    {
        if (connected is not null)
            Logger.Warning(Name, $"Second connect of {kind} adapter, don't do this.");
        else if (offered is null)
            Logger.Warning(Name, $"Don't send 'null' for {kind} adapter");
        // The first adapter wins, and a null offer never clears it; both cases only log a warning.
        return connected ?? offered;
    }

    private void CheckSessionWhenValidated(object sender, ChronometerEventArgs args)
    {
        if (args.EventType != ChronometerEventType.Validated)
            return;
        // Unsubscribes first, as one validation settles the pending resume.
        TimeModule.OnChronometerUpdate -= CheckSessionWhenValidated;
        CheckNewSession(lastSaveBeforeResume);
    }

    private void CheckNewSession(long lastSaveTime)
    {
        // The limit itself still belongs to the old session: with an offline time of 1800, a gap
        // of 1800 seconds changes nothing and 1801 counts a new session. With 0, a single second
        // is enough.
        if (TimeModule.ActualTime - lastSaveTime <= coreParams.SessionOfflineTime)
            return;
        state = state with { SessionCount = state.SessionCount + 1 };
        TimeModule.Instance?.ResetSessionTime();
    }
}
