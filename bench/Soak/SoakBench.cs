/*
 * Runs the chosen proofs one after another, each with its seeds spread over a few threads, and
 * prints a scorecard row as each ends. The reports of all proofs are gathered, and the screens and
 * faults follow below the table. The exit code is 0 without faults, 1 with any, and 2 for
 * arguments that make no sense.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Radudi.Bench;

/// <summary>The long forms of the proofs that nothing is lost: <c>soak [PROOF [FIRST_SEED [RUNS]]]</c>.</summary>
internal static class SoakBench
{
    private const int Threads = 4;

    public static int Run(string[] arguments)
    {
        // An unknown name leaves the list empty, which leads to the usage below.
        var proofs = Proof.All.Where(proof => arguments is [] || arguments[0] == proof.Name).ToList();
        // The first number is the first seed, the second the count: 7 alone runs seed 7, while 7
        // and 3 run 7, 8 and 9. Text that is no number becomes -1, so one test below turns away
        // both it and negative numbers.
        var numbers = arguments.Skip(1).Select(text => int.TryParse(text, out var number) ? number : -1).ToList();
        if (proofs.Count == 0 || numbers.Any(number => number < 0))
        {
            var names = string.Join(" | ", Proof.All.Select(proof => proof.Name));
            Console.Error.WriteLine($"usage: ./bench.sh soak [{names} [FIRST_SEED [RUNS]]]");
            return 2;
        }

        var card = new Scorecard();
        List<SoakReport> all = [];
        foreach (var proof in proofs)
        {
            if (!proof.IsPossible())
            {
                // A note has no target, so a proof that cannot run here leaves the exit code
                // alone.
                Scorecard.Note(proof.Name, "not possible on this machine");
                continue;
            }

            // A seed by itself repeats the one run that a fault has named.
            var seeds = Enumerable.Range(
                numbers.FirstOrDefault(1), numbers switch { [] => proof.Runs, [_] => 1, _ => numbers[1] });
            var watch = Stopwatch.StartNew();
            var reports = RunAll(proof, seeds);
            var faults = reports.Count(report => report.Fault is not null);
            card.Add(
                $"{proof.Name}: {proof.Describe(new Tally(reports))}",
                $"{faults} faults in {reports.Count} runs, {watch.Elapsed.TotalSeconds:F0} s", "none", faults == 0);
            all.AddRange(reports);
        }

        PrintSightings(all);
        PrintFaults(all);
        return card.ExitCode;
    }

    private static List<SoakReport> RunAll(Proof proof, IEnumerable<int> seeds)
    {
        // Both are shared by the threads, so both must be concurrent queues.
        var (waiting, reports) = (new ConcurrentQueue<int>(seeds), new ConcurrentQueue<SoakReport>());

        // Threads of their own, since a run blocks while the pool's threads serve its requests.
        Task.WaitAll(Enumerable.Range(0, Threads).Select(_ => Task.Factory.StartNew(
            () =>
            {
                // Each thread takes the next seed when it is free, so a slow run does not hold up
                // the rest. The reports therefore come in the order of finishing, not of the
                // seeds.
                while (waiting.TryDequeue(out var seed))
                    reports.Enqueue(proof.Run(seed));
            },
            TaskCreationOptions.LongRunning)));
        return [.. reports];
    }

    /// <summary>Faults that differ only in their numbers are printed once.</summary>
    private static void PrintFaults(List<SoakReport> reports)
    {
        // Names every run that met this kind of fault, so that each can be repeated by its seed,
        // but prints the text of the first only.
        foreach (var kind in reports.Where(report => report.Fault is not null).GroupBy(Gist))
            Console.WriteLine($"\nFAULT in {string.Join(", ", kind.Select(run => run.Name))}:\n{kind.First().Fault}");

        // Compares the letters of the first four lines, leaving out the last line of the text.
        // "Lost 12 coins" and "Lost 7 coins" both become "Lostcoins" and so fall together.
        static string Gist(SoakReport report) => string.Concat(
            $"{report.Fault}".Split('\n').SkipLast(1).Take(4).SelectMany(line => line).Where(char.IsLetter));
    }

    private static void PrintSightings(List<SoakReport> reports)
    {
        // Proofs whose runs record no screens would list every screen as not reached, so nothing
        // is printed for them.
        var reached = reports.SelectMany(report => report.Screens).ToHashSet();
        if (reached.Count == 0)
            return;

        Print("Screens reached", reached);
        Print("Screens not reached", ScreenSurvey.AllScreens.Except(reached));
        Print("Texts that were cut", reports.SelectMany(report => report.CutTexts));

        // Runs often report the same item, so doubles are dropped, and sorting makes the list
        // independent of which thread finished first.
        static void Print(string title, IEnumerable<string> items) =>
            Console.WriteLine($"\n{title}: {string.Join(", ", items.Distinct().Order().DefaultIfEmpty("none"))}");
    }
}
