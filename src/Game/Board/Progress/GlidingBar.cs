namespace Radudi.Game.Board;

/// <summary>Lets a progress bar glide to its value instead of jumping.</summary>
internal sealed class GlidingBar(ProgressBar bar) : Component
{
    private const float Speed = 9;
    private const float CloseEnough = 0.002f;

    public float Target { get; set => field = Math.Clamp(value, 0, 1); }

    protected override void OnFrame(float delta)
    {
        var rest = Target - bar.FillAmount;
        if (rest != 0)
            bar.FillAmount = Math.Abs(rest) < CloseEnough ? Target : Target - (rest * MathF.Exp(-Speed * delta));
    }
}
