namespace Radudi.Bench;

/// <summary>Prints measurements beside their targets as they come in, and remembers whether all were met.</summary>
internal sealed class Scorecard
{
    public Scorecard() => Console.WriteLine("| Measure | Result | Target | |\n|---|---|---|---|");

    public int ExitCode { get; private set; }

    public void Add(string measure, string result, string target, bool isMet)
    {
        Console.WriteLine($"| {measure} | {result} | {target} | {(isMet ? "met" : "MISSED")} |");
        if (!isMet)
            ExitCode = 1;
    }

    /// <summary>A figure that has no target.</summary>
    public static void Note(string measure, string result) => Console.WriteLine($"| {measure} | {result} | | |");
}
