using System.Runtime.InteropServices;

namespace Radudi.Engine.Graphics;

// Most of a screen stands still from one drawing to the next. A subtree in which nothing changed, drawn in the same
// place, gives the commands that it gave last time, so they are copied rather than walked for again.
internal sealed partial class DrawList
{
    private long build;
    private long previousBuild;
    private int clears;
    private int previousClears;
    private int failures;
    private Stage? stage;

    /// <summary>What a node's subtree gave in one drawing of one list, and where.</summary>
    internal sealed class Subtree
    {
        public DrawList? List { get; set; }

        public long Build { get; set; }

        public int Clears { get; set; }

        public int Start { get; set; }

        public int End { get; set; }

        public DrawContext Context { get; set; }

        public Vector2 Size { get; set; }
    }

    /// <summary>What the walk of a subtree started from, to tell whether its commands can be repeated.</summary>
    private readonly record struct Walked(int Start, int Clears, int Failures, bool WasUnsettled);

    private void BeginWalk(Stage stage)
    {
        this.stage = stage;
        (previousBuild, previousClears) = (build, clears);
        build = ++stage.DrawingsBegun;
        (clears, failures) = (0, 0);
    }

    /// <summary>An opaque picture covers the whole screen: nothing below it need be drawn.</summary>
    private void ClearBelow()
    {
        Entries.Clear();
        clears++;
    }

    // The commands of the last drawing are at hand only if that drawing was this list's last, and stand at the recorded
    // places only if no later picture cleared what lay below it.
    private bool TryRepeat(Node node, in DrawContext context, Vector2 size)
    {
        if (node.Drawn is not { } drawn || drawn.List != this || drawn.Build != previousBuild
            || drawn.Clears != previousClears || node.ChangedAfter >= drawn.Build
            || drawn.Context != context || drawn.Size != size)
        {
            return false;
        }

        var start = Entries.Count;
        CollectionsMarshal.SetCount(Entries, start + drawn.End - drawn.Start);
        var repeated = CollectionsMarshal.AsSpan(Entries)[start..];
        CollectionsMarshal.AsSpan(previous)[drawn.Start..drawn.End].CopyTo(repeated);
        foreach (ref var entry in repeated)
            (entry.Reordered, entry.IsChanging, entry.IsHeld) = (context.Reordered, false, false);

        (drawn.Build, drawn.Clears, drawn.Start, drawn.End) = (build, clears, start, Entries.Count);
        return true;
    }

    /// <summary>A stamp that no other command of the stage was given.</summary>
    private long NextStamp() => ++stage!.CommandsStamped;

    private Walked BeginSubtree()
    {
        var walked = new Walked(Entries.Count, clears, failures, IsUnsettled);
        IsUnsettled = false;
        return walked;
    }

    private void AbandonSubtree(Node node, in Walked walked)
    {
        IsUnsettled |= walked.WasUnsettled;
        node.Drawn?.List = null;
    }

    // A subtree that cleared the list, failed or was drawn at a provisional sharpness is walked again next time.
    private void EndSubtree(Node node, in DrawContext context, Vector2 size, in Walked walked)
    {
        var isRepeatable = clears == walked.Clears && failures == walked.Failures && !IsUnsettled;
        IsUnsettled |= walked.WasUnsettled;
        if (!isRepeatable)
        {
            node.Drawn?.List = null;
            return;
        }

        var drawn = node.Drawn ??= new();
        (drawn.List, drawn.Build, drawn.Clears) = (this, build, clears);
        (drawn.Start, drawn.End, drawn.Context, drawn.Size) = (walked.Start, Entries.Count, context, size);
    }
}
