namespace Radudi.Game.Common;

/// <summary>Runs the routines that must go on while whatever started them is hidden or gone.</summary>
public sealed class RoutinesLauncher : Component
{
    public static RoutinesLauncher Get => CommonRun.Current.Routines;

    /// <summary>Runs a routine that goes on while its owner is hidden, and ends when the owner is destroyed.</summary>
    public static void RunWhileAlive(Component owner, IEnumerator<Wait> steps) =>
        owner.WhenDestroyed(Get.Run(steps).Stop);
}
