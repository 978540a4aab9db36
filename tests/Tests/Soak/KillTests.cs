/*
 * Passes the report of one seeded run with a single kill to SoakTests.AssertSound, which also
 * demands a KillRun.Kills count.
 */
namespace Radudi.Tests;

/// <summary>The real program, ended without warning.</summary>
public sealed class KillTests
{
    [Fact]
    public void A_kill_during_a_purchase_loses_and_doubles_nothing()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual display needs Linux.");
        SoakTests.AssertSound(KillRun.Run(seed: 2, kills: 1), KillRun.Kills);
    }
}
