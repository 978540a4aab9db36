namespace Radudi.Framework.Features;

/// <summary>The way to the run's one framework: its features and its app events.</summary>
/// <remarks>Start-up makes and initialises the framework, through <see cref="VTGCStartup"/>.</remarks>
public static class VTGC
{
    public const string LogTag = "VTGC";

    /// <summary>The run's features; none, with a warning, where no root component has made the framework.</summary>
    public static FeatureStorage? Features => InstanceOrWarning?.Features;

    public static IAppEvents? AppEvents => InstanceOrWarning?.Root;

    public static string TemporaryDirectory => Stage.Current.Platform.Folders.Temporary;

    public static bool IsInternalInitiated => Current.Instance is not null;

    internal const string NoRootComponent = "Add 'GCBehaviour' component to your root Scene.";

    internal static Slot Current => FeaturesRun.Current.VTGC;

    internal static Instance? InstanceOrWarning
    {
        get
        {
            if (!IsInternalInitiated)
                Logger.Warning(LogTag, NoRootComponent);
            return Current.Instance;
        }
    }

    public static void Dispose() => Current.Instance = null;

    /// <summary>Shows the one alert in which every start-up failure ends.</summary>
    internal static void ShowErrorAlert(Block? retry, long code = 0, string? explanation = null) =>
        Features.Alerts()?.AddAlert(ErrorAlert.Common(retry, code, explanation));

    /// <summary>The features, and the root component that runs their start and passes on the app's events.</summary>
    internal sealed record Instance(FeatureStorage Features, IAppEvents Root);

    internal sealed class Slot
    {
        public Instance? Instance { get; set; }
    }
}
