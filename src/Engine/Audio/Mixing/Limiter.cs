namespace Radudi.Engine.Audio;

/// <summary>Keeps the mix below full scale: turns it down while it is loud, and rounds off the peaks.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.95f;
    private const float Attack = 1 / (0.002f * AudioMixer.SampleRate);
    private const float Recovery = 1 / (0.15f * AudioMixer.SampleRate);

    private float gain = 1;

    public void Process(Span<float> block)
    {
        for (var i = 0; i < block.Length; i += AudioMixer.Channels)
        {
            var peak = Math.Max(Math.Abs(block[i]), Math.Abs(block[i + 1]));
            var allowed = Knee / Math.Max(peak, Knee);
            gain += (allowed - gain) * (allowed < gain ? Attack : Recovery);
            block[i] = RoundOff(block[i] * gain);
            block[i + 1] = RoundOff(block[i + 1] * gain);
        }
    }

    private static float RoundOff(float sample)
    {
        const float Room = Ceiling - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
