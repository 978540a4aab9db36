namespace Radudi.Framework.Features;

/// <summary>The settings of the league's feature.</summary>
public sealed record GameServerFeatureConfig : FeatureConfig
{
    public string ParamsFileName { get; init; } = "";
}

/// <summary>Makes the connection to the league server from its parameters file.</summary>
public sealed class GameServerFeature(GameServerFeatureConfig config)
    : Feature(FeaturePriority.GameServer, "GameServer Feature")
{
    /// <summary>Null until the feature is initialised.</summary>
    public ServerConnection? Connection { get; private set; }

    public void Inject(PlayersManager playersManager) => Connection?.Inject(playersManager);

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail)
    {
        var parameters = new GameServerParams(VTGC.Features.YAXUFiles()?.JsonByName(config.ParamsFileName));
        var configuration = new GameServerConfiguration(Stage.Current.Platform.Server.Secrets.League);
        Connection = ServerConnection.Init(configuration, parameters);
        Initialized(onSuccess);
    }
}
