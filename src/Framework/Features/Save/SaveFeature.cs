namespace Radudi.Framework.Features;

/// <summary>Keeps the whole state of the framework and the game in one checksummed file, with a cloud copy.</summary>
public sealed partial class SaveFeature : Feature, IAppResumeListener
{
    internal const string GameKey = "gm";
    private const string FeaturesKey = "ftrs";
    private const string CloudSaveTimerKey = "cst";

    private readonly IAppEvents appEvents;
    private readonly SaveFeatureConfig config;
    private readonly SaveCodec codec;
    private readonly SaveFile file;
    private readonly CloudCopy cloud;
    private readonly CloudAccount account;
    private readonly SaveTrouble trouble;
    private SaveManager? saveManager;
    private double cloudSaveTimer;
    private bool isCollecting;
    private bool isReplaced;

    public SaveFeature(IAppEvents appEvents, SaveFeatureConfig config)
        : base(FeaturePriority.Save, "Save Feature")
    {
        this.appEvents = appEvents;
        this.config = config;
        codec = new SaveCodec(config);
        file = new SaveFile(Stage.Current.Platform.Files, Stage.Current.Platform.Folders.Data);
        cloud = new CloudCopy(codec);
        account = new CloudAccount(() => OnConnectionStatusChanged.SafeInvoke());
        trouble = new SaveTrouble(() => Save());
    }

    public event Block? OnSaveFailed;

    public event Block? OnConnectionStatusChanged;

    /// <summary>Receives the state, as plain JSON, of the saves that ask for it.</summary>
    public event Block<string>? OnExternalSave;

    /// <summary>The game's way to the save; null until the feature is initialised.</summary>
    public ISaveProvider? SaveManager => saveManager;

    public SaveConnectionStatus ConnectionStatus => account.Status;

    /// <summary>The text of the file as it was last written.</summary>
    public string? GameSaveFileText { get; private set; }

    public string FilePath => file.FilePath;

    public string BackupPath => file.BackupPath;

    public AppEventPriority Priority => AppEventPriority.Save;

    /// <summary>Whether the last write of the file failed; the player has been told.</summary>
    public bool IsFailing => trouble.IsFailing;

    private static IEnumerable<ICoreSaveable> Sections => (VTGC.Features?.AllFeatures ?? []).OfType<ICoreSaveable>();

    /// <summary>Lets the game's own saves through from now on, and starts the autosave.</summary>
    public void PostInit() => saveManager?.PostInit();

    public void Tick(float dt)
    {
        saveManager?.Tick(dt);
        if (cloudSaveTimer > 0)
            cloudSaveTimer -= dt;
    }

    /// <summary>Writes the file now, whatever the throttle and the blockers say.</summary>
    /// <param name="externalState">A state to write in place of the game's; an empty one erases the save.</param>
    /// <param name="rewriteFile">A whole file to put in place of the save; this run then saves no more.</param>
    /// <param name="externalSave">Whether <see cref="OnExternalSave"/> is raised.</param>
    /// <param name="ignoreSaveTimer">Whether the cloud copy is sent although it is not due.</param>
    /// <returns>Whether the file was written.</returns>
    public bool Save(
        string? externalState = null,
        string? rewriteFile = null,
        bool externalSave = true,
        bool ignoreSaveTimer = false)
    {
        if (isReplaced || isCollecting || saveManager is null)
            return false;
        if (VTGC.Features.Chronometer() is { IsValid: false, IsOffline: false })
        {
            OnSaveFailed.SafeInvoke();
            // Or one request that failed would block every later save. A new one would void the answer on its way.
            if (!TimeModule.IsValidating)
                TimeModule.Validate();
            return false;
        }

        var state = externalState ?? GenerateState(saveManager);
        var text = string.IsNullOrEmpty(rewriteFile) ? codec.Encode(state) : rewriteFile;
        isReplaced = !string.IsNullOrEmpty(rewriteFile);
        GameSaveFileText = text;
        var isWritten = ChangeFile(externalState == "" ? file.Delete : () => file.Write(text));
        if (externalState is null)
            saveManager.Written(isWritten);

        if (cloudSaveTimer <= 0 || ignoreSaveTimer)
        {
            CloudSave(text);
            cloudSaveTimer = VTGC.Features.CoreDefaults()?.CloudSaveTime ?? 0;
        }

        if (externalSave)
            OnExternalSave.SafeInvoke(state);
        return isWritten;
    }

    /// <summary>A close guard for the launched game: leaving writes first, and asks only when that write fails.</summary>
    public bool MayClose(Action leave) => trouble.MayClose(leave);

    public void CloudSave(string text)
    {
        if (!SaveCloudHelper.CloudActive)
            return;
        cloud.Upload(text);
        account.Remember();
    }

    /// <summary>Connects to the cloud account again; fails when the save belongs to another one.</summary>
    public void InitCloudHelper(Block? onSuccess, FailBlock? onFail)
    {
        if (ConnectionStatus == SaveConnectionStatus.Connected)
            return;
        if (account.Connect())
            onSuccess.SafeInvoke();
        else
            onFail.SafeInvoke();
    }

    public bool ValidateSave(string input, string md5) => codec.Validate(input, md5);

    public void OnAppResumed()
    {
        if (ConnectionStatus == SaveConnectionStatus.Connected && !SaveCloudHelper.CloudActive)
            account.Status = SaveConnectionStatus.NotConnected;
    }

    private string GenerateState(SaveManager manager)
    {
        isCollecting = true;
        try
        {
            var game = manager.Collect().ToJSON();
            var features = new JsonObject();
            foreach (var section in Sections)
                features[section.SaveKey] = section.GenerateSaveData()?.DeepClone();
            return new JsonObject
            {
                [GameKey] = game,
                [FeaturesKey] = features,
                [CloudSaveTimerKey] = (float)cloudSaveTimer,
            }.ToJsonString();
        }
        finally
        {
            isCollecting = false;
        }
    }

    private bool ChangeFile(Action change)
    {
        try
        {
            change();
            trouble.Succeeded();
            return true;
        }
        catch (Exception error) when (AtomicFile.IsStorageError(error))
        {
            Logger.Warning(Name, $"Can't write the save: {error.Message}");
            OnSaveFailed.SafeInvoke();
            trouble.Failed(error);
            return false;
        }
    }
}
