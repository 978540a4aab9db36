namespace Radudi.Framework.Features;

// Start-up: the account check, then the first sound one of the file, its backup and the cloud copy.
public sealed partial class SaveFeature
{
    private const string CloudLogTag = "FROM_CLOUD";

    // The player chose the cloud copy of the account that is signed in, but the one on the device is still theirs.
    private const string OtherAccountReason = "other-account";

    private readonly Dictionary<string, Action<JsonNode?>> sectionChecks = [];
    private SaveState gameSave = SaveState.Blank;

    /// <summary>Raised when start-up turns to the cloud copy.</summary>
    public event Block? OnSaveLoadStart;

    /// <summary>Raised when the cloud has answered, or failed to.</summary>
    public event Block? OnSaveLoadEnd;

    public SaveStatus SaveStatus { get; private set; }

    /// <summary>
    /// Has a check read the game's section of this key in each copy that start-up looks at, before anything of that
    /// copy is taken; the check is given null where the copy lacks the section. A <see cref="FormatException"/> marks
    /// the copy as damaged, as a bad checksum does.
    /// </summary>
    public void CheckSection(string key, Action<JsonNode?> check) => sectionChecks[key] = check;

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail)
    {
        if (config.DoNotReconnectToTheSaveCloud && account.WasDisconnected)
        {
            account.Status = SaveConnectionStatus.NotConnected;
        }
        else if (!account.Connect())
        {
            AskAboutAccount(onDiscard: () => LoadAccount(() => InitProcess(initData, onSuccess, onFail)));
            return;
        }

        appEvents.AddAppResumeListener(this);
        LoadState(() => FinishLoading(onSuccess), onFail);
    }

    private static void AskAboutAccount(Block onDiscard)
    {
        var texts = VTGC.Features.Require<LocalizationFeature>();
        VTGC.Features.Require<AlertsFeature>().AddAlert(new YesNoAlert(
            AlertType.Destructive,
            texts.Get("VTGC_WRONG_ACCOUNT_ALERT_HEADER"),
            texts.Get("VTGC_WRONG_ACCOUNT_ALERT_MESSAGE"),
            texts.Get("VTGC_WRONG_ACCOUNT_ALERT_ACTION"),
            texts.Get("VTGC_WRONG_ACCOUNT_ALERT_CLOSE"),
            onDiscard,
            Stage.Current.RequestQuit));
    }

    /// <summary>Sets the device's save aside for the account's cloud copy, or, when that fails, changes nothing.</summary>
    private void LoadAccount(Block load)
    {
        try
        {
            file.SetAside(OtherAccountReason);
        }
        catch (SaveFileException error)
        {
            // Loading now would play the device's save, and its first cloud copy would overwrite the account's.
            Logger.Warning(Name, $"Can't set the save aside: {error.Message}");
            var texts = VTGC.Features.Require<LocalizationFeature>();
            VTGC.Features.Require<AlertsFeature>().AddAlert(new YesNoAlert(
                AlertType.Negative,
                texts.Get("VTGC_SET_ASIDE_FAILED_HEADER"),
                $"{SaveFileException.Explain(error)} {texts.Get("VTGC_SET_ASIDE_FAILED_MESSAGE")}",
                texts.Get("VTGC_INIT_ERROR_BTN"),
                texts.Get("VTGC_WRONG_ACCOUNT_ALERT_CLOSE"),
                () => LoadAccount(load),
                Stage.Current.RequestQuit));
            return;
        }

        account.Forget();
        load();
    }

    private void LoadState(Block onComplete, FailBlock? onFail)
    {
        string? kept = null;
        try
        {
            SaveStatus = file.Load(TryReadState, path => kept ??= path);
        }
        catch (SaveFileException error)
        {
            // A file that is locked may be perfectly sound: starting without it would overwrite it.
            NotInitialized(onFail, DelegateUtils.StorageError, error.ExplainToRetry());
            return;
        }

        if (SaveStatus == SaveStatus.Valid)
        {
            TellSetAside(kept);
            onComplete();
            return;
        }

        OnSaveLoadStart.SafeInvoke();
        cloud.Download(text =>
        {
            OnSaveLoadEnd.SafeInvoke();
            if (!string.IsNullOrEmpty(text))
            {
                SaveStatus = TryReadState(text) ? SaveStatus.Valid : SaveStatus.Corrupted;
                Logger.Log(CloudLogTag, SaveStatus == SaveStatus.Valid ? "valid" : "not valid");
            }

            TellSetAside(kept);
            onComplete();
        });
    }

    // Whatever made a copy damaged, the player hears that it was set aside, where it is, and what the game goes on from.
    private void TellSetAside(string? kept)
    {
        if (kept is null)
            return;
        var key = SaveStatus == SaveStatus.Valid ? "VTGC_SAVE_DAMAGED_SPARE" : "VTGC_SAVE_DAMAGED_NONE";
        var text = VTGC.Features.Localization()?.Get(key, kept) ?? kept;
        VTGC.Features.Notifications()?.ShowNotification(NotificationType.Warning, text);
    }

    // One rule for every kind of damage: a checksum or JSON that fails, a section or a value that the game could never
    // have written. Each is a FormatException here, and the file is then refused as a whole.
    private bool TryReadState(string text)
    {
        try
        {
            var state = codec.Decode(text) ?? throw SaveCheck.Damaged("its checksum or its JSON is wrong");
            // A damaged section rejects the whole file, so nothing may be taken before the last one has been read.
            var game = SaveState.Read(state[GameKey]);
            foreach (var (key, check) in sectionChecks)
                check(game.Sections.FirstOrDefault(section => section.Key == key)?.Data);
            List<Block> steps =
            [
                .. Sections.Select(section => state[FeaturesKey].Get(section.SaveKey) is { } node
                    ? section.ReadFromLoad(node)
                    : null).OfType<Block>(),
            ];
            foreach (var take in steps)
                take();

            gameSave = game;
            cloudSaveTimer = state.Float(CloudSaveTimerKey);
            return true;
        }
        catch (FormatException error)
        {
            Logger.Warning(Name, error.Message);
            return false;
        }
    }

    private void FinishLoading(Block? onSuccess)
    {
        if (SaveStatus != SaveStatus.Valid)
        {
            foreach (var section in Sections)
                section.LoadDataNotFinded();
        }

        saveManager = new SaveManager(this, gameSave);
        gameSave = SaveState.Blank;
        cloudSaveTimer -= TimeModule.TimeFromLastSave;
        Initialized(onSuccess);
    }
}
