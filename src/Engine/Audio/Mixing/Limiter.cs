/*
 * Lowers loud stereo blocks in place, in two stages. A gain shared by both channels follows the
 * louder one, then a curve bends whatever still exceeds Knee to stay within Ceiling. The gain
 * carries over from block to block, so blocks must come in playing order. Process takes a
 * vectorised way through Peak and Scale where the gain has settled and nothing needs bending.
 */
namespace Radudi.Engine.Audio;

/// <summary>Keeps the mix below full scale: turns it down while it is loud, and rounds off the peaks.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.95f;
    /// <summary>
    /// Shares of the remaining distance covered per frame: the gain falls with a time constant of 2
    /// ms and recovers with one of 150 ms.
    /// </summary>
    private const float Attack = 1 / (0.002f * AudioMixer.SampleRate);
    private const float Recovery = 1 / (0.15f * AudioMixer.SampleRate);

    private float gain = 1;

    public void Process(Span<float> block)
    {
        // Below the knee nothing is rounded off, and a gain that has come back as far as it can stays as it is.
        if (Peak(block) < Knee && gain + ((1 - gain) * Recovery) == gain)
        {
            // Rounding can stall the recovery just short of 1, and that gain must still be
            // applied.
            if (gain != 1)
            {
                Scale(block, gain);
            }

            return;
        }

        for (var i = 0; i < block.Length; i += AudioMixer.Channels)
        {
            var peak = Math.Max(Math.Abs(block[i]), Math.Abs(block[i + 1]));
            // A peak of 1.4 allows a gain of 0.5; anything up to Knee allows 1.
            var allowed = Knee / Math.Max(peak, Knee);
            gain += (allowed - gain) * (allowed < gain ? Attack : Recovery);
            block[i] = RoundOff(block[i] * gain);
            block[i + 1] = RoundOff(block[i + 1] * gain);
        }
    }

    private static float Peak(ReadOnlySpan<float> block)
    {
        var peak = Vector<float>.Zero;
        var whole = block.Length - (block.Length % Vector<float>.Count);
        for (var i = 0; i < whole; i += Vector<float>.Count)
        {
            peak = Vector.Max(peak, Vector.Abs(new Vector<float>(block[i..])));
        }

        var most = 0f;
        for (var i = 0; i < Vector<float>.Count; i++)
        {
            most = Math.Max(most, peak[i]);
        }

        for (var i = whole; i < block.Length; i++)
        {
            most = Math.Max(most, Math.Abs(block[i]));
        }

        return most;
    }

    private static void Scale(Span<float> block, float factor)
    {
        var whole = block.Length - (block.Length % Vector<float>.Count);
        for (var i = 0; i < whole; i += Vector<float>.Count)
        {
            (new Vector<float>(block[i..]) * factor).CopyTo(block[i..]);
        }

        for (var i = whole; i < block.Length; i++)
        {
            block[i] *= factor;
        }
    }

    private static float RoundOff(float sample)
    {
        const float Room = Ceiling - Knee;
        // A sample of 0.95 has an excess of 0.25, as much as Room, and becomes 0.7 + 0.25 *
        // tanh(1), about 0.89.
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
