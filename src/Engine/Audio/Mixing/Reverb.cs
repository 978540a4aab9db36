namespace Radudi.Engine.Audio;

/// <summary>A small, soft room: four echoes that feed one another and lose their treble as they go.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.78f;
    private const float Wetness = 0.3f;
    private const float Treble = 0.35f;

    /// <summary>Far below hearing. It keeps a dying echo away from subnormal numbers, which are very slow.</summary>
    private const float Floor = 1e-18f;

    // Prime lengths, so that the echoes never line up into a ringing tone.
    private readonly float[] first = new float[1789], second = new float[2311];
    private readonly float[] third = new float[2927], fourth = new float[3571];
    private int firstAt, secondAt, thirdAt, fourthAt;
    private float a, b, c, d;

    /// <summary>Adds the room to a block of interleaved stereo frames.</summary>
    public void Process(Span<float> block)
    {
        for (var start = 0; start < block.Length;)
        {
            // As far as no echo comes to the end of its line, none of them needs to be told to start over.
            var frames = Math.Min(block.Length - start, AudioMixer.Channels * Unwrapped());
            ProcessUnwrapped(block.Slice(start, frames));
            start += frames;
            (firstAt, secondAt, thirdAt, fourthAt) =
                (Next(first, firstAt), Next(second, secondAt), Next(third, thirdAt), Next(fourth, fourthAt));
        }

        int Next(float[] line, int at)
        {
            return at == line.Length ? 0 : at;
        }
    }

    private int Unwrapped() => Math.Min(
        Math.Min(first.Length - firstAt, second.Length - secondAt),
        Math.Min(third.Length - thirdAt, fourth.Length - fourthAt));

    private void ProcessUnwrapped(Span<float> block)
    {
        var frames = block.Length / AudioMixer.Channels;
        var lineA = first.AsSpan(firstAt, frames);
        var lineB = second.AsSpan(secondAt, frames);
        var lineC = third.AsSpan(thirdAt, frames);
        var lineD = fourth.AsSpan(fourthAt, frames);
        var (echoA, echoB, echoC, echoD) = (a, b, c, d);
        for (var frame = 0; frame < frames; frame++)
        {
            var (left, right) = (block[2 * frame], block[(2 * frame) + 1]);
            var shared = (echoA + echoB + echoC + echoD) / 2;
            block[2 * frame] = left + ((echoB + echoD) * (Wetness / 2));
            block[(2 * frame) + 1] = right + ((echoA + echoC) * (Wetness / 2));
            echoA = Push(lineA, frame, echoA, Floor + left + ((echoA - shared) * Feedback));
            echoB = Push(lineB, frame, echoB, Floor + right + ((echoB - shared) * Feedback));
            echoC = Push(lineC, frame, echoC, Floor - right + ((echoC - shared) * Feedback));
            echoD = Push(lineD, frame, echoD, Floor + left + ((echoD - shared) * Feedback));
        }

        (a, b, c, d) = (echoA, echoB, echoC, echoD);
        (firstAt, secondAt) = (firstAt + frames, secondAt + frames);
        (thirdAt, fourthAt) = (thirdAt + frames, fourthAt + frames);
    }

    /// <summary>Hears what left a line its length ago, and sends a sample in its place.</summary>
    private static float Push(Span<float> line, int frame, float echo, float sample)
    {
        var heard = echo + ((line[frame] - echo) * Treble);
        line[frame] = sample;
        return heard;
    }
}
