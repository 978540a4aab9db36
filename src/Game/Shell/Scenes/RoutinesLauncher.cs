namespace Radudi.Game.Shell;

/// <summary>Runs the routines that must go on while whatever started them is hidden or gone.</summary>
public sealed class RoutinesLauncher : Component
{
    private RoutinesLauncher()
    {
    }

    public static RoutinesLauncher Get => Stage.Current.State<Holder>().Launcher;

    private sealed class Holder
    {
        public RoutinesLauncher Launcher { get; } = Stage.Current.Host("~~RoutinesLauncher", new RoutinesLauncher());
    }
}
