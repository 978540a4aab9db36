/*
 * Chooses one benchmark by the words of the command line and hands its exit code to the shell.
 */
using Radudi.Bench;

// A number that does not parse, or hours below 1, fall through to the usage; soak checks its own
// arguments.
return args switch
{
    [] or ["speed"] => SpeedBench.Run(),
    ["server"] => SpeedBench.RunServer(),
    ["frames"] => SpeedBench.RunFrames(),
    ["idle"] => SpeedBench.RunIdle(),
    ["busy"] => SpeedBench.RunBusy(),
    [WindowFloor.Command] => WindowFloor.Run(),
    ["music"] => SpeedBench.RunMusic(),
    ["save"] => SpeedBench.RunSaving(),
    ["memory"] => SpeedBench.RunMemory(LongRun.Hours),
    ["memory", var hours] when int.TryParse(hours, out var count) && count > 0 => SpeedBench.RunMemory(count),
    ["pacing"] => PacingBench.Run([1, 2, 3]),
    ["pacing", var seed] when int.TryParse(seed, out var number) => PacingBench.Run([number]),
    ["soak", .. var rest] => SoakBench.Run(rest),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine(
        "usage: ./bench.sh "
            + "[speed | server | frames | idle | busy | music | save | memory [HOURS] | pacing [SEED] | soak]");
    // Differs from the 1 that a scorecard returns for a missed target.
    return 2;
}
