namespace Radudi.Bench;

/// <summary>The counts of several runs together.</summary>
internal sealed class Tally(IEnumerable<SoakReport> reports)
{
    private readonly ILookup<string, int> counts =
        reports.SelectMany(report => report.Counts).ToLookup(count => count.Key, count => count.Value);

    /// <summary>Each count with its name, as in "3 frames drawn".</summary>
    public string List(params string[] names) =>
        string.Join(", ", names.Select(name => $"{counts[name].Sum():N0} {name}"));

    /// <summary>The sum of the counts whose names begin alike, and the number of such names.</summary>
    public string Family(string prefix, string things, string kinds)
    {
        var family = counts.Where(count => count.Key.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        return $"{family.Sum(count => count.Sum()):N0} {things} of {family.Count} {kinds}";
    }
}
