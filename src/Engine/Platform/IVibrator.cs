namespace Radudi.Engine.Platform;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    bool IsPresent { get; }

    void Vibrate(long milliseconds);

    /// <param name="pattern">Milliseconds to wait and to vibrate, in turn.</param>
    /// <param name="repeat">The index to repeat the pattern from, or -1 to play it once.</param>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
