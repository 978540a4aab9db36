namespace Radudi.Driver;

/// <summary>A promise of the game that a run saw broken.</summary>
public sealed class SoakFault(string message) : Exception(message)
{
    public static void ThrowUnless(bool holds, Func<string> describe)
    {
        if (!holds)
            throw new SoakFault(describe());
    }
}

/// <summary>What one seeded run did and saw.</summary>
public sealed class SoakReport(string name)
{
    private const int TrailLength = 25;

    private readonly Queue<string> trail = [];

    /// <summary>The kind of run and its seed.</summary>
    public string Name => name;

    /// <summary>How often each kind of step was taken and each check passed.</summary>
    public Dictionary<string, int> Counts { get; } = [];

    public HashSet<string> Screens { get; } = [];

    /// <summary>The game's own texts that were seen ending in an ellipsis, and where.</summary>
    public HashSet<string> CutTexts { get; } = [];

    /// <summary>What ended the run early, with the last steps before it.</summary>
    public string? Fault { get; private set; }

    /// <summary>Does a run, and keeps whatever it throws as its fault.</summary>
    public static SoakReport Of(string name, Action<SoakReport> run)
    {
        var report = new SoakReport(name);
        try
        {
            run(report);
        }
        catch (Exception error)
        {
            report.Fail(error);
        }

        return report;
    }

    public void Count(string what) => Counts[what] = Counts.GetValueOrDefault(what) + 1;

    /// <summary>Notes a step before it is taken.</summary>
    public void Step(string kind, object? detail = null)
    {
        Count(kind);
        trail.Enqueue($"{kind} {detail}".TrimEnd());
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    /// <summary>Keeps the first fault only: cleaning up after one often causes another.</summary>
    public void Fail(Exception error) => Fault ??=
        $"{(error is SoakFault ? error.Message : error)}\n  last steps: {string.Join("; ", trail)}";
}
