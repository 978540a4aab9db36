/*
 * Puts the static YAXU class behind a feature: calls and properties are forwarded to it, so the
 * SDK's state lives there and not in this instance. Start-up adds the server secrets to the
 * shipped configuration, starts the SDK and turns its answer into Initialized or NotInitialized.
 * The same state goes into the save as JSON under SaveKey, and comes back through PrepareFromLoad.
 */
namespace Radudi.Framework.Features;

/// <summary>The settings of the back-end SDK's feature.</summary>
public sealed record YAXUFeatureConfig : FeatureConfig
{
    public Configuration? Configuration { get; init; }
}

/// <summary>Starts the back-end SDK, and is where the other features find it.</summary>
public sealed class YAXUFeature(YAXUFeatureConfig config) : Feature(FeaturePriority.YAXU, "YAXU Feature"), ICoreSaveable
{
    public YAXUFeatureConfig Config => config;
    public bool NeedForceUpdate => YAXU.NeedForceUpdate;
    public bool IsProduction => YAXU.IsProduction;
    public bool RatingEnabled => YAXU.RatingEnabled;
    public long DayXTimestamp => YAXU.DayXTimestamp;
    public string? CurrentLocale => YAXU.CurrentLocale;
    public bool NoInternetConection => YAXU.NoInternetConection;

    public string SaveKey => "yaxuft";

    public string? PathToFile(string fileName) => YAXU.GetFilePath(fileName);

    public void InitializePurchases(IReadOnlyList<PurchaseYAXUItem> items, Block? onSuccess, FailBlock? onFail) =>
        YAXU.InitializePurchases(items, onSuccess, onFail);

    public void GetPurchaseItemsPrices(Block<IReadOnlyList<PurchaseYAXUItem>>? onSuccess, FailBlock? onFail) =>
        YAXU.GetPurchaseItemsPrices(onSuccess, onFail);

    public void BuyProduct(
        PurchaseYAXUItem item, Block<PurchaseAnswer>? onSuccess, Block? onCancel, FailBlock? onFail) =>
        YAXU.BuyProduct(item, onSuccess, onCancel, onFail);

    public void ProcessPendingProducts(Block<string> onPending) => YAXU.ProcessPendingProducts(onPending, null);

    public PurchaserType GetPurchaserType() => YAXU.GetPurchaserType();

    public void RestorePurchases(Block? onSuccess, FailBlock? onFail) => YAXU.RestorePurchases(onSuccess, onFail);

    public void SubscribeForBonusData(Block<JsonNode> dataCallback) => YAXU.SubscribeForBonusData(dataCallback);

    public void SignUpPrivacyPolicy(
        string? playerId, string? countryCode, Block<GDPRStatus>? onSuccess, FailBlock? onFail) =>
        YAXU.SignUpPrivacyPolicy(playerId, countryCode, onSuccess, onFail);

    public JsonNode? GenerateSaveData() => YAXU.ToJson();

    public void PrepareFromLoad(JsonNode node) => YAXU.FromJson(node);

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail)
    {
        var secrets = Stage.Current.Platform.Server.Secrets;
        // The with expression works on a copy, so the configuration held in the settings does not
        // take on the secrets. When none was shipped, YAXU.Start is given null.
        var configuration = config.Configuration is { } shipped
            ? shipped with { ApiKey = secrets.SdkApiKey, SecretKey = secrets.Sdk }
            : null;
        // The last argument lets the SDK read parameters files by name; the files feature is
        // looked up at each call, and the answer is null without it.
        YAXU.Start(
            configuration,
            () => Initialized(onSuccess),
            (code, message) =>
            {
                // Being offline must not stop start-up, so a failure while the SDK reports no
                // internet still counts as initialised. The flag decides this, not the error code;
                // other failures reach onFail with the code as a number and again in the text.
                if (NoInternetConection)
                    Initialized(onSuccess);
                else
                    NotInitialized(onFail, (int)code, $"{code}: {message}");
            },
            name => VTGC.Features.YAXUFiles()?.JsonByName(name));
    }
}
