namespace Radudi.Tests;

public sealed class VibrationTests
{
    [Theory]
    [InlineData(true, true, "300; 0 120 60 120 60 120 x-1; stop")]
    [InlineData(true, false, "")]
    [InlineData(false, true, "")]
    public void The_device_vibrates_only_if_it_can_and_the_player_lets_it(bool present, bool enabled, string expected)
    {
        var motor = new Motor(present);
        using var stage = new TestStage(new() { Platform = platform => platform with { Vibrator = motor } });
        var vibration = new VibrationFeature { Enable = enabled };

        vibration.HighVibrate();
        vibration.FewVibrates();
        vibration.Cancel();

        Assert.Equal(expected, string.Join("; ", motor.Calls));
    }

    private sealed record Motor(bool IsPresent) : IVibrator
    {
        public List<string> Calls { get; } = [];

        public void Vibrate(long milliseconds) => Calls.Add($"{milliseconds}");

        public void Vibrate(long[] pattern, int repeat) => Calls.Add($"{string.Join(' ', pattern)} x{repeat}");

        public void Cancel() => Calls.Add("stop");
    }
}
