namespace Radudi.Framework.Widgets;

/// <summary>Finds what a player could press, so that things that only pass by can rest clear of it.</summary>
public static class ControlCover
{
    /// <summary>A pressable node that covers more of the screen than this, such as a backdrop, is no control.</summary>
    private const float LargestControlShare = 0.4f;

    /// <summary>The bounds of the controls within reach of the pointer, leaving out those inside a node.</summary>
    public static List<Rect> ControlsOutside(this Stage stage, Node node)
    {
        var screen = Stage.ScreenSize;
        return stage.Root.FindAll<Node>()
            .Where(control => control.ReactsToPointer && !control.IsWithin(node) && stage.Input.Reaches(control))
            .Select(control => control.WorldBounds)
            .Where(bounds => bounds.Size.X * bounds.Size.Y < LargestControlShare * screen.X * screen.Y)
            .ToList();
    }

    /// <summary>How much of the controls a place covers.</summary>
    public static float Covered(this List<Rect> controls, Rect place) => controls.Sum(bounds =>
        place.Intersect(bounds) is { IsEmpty: false } hidden ? hidden.Size.X * hidden.Size.Y : 0);
}
