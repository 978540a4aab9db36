namespace Radudi.Engine.Audio;

/// <summary>Synthesises one note at a time, from silence to silence.</summary>
internal sealed class Voice
{
    private const float Inaudible = 0.0001f;

    private Note note;
    private int age;
    private float left, right;
    private float attack, attackStep;
    private float level, decay, release;
    private float colour, mellow;
    private float bend, glide;
    private float phase, colourPhase, phaseStep;
    private float roughNoise, noise;
    private uint seed;

    public bool IsSounding => level > Inaudible;

    /// <summary>Begins a note so many frames into the next block.</summary>
    public void Strike(in Note struck, int delay)
    {
        note = struck;
        age = -delay;
        var sound = note.Instrument;
        (right, left) = MathF.SinCos((sound.Pan + 1) * MathF.PI / 4);
        attackStep = 1 / (sound.Attack * AudioMixer.SampleRate);
        (level, decay, release) = (sound.Gain * note.Loudness, FallOver(sound.Decay), FallOver(sound.Release));
        (colour, mellow) = (sound.Brightness * note.Loudness / MathF.Tau, FallOver(sound.Mellow));
        (bend, glide) = (MathF.Pow(2, sound.Bend / 12) - 1, FallOver(sound.Glide));
        phaseStep = note.Hertz / AudioMixer.SampleRate;
        attack = phase = colourPhase = roughNoise = noise = 0;
        seed = (uint)note.Start;
    }

    /// <summary>Lets the note die away from now on, whatever its instrument would do.</summary>
    public void Damp(float seconds)
    {
        var fall = FallOver(seconds);
        (decay, release) = (Math.Min(decay, fall), Math.Min(release, fall));
    }

    public void Silence() => level = 0;

    public void AddTo(Span<float> block)
    {
        var (ratio, noiseShare) = (note.Instrument.Ratio, note.Instrument.Noise);
        for (var i = 0; i < block.Length; i += AudioMixer.Channels)
        {
            if (age++ < 0)
            {
                continue;
            }

            var step = phaseStep * (1 + bend);
            phase = Wrap(phase + step);
            colourPhase = Wrap(colourPhase + step * ratio);
            var sample = Sine(Wrap(phase + colour * Sine(colourPhase)));
            if (noiseShare > 0)
            {
                sample += (NextNoise(step) - sample) * noiseShare;
            }

            attack = Math.Min(1, attack + attackStep);
            sample *= level * attack * attack * (3 - 2 * attack);
            block[i] += sample * left;
            block[i + 1] += sample * right;

            level *= age > note.Length ? release : decay;
            colour *= mellow;
            bend *= glide;
        }

        // Left to shrink for ever, these would become subnormal numbers, which processors are very slow at.
        colour = Math.Abs(colour) < Inaudible ? 0 : colour;
        bend = Math.Abs(bend) < Inaudible ? 0 : bend;
    }

    /// <summary>The factor per frame that takes a value to 1/e of itself in a time.</summary>
    private static float FallOver(float seconds) => MathF.Exp(-1 / (seconds * AudioMixer.SampleRate));

    private static float Wrap(float turns) => turns - MathF.Floor(turns + 0.5f);

    /// <summary>The sine of -0.5 to 0.5 turns, as a short series: several times cheaper than the exact one.</summary>
    private static float Sine(float turns)
    {
        var x = MathF.Tau * MathF.CopySign(0.25f - Math.Abs(Math.Abs(turns) - 0.25f), turns);
        var square = x * x;
        return x * (1 - square * (1 / 6f - square * (1 / 120f - square * (1 / 5040f))));
    }

    private float NextNoise(float cutoff)
    {
        seed = seed * 1_664_525 + 1_013_904_223;
        var smoothing = Math.Min(1, MathF.Tau * cutoff);
        roughNoise += ((int)seed / (float)int.MaxValue - roughNoise) * smoothing;
        noise += (roughNoise - noise) * smoothing;

        // Filtering takes power away; this gives it back, so that dark noise is as loud as bright noise.
        return noise / MathF.Sqrt(smoothing);
    }
}
