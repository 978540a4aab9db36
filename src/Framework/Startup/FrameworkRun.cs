namespace Radudi.Framework.Startup;

/// <summary>
/// What one run of the framework holds, behind its facades, made at boot in the order below. A game's run extends it.
/// </summary>
/// <remarks>
/// The slots stay empty until a feature fills them: the framework's root builds the features when it is attached.
/// </remarks>
public class FrameworkRun
{
    /// <summary>The run of the current stage.</summary>
    /// <exception cref="InvalidOperationException">Nothing has booted the framework on this stage.</exception>
    public static FrameworkRun Current =>
        Stage.Current.Run as FrameworkRun ?? throw new InvalidOperationException("No framework runs on this stage.");

    public UICache UICache { get; } = new();

    internal AmountUtils.Suffixes AmountSuffixes { get; } = new();

    internal ScalePreferences.Choice ScaleChoice { get; } = new();

    /// <summary>The safe area that each canvas has published, by key.</summary>
    internal Dictionary<string, SafeAreaData> SafeAreas { get; } = [];

    internal KeyboardUtility.Keyboard Keyboard { get; } = new();

    internal ResourceUnloadManager.Requests UnloadRequests { get; } = new();

    internal SdkLogger.Switch SdkLogging { get; } = new();

    internal TimeModule.Slot Time { get; } = new();

    internal VTGC.Slot Core { get; } = new();

    internal YAXU.Slot Sdk { get; } = new();

    internal ServerConnection.Slot League { get; } = new();

    internal ReferalsModule.Slot Referrals { get; } = new();

    internal ClanCore.Slot Clans { get; } = new();
}
