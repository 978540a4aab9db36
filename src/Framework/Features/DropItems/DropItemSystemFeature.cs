namespace Radudi.Framework.Features;

/// <summary>Finds the system that flies reward icons, and hands it its settings.</summary>
public sealed class DropItemSystemFeature(DropItemSystemFeatureConfig config)
    : Feature(FeaturePriority.DropItemSystem, "DropItemSystem Feature")
{
    /// <summary>Null when no system stood on the stage at start-up.</summary>
    public DropItemSystem? System { get; private set; }

    public bool IsActive => System is not null;

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail)
    {
        System = Stage.Current.Root.FindAll<DropItemSystem>().FirstOrDefault(system => system.Node.Name == config.Tag);
        System?.Config = config.Configuration;
        Initialized(onSuccess);
    }
}

/// <summary>The name of the node that carries the system, and how its icons move.</summary>
public sealed record DropItemSystemFeatureConfig : FeatureConfig
{
    public string Tag { get; init; } = nameof(DropItemSystem);

    public DropItemSystemConfiguration Configuration { get; init; } = new();
}

/// <summary>How far icons spread, and how many units a second they sink while they wait.</summary>
public sealed record DropItemSystemConfiguration
{
    public float SeparationRadius { get; init; } = 50;

    public float MinPauseMoveSpeed { get; init; } = 10;

    public float MaxPauseMoveSpeed { get; init; } = 15;
}
