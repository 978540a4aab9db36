namespace Radudi.Framework.Backend;

/// <summary>The face of the back-end SDK. Until it has started, every entry answers a neutral value.</summary>
public static class YAXU
{
    /// <summary>Raised when the SDK's state file can't be written.</summary>
    public static event Block? OnSaveFailed
    {
        add => Current.OnSaveFailed += value;
        remove => Current.OnSaveFailed -= value;
    }

    public static bool IsStarted => Manager is not null;

    /// <summary>Whether start-up missed the back end, and the settings let the game go on without it.</summary>
    public static bool NoInternetConection =>
        Manager?.State is { NoInternetConection: true, Configuration.WorkWithoutInternet: true };

    public static bool NeedForceUpdate => Flags.NeedForceUpdate;
    public static bool RatingEnabled => Flags.RatingEnabled;
    public static bool IsProduction => Flags.IsProduction;

    /// <summary>Ratings given before this Unix time are asked for again.</summary>
    public static long DayXTimestamp => Flags.DayXTimestamp;

    /// <summary>The share of a price that is reported as revenue.</summary>
    public static float StoreTax => Manager?.Defaults.StoreTax ?? 0;

    public static bool EncryptionFiles => Manager?.State.Configuration.EncryptionFiles ?? false;

    /// <summary>The lower-case country code of the user's locale.</summary>
    public static string? CurrentLocale => Manager?.State.NativeDataAdapter.CurrentLocale;

    public static string? VersionString => Manager?.State.Configuration.Version;

    private static Slot Current => BackendRun.Current.YAXU;

    private static SdkManager? Manager => Current.Manager;

    private static ServerFlags Flags => Manager?.State.Flags ?? default;

    /// <summary>Loads the SDK's state and runs the version check. A repeated call starts afresh.</summary>
    /// <param name="parametersFiles">Reads a parameters file by name, where the SDK's own defaults come from.</param>
    public static void Start(
        Configuration? configuration, Block? onSuccess, FailBlock? onFail,
        Func<string, JsonNode?>? parametersFiles = null)
    {
        if (configuration is null)
        {
            onFail.SafeInvoke(FailCode.ConfigurationNotProvided, "There is no configuration provided at.");
            return;
        }

        SdkLogger.Verbose = configuration.VerboseLogging;
        if (configuration.ApiKey is null)
        {
            onFail.SafeInvoke(FailCode.ApiKeyNotProvided, "There is no apiKey provided at.");
            return;
        }

        SdkLogger.LogMessage("Manager initializing...");
        var slot = Current;
        slot.Host?.Node.Destroy();
        slot.Manager = null;
        var host = slot.Host = RequestHost.Create("YAXU");
        SdkSaveManager.LoadSaveManager(saves =>
        {
            if (host.IsDestroyed)
                return;

            // The manager joins the node only now, so that no pause or quit can save a state that is still loading.
            saves.OnSaveFailed += () => slot.OnSaveFailed.SafeInvoke();
            slot.Manager = host.Node.AddComponent(new SdkManager(configuration, saves, host));
            slot.Manager.Start(parametersFiles, onSuccess, onFail);
        });
    }

    /// <summary>The SDK's section of the game's save.</summary>
    public static JsonNode? ToJson() => Manager?.ToJson();

    public static void FromJson(JsonNode? json) => Manager?.FromJson(json);

    public static PurchaserType GetPurchaserType() => Manager?.GetPurchaserType() ?? PurchaserType.NEWBIE;

    /// <summary>The path of a file of the downloaded set, or null when the set has none of that name.</summary>
    public static string? GetFilePath(string fileName) => Manager?.FilesModule.GetFilePath(fileName);

    /// <inheritdoc cref="GetFilePath"/>
    public static string? PathToFile(string fileName) => GetFilePath(fileName);

    /// <summary>The text of a file of the downloaded set, or null when it is absent or damaged.</summary>
    public static string? GetFile(string fileName) => Manager?.FilesModule.GetFile(fileName);

    public static string? DecodeFileByPath(string path) => DecodeFile(SdkStorage.TryReadText(path));

    public static string? GetDecodeFile(string path) => DecodeFileByPath(path);

    public static string? DecodeFile(string? fileText) => Manager?.FilesModule.Codec.DecodeFile(fileText);

    public static void InitializePurchases(
        IReadOnlyList<PurchaseYAXUItem> items, Block? onSuccess, FailBlock? onFail) =>
        Purchases(onFail)?.Initialize(items, onSuccess, onFail);

    /// <summary>Names who hears of every purchase, those that finish after a restart included.</summary>
    public static void SetGlobalPurchaseObserver(IPurchaseObserver observer) =>
        Manager?.PurchasesModule.SetGlobalPurchaseObserver(observer);

    public static void GetPurchaseItemsPrices(Block<IReadOnlyList<PurchaseYAXUItem>>? onSuccess, FailBlock? onFail) =>
        Purchases(onFail)?.GetProductsInfo(onSuccess, onFail);

    public static void BuyProduct(
        PurchaseYAXUItem item, Block<PurchaseAnswer>? onSuccess, Block? onCancel, FailBlock? onFail) =>
        Purchases(onFail)?.PurchaseItem(item, answer =>
        {
            Manager?.AddPurchase(item.DollarEquivalent);
            onSuccess.SafeInvoke(answer);
        }, onCancel, onFail);

    /// <summary>Reports the product of every purchase that no call is waiting for, now and later.</summary>
    public static void ProcessPendingProducts(Block<string> onPending, FailBlock? onFail) =>
        Purchases(onFail)?.ProcessPendingProducts(onPending);

    public static void DeliverPendingPurchase(PurchaseYAXUItem item, FailBlock? onFail) =>
        Manager?.PurchasesModule.DeliverPendingPurchase(item, onFail);

    public static void RestorePurchases(Block? onSuccess, FailBlock? onFail) =>
        Purchases(onFail)?.RestorePurchases(onSuccess);

    /// <summary>Redeems the launch link's code, now and at every resume, and hands over the bonus it brings.</summary>
    public static void SubscribeForBonusData(Block<JsonNode> callback) => Manager?.CodesModule.Subscribe(callback);

    public static void UnsubscribeForBonusData() => Manager?.CodesModule.Subscribe(null);

    public static void SignUpPrivacyPolicy(
        string? playerId, string? countryCode, Block<GDPRStatus>? onSuccess, FailBlock? onFail)
    {
        // The consent alert waits for one of the two callbacks.
        if (Manager is { } manager)
            manager.GDPRModule.ProcessPrivacyPolicySignUp(playerId, countryCode, onSuccess, onFail);
        else
            onFail.SafeInvoke();
    }

    private static PurchasesModule? Purchases(FailBlock? onNotStarted)
    {
        var module = Manager?.PurchasesModule;
        if (module is null)
        {
            onNotStarted.SafeInvoke(FailCode.NotInitializedProperly,
                "YAXU is not started yet. Call Start() before any other YAXU calls.");
        }

        return module;
    }

    internal sealed class Slot
    {
        public RequestHost? Host { get; set; }
        public SdkManager? Manager { get; set; }
        public Block? OnSaveFailed { get; set; }
    }
}
