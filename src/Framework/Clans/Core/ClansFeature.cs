/*
 * Creates the ClanCore in InitProcess from the configuration, the parameters file and the shared
 * icon packs, then passes saving and loading on to it. Until then Core throws, and both load
 * methods with it, while GenerateSaveData answers null, so loading has to come after
 * initialisation. The game is joined later, when the core defaults raise OnGameConnectedToCore.
 */
namespace Radudi.Framework.Clans;

/// <summary>The settings of the clans feature.</summary>
public sealed record ClansFeatureConfig : FeatureConfig
{
    public ClansConfiguration Configuration { get; init; } = new();
    public string ParamsFileName { get; init; } = "clans_params.json";
}

/// <summary>Builds the clans during start-up, keeps their save section and connects them to the game.</summary>
public sealed class ClansFeature(ClansFeatureConfig config)
    : Feature(FeaturePriority.Clans, "Clans Feature"), ICoreSaveable
{
    private ClanCore? core;

    public ClanCore Core => core ?? throw new InvalidOperationException("The clans have not been initialised yet.");

    public string SaveKey => "clns";

    public JsonNode? GenerateSaveData() => core?.ToJson();

    public void PrepareFromLoad(JsonNode node) => Core.InitState(node);

    public Block ReadFromLoad(JsonNode node) => Core.ReadState(node);

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail)
    {
        var defaults = VTGC.Features.CoreDefaults();
        var parameters = VTGC.Features.YAXUFiles()?.JsonByName(config.ParamsFileName);
        core = ClanCore.Init(new ClanFullSettings(
            config.Configuration,
            new ClanParams(parameters),
            defaults?.SoftCurrencyIconPack,
            defaults?.HardCurrencyIconPack,
            defaults?.ScoreIconPack,
            defaults?.SubscriptionSprites));

        // The game adapter is looked up when the event is raised, not here. Without core defaults
        // no handler is attached, so this class never calls ConnectWithGame.
        defaults?.OnGameConnectedToCore += () =>
        {
            if (defaults.GameAdapter is { } game)
                Core.ConnectWithGame(game, defaults.AnalyticsAdapter);
        };
        initData.OnClansFeatureActivated.SafeInvoke();
        Initialized(onSuccess);
    }
}
