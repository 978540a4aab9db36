namespace Radudi.Engine.Audio;

/// <summary>A value that moves in a straight line to its target, a frame at a time.</summary>
internal sealed class Ramp(float value)
{
    private float target = value;
    private int framesLeft;

    public float Value { get; private set; } = value;

    public bool RestsAtZero => target == 0 && framesLeft == 0;

    public void MoveTo(float newTarget, int frames) => (target, framesLeft) = (newTarget, frames);

    /// <summary>Whether every next value is its target.</summary>
    public bool IsSteady => framesLeft == 0;

    /// <summary>Whether it has come to a value and stays there.</summary>
    public bool Rests(float at) => Value == at && target == at && framesLeft == 0;

    /// <summary>Moves on by some frames, unheard.</summary>
    public void Advance(int frames)
    {
        for (var frame = 0; frame < frames && framesLeft > 0; frame++)
        {
            Next();
        }
    }

    public float Next() => Value = framesLeft > 0 ? Value + (target - Value) / framesLeft-- : target;
}
