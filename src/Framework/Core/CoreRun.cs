namespace Radudi.Framework.Core;

/// <summary>
/// What one run holds for the framework's core, behind its facades. The run of each layer above extends the one
/// below it, so that a layer's facades reach their own holders and name nothing above them.
/// </summary>
public class CoreRun : Holders
{
    /// <summary>The run of the current stage.</summary>
    /// <exception cref="InvalidOperationException">Nothing has booted the framework on this stage.</exception>
    public static CoreRun Current => Of<CoreRun>();

    public UICache UICache { get; } = new();

    internal AmountUtils.Suffixes AmountSuffixes { get; } = new();

    internal ScalePreferences.Choice ScaleChoice { get; } = new();

    /// <summary>The safe area that each canvas has published, by key.</summary>
    internal Dictionary<string, SafeAreaData> SafeAreas { get; } = [];

    internal KeyboardUtility.Keyboard Keyboard { get; } = new();

    internal ResourceUnloadManager.Requests UnloadRequests { get; } = new();

    internal TimeModule.Slot TimeModule { get; } = new();

    /// <summary>The current stage's run, as the layer that asks for it knows it.</summary>
    protected static T Of<T>()
        where T : CoreRun =>
        Stage.Current.Holders as T ?? throw new InvalidOperationException("No framework runs on this stage.");
}
