namespace Radudi.Engine.Audio;

/// <summary>A small, soft room: four echoes that feed one another and lose their treble as they go.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.78f;
    private const float Wetness = 0.3f;

    /// <summary>Far below hearing. It keeps a dying echo away from subnormal numbers, which are very slow.</summary>
    private const float Floor = 1e-18f;

    // Prime lengths, so that the echoes never line up into a ringing tone.
    private readonly Echo first = new(1789), second = new(2311), third = new(2927), fourth = new(3571);

    public Vector2 Process(Vector2 dry)
    {
        var (a, b, c, d) = (first.Output, second.Output, third.Output, fourth.Output);
        var shared = (a + b + c + d) / 2;
        first.Push(Floor + dry.X + (a - shared) * Feedback);
        second.Push(Floor + dry.Y + (b - shared) * Feedback);
        third.Push(Floor - dry.Y + (c - shared) * Feedback);
        fourth.Push(Floor + dry.X + (d - shared) * Feedback);
        return dry + new Vector2(b + d, a + c) * (Wetness / 2);
    }

    private sealed class Echo(int frames)
    {
        private const float Treble = 0.35f;

        private readonly float[] line = new float[frames];
        private int position;

        public float Output { get; private set; }

        public void Push(float sample)
        {
            Output += (line[position] - Output) * Treble;
            line[position] = sample;
            position = position + 1 == line.Length ? 0 : position + 1;
        }
    }
}
