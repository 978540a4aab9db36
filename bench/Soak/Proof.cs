/*
 * Binds the name of each soak proof to the code that plays one seed and to the words that sum up
 * its counts. SoakBench looks a proof up by name, asks IsPossible, calls Run once per seed from
 * several threads, and at the end passes the tally of all its reports to Describe. A run must
 * therefore depend on its seed and share nothing unguarded with the others.
 */
namespace Radudi.Bench;

/// <summary>One kind of seeded run, how many of them make the long form, and what to say of them.</summary>
internal sealed record Proof(string Name, int Runs, Func<int, SoakReport> Run, Func<Tally, string> Describe)
{
    /// <summary>
    /// The names are what is typed after soak, and the number is how many seeds run when none is
    /// given. Without arguments they run in this order.
    /// </summary>
    public static IReadOnlyList<Proof> All { get; } =
    [
        new("monkey", 250, seed => Monkey.Run(seed, actions: 4000), tally => tally.List(
            Monkey.Actions, "launches checked", "absences checked", "event openings checked", "ways back checked")),
        new("clock", 24, seed => Monkey.Run(seed, actions: 3000, Hazard.Clock), tally =>
            tally.List(Monkey.ClockSetBack, Monkey.ClockSetForward, "launches checked")),
        new("saves", 2, CutSaveRun.Run, tally => tally.List(CutSaveRun.Failures, CutSaveRun.AskedOnLeaving)),
        new("kills", 20, seed => KillRun.Run(seed, kills: 5), tally =>
            tally.List(KillRun.Kills, KillRun.InWrites, KillRun.BeforeConfirming, KillRun.SecondGames))
        {
            IsPossible = OperatingSystem.IsLinux,
        },
        new("files", 400, seed => DamagedFilesRun.Run(seed, actions: 60), tally =>
            $"{tally.Family(DamagedFilesRun.CountPrefix, "files", "kinds")}, {tally.List(DamagedFilesRun.Alerts)}"),
        new("answers", 40, seed => Monkey.Run(seed, actions: 3000, Hazard.Answers), tally =>
            $"{tally.Family(AnswerSpoiler.CountPrefix, "answers", "commands")}, {tally.List("server stopped")}"),
        new("disk", 12, seed => Monkey.Run(seed, actions: 2000, Hazard.Disk), tally =>
            tally.List("disk filled", "writes refused", "launches checked"))
        {
            IsPossible = () => SmallDisk.IsAvailable,
        },
        new("visits", 40, seed => VisitRun.Run(seed, visits: 20), tally =>
            $"{tally.Family(VisitRun.CountPrefix, "interruptions", "kinds")}, {tally.List(VisitRun.Arrivals)}"),
        OfServer("requests", seed => ServerFuzzer.Run(seed, requests: 10_000)),
        OfServer("crowd", seed => ServerCrowd.Run(seed, clients: 50, stepsEach: 200)),
    ];

    /// <summary>Whether this machine has what the runs need.</summary>
    public Func<bool> IsPossible { get; init; } = () => true;

    /// <summary>
    /// Fits the asynchronous server runs to the blocking form that a proof needs. One run is enough
    /// by default, as it is large in itself: 50 clients with 200 steps each make 10,000 steps.
    /// </summary>
    private static Proof OfServer(string name, Func<int, Task<ServerRunReport>> run) => new(
        name,
        Runs: 1,
        seed => SoakReport.Of($"{name} {seed}", report =>
        {
            // Blocks the soak's own thread, and rethrows a failure as it was, not wrapped in an
            // AggregateException.
            var outcome = run(seed).GetAwaiter().GetResult();
            (report.Counts["sent"], report.Counts["refused"]) = (outcome.Sent, outcome.Refused);
            // Comes after the counts are stored, so that a run with faults still reports what it
            // sent.
            SoakFault.ThrowUnless(outcome.Faults.Count == 0, () => string.Join('\n', outcome.Faults));
        }),
        tally => tally.List("sent", "refused"));
}
