/*
 * Builds the SDK's state and modules from the saved records, then runs the launch. Start leads to
 * VersionCheck, which on a first launch sends the first-launch command before ProcessLaunch; the
 * answer goes to ProcessVersionAnswer, which hands the caller's callbacks to FilesModule. Failed
 * requests of the launch pass through AsOffline. Pausing saves the records, and resuming may
 * repeat the version check. The highest purchase price is kept apart from those records, through
 * ToJson and FromJson.
 */
namespace Radudi.Framework.Backend;

/// <summary>Owns the started SDK: its state and modules, the version check, and saving at every pause.</summary>
internal sealed class SdkManager : Component
{
    private const string MaxPurchasedPriceKey = "max_purchased_price";

    private readonly SdkSaveManager saveManager;
    private readonly NetworkBehaviour network;
    private readonly Module[] modules;
    /// <summary>
    /// True once a version check has been answered or has failed; until then a resume doesn't start
    /// another.
    /// </summary>
    private bool isLaunchProcessed;
    private double maxPurchasedPrice;

    public SdkManager(Configuration configuration, SdkSaveManager saveManager, RequestHost host)
    {
        this.saveManager = saveManager;
        SdkLogger.LogMessage("Loading General State");
        // The state comes first, because the network and the modules take it and RecordOf asks it
        // whether the records are readable.
        State = new SdkState(configuration, Stage.Platform.Device, saveManager.GetSave(SdkState.RecordKey));
        network = new NetworkBehaviour(host, State);

        SdkLogger.LogMessage("Loading modules...");
        FilesModule = new FilesModule(network, State, RecordOf(FilesModule.RecordKey));
        PurchasesModule = new PurchasesModule(Stage.Platform);
        CodesModule = new CodesModule(network, State.NativeDataAdapter);
        GDPRModule = new GDPRModule(network);
        SdkLogger.LogMessage("GDPR module created.");
        modules = [FilesModule, PurchasesModule, CodesModule, GDPRModule];
        SdkLogger.LogMessage("Modules loaded.");
        SdkLogger.LogMessage("General State loaded");

        saveManager.AddSavable(State);
        saveManager.AddSavable(FilesModule);
        saveManager.AddSavable(PurchasesModule);
        // After this GetSave finds nothing, so each record has to be read above this line.
        saveManager.Clean();
        SdkLogger.LogMessage("Manager initialized.");

        JsonNode? RecordOf(string key) => State.RecordsAreReadable ? saveManager.GetSave(key) : null;
    }

    public SdkState State { get; }
    public SdkDefaults Defaults { get; private set; } = new(null);
    public FilesModule FilesModule { get; }
    public PurchasesModule PurchasesModule { get; }
    public CodesModule CodesModule { get; }
    public GDPRModule GDPRModule { get; }

    /// <summary>
    /// The letters follow the order of the modules array. Purchases and codes activate themselves
    /// when built, so "ic" comes after the letter of FilesModule.
    /// </summary>
    private string ActiveModulesString =>
        string.Concat(modules.Where(module => module.IsActive).Select(module => module.Abbrevation));

    public void Start(Func<string, JsonNode?>? parametersFiles, Block? onSuccess, FailBlock? onFail)
    {
        Defaults = new SdkDefaults(parametersFiles?.Invoke(State.Configuration.ConfigName));
        SdkLogger.LogMessage($"Starting {State.Configuration}");
        // Has to come before the version check, which sends the letters of the active modules.
        FilesModule.Activate();
        VersionCheck(onSuccess, onFail);
    }

    public JsonNode ToJson() => new JsonObject { [MaxPurchasedPriceKey] = maxPurchasedPrice };

    /// <summary>
    /// A null record leaves the current price alone; any other replaces it, even with a lower one.
    /// </summary>
    public void FromJson(JsonNode? json)
    {
        if (json is not null)
            maxPurchasedPrice = json.Double(MaxPurchasedPriceKey);
    }

