namespace Radudi.Framework.Features;

// Start-up: the account check, then the first sound one of the file, its backup and the cloud copy.
public sealed partial class SaveFeature
{
    private const string CloudLogTag = "FROM_CLOUD";

    // The player chose the cloud copy of the account that is signed in, but the one on the device is still theirs.
    private const string OtherAccountReason = "other-account";

    private SaveState gameSave = SaveState.Blank;

    /// <summary>Raised when start-up turns to the cloud copy.</summary>
    public event Block? OnSaveLoadStart;

    /// <summary>Raised when the cloud has answered, or failed to.</summary>
    public event Block? OnSaveLoadEnd;

    public SaveStatus SaveStatus { get; private set; }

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
        try
        {
            SaveStatus = file.Load(TryReadState);
        }
        catch (SaveFileException error)
        {
            // A file that is locked may be perfectly sound: starting without it would overwrite it.
            NotInitialized(onFail, DelegateUtils.StorageError, error.ExplainToRetry());
            return;
        }

        if (SaveStatus == SaveStatus.Valid)
        {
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

            onComplete();
        });
    }

    private bool TryReadState(string text)
    {
        if (codec.Decode(text) is not { } state)
            return false;
        try
        {
            // A damaged section rejects the whole file, so nothing may be taken before the last one has been read.
            var game = SaveState.Read(state[GameKey]);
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
        catch (FormatException)
        {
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
