/*
 * Sends vibration requests to the platform's motor by way of one property, which is null when the
 * player has switched vibration off or no motor is present; a request then does nothing. The
 * player's switch is kept in the save.
 */
namespace Radudi.Framework.Features;

/// <summary>Vibrates the device, if it can and the player has not switched that off.</summary>
public sealed class VibrationFeature() : Feature(FeaturePriority.Vibration, "Vibration Feature"), ICoreSaveable
{
    private const string EnableKey = "enbl";
    private const long MediumMilliseconds = 210;
    private const long HighMilliseconds = 300;
    private const long PulseMilliseconds = 120;
    private const long GapMilliseconds = 60;
    private const int NoRepeat = -1;

    public bool Enable { get; set; } = true;

    public string SaveKey => "vbr";

    /// <summary>
    /// Worked out anew at each request, so a change of Enable counts from the next one.
    /// </summary>
    private IVibrator? Vibrator =>
        Enable && Stage.Current.Platform.Vibrator is { IsPresent: true } motor ? motor : null;

    public void SimpleVibrate(long time) => Vibrate(time);

    public void MediumVibrate() => SimpleVibrate(MediumMilliseconds);

    public void HighVibrate() => SimpleVibrate(HighMilliseconds);

    /// <summary>
    /// The times alternate between waiting and vibrating, beginning with a wait. The leading 0
    /// starts the first pulse at once; three pulses of 120 ms with two gaps of 60 ms last 480 ms in
    /// all.
    /// </summary>
    public void FewVibrates() => Vibrate(
        [0, PulseMilliseconds, GapMilliseconds, PulseMilliseconds, GapMilliseconds, PulseMilliseconds], NoRepeat);

    public void Vibrate(long milliseconds) => Vibrator?.Vibrate(milliseconds);

    /// <inheritdoc cref="IVibrator.Vibrate(long[], int)"/>
    public void Vibrate(long[] pattern, int repeat) => Vibrator?.Vibrate(pattern, repeat);

    public void Cancel() => Vibrator?.Cancel();

    public JsonNode GenerateSaveData() => new JsonObject { [EnableKey] = Enable };

    public void PrepareFromLoad(JsonNode node) => Enable = node.Bool(EnableKey);

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail) =>
        Initialized(onSuccess);
}
