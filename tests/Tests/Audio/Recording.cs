namespace Radudi.Tests;

/// <summary>Samples pulled from a mixer the way a device would, and measures of them.</summary>
internal sealed record Recording(float[] Samples)
{
    // Deliberately no multiple of the mixer's own block.
    private const int DeviceBuffer = 441 * AudioMixer.Channels;

    public float Peak => Samples.Max(Math.Abs);

    public double Loudness => Math.Sqrt(Samples.Average(sample => (double)sample * sample));

    /// <summary>The sharpest bend in either channel. A click is a bend far sharper than any soft tone makes.</summary>
    public float SharpestBend => Enumerable.Range(4, Samples.Length - 4)
        .Max(i => Math.Abs(Samples[i] - 2 * Samples[i - 2] + Samples[i - 4]));

    public static Recording operator +(Recording first, Recording second) => new([.. first.Samples, .. second.Samples]);

    public static Recording Of(AudioMixer mixer, double seconds)
    {
        var samples = new float[SamplesIn(seconds)];
        for (var start = 0; start < samples.Length; start += DeviceBuffer)
        {
            mixer.Read(samples.AsSpan(start, Math.Min(DeviceBuffer, samples.Length - start)));
        }

        return new Recording(samples);
    }

    public Recording Between(double from, double to) => new(Samples[SamplesIn(from)..SamplesIn(to)]);

    private static int SamplesIn(double seconds) =>
        (int)Math.Round(seconds * AudioMixer.SampleRate) * AudioMixer.Channels;
}
