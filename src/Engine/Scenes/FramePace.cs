namespace Radudi.Engine.Scenes;

/// <summary>
/// Tells the window how soon the next frame is due: at the full rate while anything moves faster than a slow timer,
/// and at a few frames a second while only timers, texts and slow loops change.
/// </summary>
/// <remarks>The game computes the same per second of game time at any rate; only the frames are fewer.</remarks>
public sealed class FramePace
{
    /// <summary>Frames a second while nothing moves fast.</summary>
    public const int SlowFrameRate = 15;

    /// <summary>
    /// The fastest that a picture can move and still count as slow: a pixel in each slow frame, which looks the same at
    /// any rate.
    /// </summary>
    public const float SlowPixelsPerSecond = SlowFrameRate;

    /// <summary>
    /// The fastest fade that still counts as slow: about one step of a colour channel in each slow frame.
    /// </summary>
    public const float SlowAlphaPerSecond = 0.06f;

    /// <summary>
    /// How long the full rate lasts after the last input or fast movement, so that a pause within a gesture or between
    /// two parts of an animation does not change the rate.
    /// </summary>
    private const double HoldSeconds = 0.5;

    private readonly Stage stage;
    private double lastMotion = double.NegativeInfinity;

    internal FramePace(Stage stage) => this.stage = stage;

    /// <summary>
    /// Whether the next frame is due at the full rate: something moves, or work waits for it, such as a routine's next
    /// step, a scene to build or a request's answer.
    /// </summary>
    public bool IsFast =>
        stage.Clock.Time - lastMotion < HoldSeconds
        || stage.Tweens.IsBusy
        || stage.Routines.IsAnyDueNextFrame
        || stage.Background.IsBusy
        || stage.Scenes.IsChanging;

    /// <summary>The frames a second that the next frame is due at.</summary>
    public int FrameRate => IsFast ? stage.TargetFrameRate : Math.Min(SlowFrameRate, stage.TargetFrameRate);

    /// <summary>Input came in, or something moved fast on the screen.</summary>
    internal void NoteMotion() => lastMotion = stage.Clock.Time;
}