    /// <summary>
    /// Keeps the largest single purchase, not the total: 5 followed by 2 stays 5.
    /// </summary>
    public void AddPurchase(double sum) => maxPurchasedPrice = Math.Max(maxPurchasedPrice, sum);

    public PurchaserType GetPurchaserType() =>
        Defaults.PurchaserTypeOf(maxPurchasedPrice, DateUtils.SecondsToFullDays(TimeModule.TotalTime));

    // Quitting always pauses first.
    protected override void OnPause()
    {
        SdkLogger.LogMessage("Pause Application");
        saveManager.SaveState();
    }

    protected override void OnResume()
    {
        SdkLogger.LogMessage("Resume Application");
        if (isLaunchProcessed && State.Configuration.VersionCheckOnResume)
            VersionCheck(null, null);
        // The code is looked for on each resume, whether or not the version check runs.
        CodesModule.CheckPendingBonusData();
    }

    private void VersionCheck(Block? onSuccess, FailBlock? onFail)
    {
        if (!State.FirstLaunch)
        {
            ProcessLaunch(onSuccess, onFail);
            return;
        }

        SdkLogger.LogMessage("Processing first launch stuff...");
        // Cleared before the request is sent, so the next check goes straight to ProcessLaunch
        // even if this request fails. On failure the launch ends in AsOffline and ProcessLaunch
        // isn't run.
        State.FirstLaunch = false;
        network.RequestFirstLaunch(_ =>
        {
            SdkLogger.LogMessage("First launch processed.");
            ProcessLaunch(onSuccess, onFail);
        }, AsOffline(onFail));
    }

    private void ProcessLaunch(Block? onSuccess, FailBlock? onFail)
    {
        SdkLogger.LogMessage("Processing launch stuff...");
        var parameters = new JsonObject();
        // FirstSave is cleared only when an answer arrives, so a check that failed is followed by
        // one that still sends "first".
        if (State.FirstSave)
            parameters["first"] = "1";
        if (State.Configuration.ForceFilesCheck)
            parameters["force_files"] = "1";
        FilesModule.AddVersionCheckParameters(parameters);

        network.RequestVersionCheck(parameters, ActiveModulesString,
            answer => ProcessVersionAnswer(answer, onSuccess, onFail),
            AsOffline(onFail) + ((_, _) => isLaunchProcessed = true));
    }

    private void ProcessVersionAnswer(JsonNode answer, Block? onSuccess, FailBlock? onFail)
    {
        State.FirstSave = false;
        SdkLogger.LogRequest("version/check", answer);
        // Anything but an object under "q" gives null. The flags then stay as they were, and the
        // calls on info below are made on null.
        var info = answer.Get("q") as JsonObject;
        if (info is not null)
        {
            SdkLogger.LogMessage("Processing additional info.");
            State.Flags = ServerFlags.Read(info);
        }

        // Called even without info, because onSuccess and onFail are handed over here and not
        // called by this method itself.
        FilesModule.Update(info.Get("files"), onSuccess, onFail, onNoNewSet: AsOffline(onFail));
        if (info.Bool("need_appinfo"))
        {
            SdkLogger.LogMessage("Sending additional app info");
            // Sent only when the back end asks for it. A failure isn't passed to the caller, whose
            // launch doesn't depend on it.
            network.SendAdditionalAppInfo(_ => SdkLogger.LogMessage("Additional App Info sended"), null);
        }

        isLaunchProcessed = true;
    }

    /// <summary>
    /// Wraps the caller's handler: marks the state as offline, logs, and passes the same code and
    /// message on. Nothing in this class lowers the mark again.
    /// </summary>
    private FailBlock AsOffline(FailBlock? onFail) => (code, message) =>
    {
        State.NoInternetConection = true;
        SdkLogger.LogError(code, message);
        onFail.SafeInvoke(code, message);
    };
}
