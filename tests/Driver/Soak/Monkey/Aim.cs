/*
 * Picks a node for the pointer among those whose centre the stage's own hit test answers with that
 * node. Next collects and shuffles the possible nodes, takes the first few that pass, and returns
 * the one chosen least so far, or null. The counts go by Describe's text, so nodes described alike
 * share one.
 */
namespace Radudi.Driver;

/// <summary>Finds something that the pointer can really hit, preferring what has seldom been chosen.</summary>
internal sealed class Aim(Random random)
{
    private const int Candidates = 2;

    private readonly Dictionary<string, int> chosen = [];
    private readonly List<Node> catchers = [];

    public static string Describe(Node node) =>
        node is Button { Name: "" } && node.FindAll<Label>().FirstOrDefault() is { } label
            ? new string([.. label.Text.Where(char.IsLetter).Take(20)])
            : $"{node}";

    public T? Next<T>()
        where T : Node
    {
        catchers.Clear();
        Collect<T>(Stage.Current.Root);
        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(catchers));
        // The hit test runs only until two have passed. With counts of 5 and 2, the second wins.
        var target = catchers.Where(node => Stage.Current.Input.NodeAt(node.WorldBounds.Center) == node)
            .Take(Candidates).MinBy(node => chosen.GetValueOrDefault(Describe(node)));
        if (target is not null)
            chosen[Describe(target)] = chosen.GetValueOrDefault(Describe(target)) + 1;
        return (T?)target;
    }

    private void Collect<T>(Node node)
    {
        // A node that fails here hides its whole subtree from the search.
        if (node is not { Visible: true, BlocksInput: true })
            return;
        if (node is T && node.CatchesPointer)
            catchers.Add(node);
        for (var index = 0; index < node.Children.Count; index++)
            Collect<T>(node.Children[index]);
    }
}
