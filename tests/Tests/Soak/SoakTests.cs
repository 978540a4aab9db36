/*
 * Starts seeded runs, some with a Hazard, and judges each SoakReport through AssertSound. A run
 * must report no fault and must also have counted the event it was meant to provoke, so a run in
 * which nothing happened cannot pass.
 */
namespace Radudi.Tests;

/// <summary>The short forms of the proofs that nothing is lost. The long ones are behind ./bench.sh soak.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(Progress.New)]
    [InlineData(Progress.Middle)]
    [InlineData(Progress.Last)]
    public void The_monkey_breaks_nothing(Progress progress) =>
        AssertSound(Monkey.Run(seed: (int)progress, actions: 600), "launches checked");

    [Fact]
    public void The_game_goes_on_whatever_the_server_answers() =>
        AssertSound(Monkey.Run(seed: 1, actions: 600, Hazard.Answers), AnswerSpoiler.CountPrefix);

    [Fact]
    public void The_game_goes_on_when_the_clock_of_its_own_server_jumps()
    {
        var report = Monkey.Run(seed: 1, actions: 600, Hazard.Clock);

        AssertSound(report, Monkey.ClockSetBack);
        // AssertSound only proves that the key exists. A missing key reads as 0 here and fails the
        // range.
        Assert.InRange(report.Counts.GetValueOrDefault(Monkey.ClockSetBack), 3, int.MaxValue);
        Assert.InRange(report.Counts.GetValueOrDefault(Monkey.ClockSetForward), 3, int.MaxValue);
    }

    [Fact]
    public void The_game_goes_on_with_a_full_disk_and_keeps_its_last_save()
    {
        Assert.SkipUnless(SmallDisk.IsAvailable, "A disk that can be filled needs Linux with user namespaces.");
        AssertSound(Monkey.Run(seed: 1, actions: 800, Hazard.Disk), "writes refused");
    }

    [Fact]
    public void Miners_and_purchases_survive_a_cut_at_any_file_operation_and_leaving_asks_while_writes_fail()
    {
        var report = CutSaveRun.Run(seed: 1);
        AssertSound(report, CutSaveRun.Failures);
        // The same report must show both events, so this second call checks only another count.
        AssertSound(report, CutSaveRun.AskedOnLeaving);
    }

    [Fact]
    public void Damaged_files_never_cost_a_good_copy_of_the_save()
    {
        // Eight seeds run in turn, and the first unsound report ends the test.
        foreach (var seed in Enumerable.Range(1, 8))
            AssertSound(DamagedFilesRun.Run(seed, actions: 20), DamagedFilesRun.CountPrefix);
    }

    [Fact]
    public void A_player_who_visits_another_server_keeps_both_clans_whatever_happens_while_the_identity_is_checked() =>
        AssertSound(VisitRun.Run(seed: 1, visits: 12), VisitRun.Arrivals);

    /// <summary>
    /// Callers pass the start of a count's name, not the whole, so renaming a count in a run can
    /// fail its test.
    /// </summary>
    internal static void AssertSound(SoakReport report, string proofOfWork)
    {
        Assert.True(report.Fault is null, $"{report.Name}: {report.Fault}");
        // Only the key is checked, so a count stored as 0 would pass.
        Assert.Contains(report.Counts.Keys, count => count.StartsWith(proofOfWork, StringComparison.Ordinal));
    }
}
