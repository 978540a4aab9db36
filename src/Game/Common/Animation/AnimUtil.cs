namespace Radudi.Game.Common;

/// <summary>Straight moves as routines, and ways to run several of them.</summary>
public static class AnimUtil
{
    /// <summary>Which of a node's positions a move changes.</summary>
    public enum MovePos
    {
        Local,
        World,
        Anchored,
    }

    /// <summary>Moves a node to a point at a steady speed.</summary>
    public static IEnumerator<Wait> MoveTo(
        Node node, Vector2 toMove, float time, Block? afterEnd = null, MovePos movePos = MovePos.World)
    {
        var start = movePos switch
        {
            MovePos.Local => node.LocalPosition,
            MovePos.World => node.WorldPosition,
            _ => node.Position,
        };
        for (var elapsed = 0f; elapsed < time;)
        {
            elapsed += node.Stage.Clock.Delta;
            Place(node, Vector2.Lerp(start, toMove, Math.Min(1, elapsed / time)), movePos);
            yield return Wait.Frame;
        }

        Place(node, toMove, movePos);
        afterEnd.SafeInvoke();
    }

    /// <summary>Runs routines one after another, as one routine; stopping it stops whichever has its turn.</summary>
    public static IEnumerator<Wait> SequenceRoutines(Block? afterEnd, params IEnumerable<IEnumerator<Wait>> routines)
    {
        foreach (var routine in routines)
        {
            while (routine.MoveNext())
                yield return routine.Current;
        }

        afterEnd.SafeInvoke();
    }

    /// <summary>Starts routines on a component, one a frame.</summary>
    public static IEnumerator<Wait> ParallelRoutines(Component owner, params IEnumerable<IEnumerator<Wait>> routines)
    {
        foreach (var routine in routines)
        {
            owner.Run(routine);
            yield return Wait.Frame;
        }
    }

    private static void Place(Node node, Vector2 point, MovePos movePos) => _ = movePos switch
    {
        MovePos.Local => node.LocalPosition = point,
        MovePos.World => node.WorldPosition = point,
        _ => node.Position = point,
    };
}
