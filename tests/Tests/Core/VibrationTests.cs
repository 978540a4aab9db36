/*
 * Checks that VibrationFeature passes its calls on to the device's motor only if there is one and
 * vibration is enabled. A RecordingVibrator notes the calls in order, and an empty list means that
 * even the cancel was withheld.
 */
namespace Radudi.Tests;

public sealed class VibrationTests
{
    [Theory]
    [InlineData(true, true, "300; 0 120 60 120 60 120 x-1; stop")]
    [InlineData(true, false, "")]
    [InlineData(false, true, "")]
    public void The_device_vibrates_only_if_it_can_and_the_player_lets_it(bool present, bool enabled, string expected)
    {
        var motor = new RecordingVibrator(present);
        using var stage = new TestStage(new() { Platform = platform => platform with { Vibrator = motor } });
        var vibration = new VibrationFeature { Enable = enabled };

        vibration.HighVibrate();
        vibration.FewVibrates();
        vibration.Cancel();

        Assert.Equal(expected, string.Join("; ", motor.Calls));
    }
}
