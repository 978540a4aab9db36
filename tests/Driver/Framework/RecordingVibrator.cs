namespace Radudi.Driver;

/// <summary>A vibration motor that may or may not be there, and remembers what it was asked to do.</summary>
public sealed record RecordingVibrator(bool IsPresent = true) : IVibrator
{
    public List<string> Calls { get; } = [];

    public void Vibrate(long milliseconds) => Calls.Add($"{milliseconds}");

    public void Vibrate(long[] pattern, int repeat) => Calls.Add($"{string.Join(' ', pattern)} x{repeat}");

    public void Cancel() => Calls.Add("stop");
}
