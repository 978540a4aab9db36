namespace Radudi.Framework.Startup;

/// <summary>
/// What one run of the framework holds, behind its facades: the runs of its layers, one extending the next, from
/// <see cref="CoreRun"/> up. A game's run extends it.
/// </summary>
/// <remarks>
/// The slots stay empty until a feature fills them: the framework's root builds the features when it is attached.
/// </remarks>
public class FrameworkRun : ClansRun
{
    /// <inheritdoc cref="CoreRun.Current"/>
    public static new FrameworkRun Current => Of<FrameworkRun>();
}
