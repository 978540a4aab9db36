using System.Diagnostics;

namespace Radudi.Driver;

/// <summary>Waits for another process, whose clock a test can't step.</summary>
public static class Patience
{
    /// <summary>Far more than anything takes, so that a busy machine fails no test.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(25);

    /// <param name="awaited">Completes "Waited in vain for ...".</param>
    public static void Until(Func<bool> condition, string awaited)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Limit)
                throw new TimeoutException($"Waited in vain for {awaited}.");
            Thread.Sleep(PollInterval);
        }
    }
}
