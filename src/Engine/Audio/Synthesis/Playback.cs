namespace Radudi.Engine.Audio;

/// <summary>Walks through a score on the audio thread and hands its notes to a fixed set of voices.</summary>
/// <remarks>Notes ring on past a loop's end, a restart or a stop, which is why none of the three clicks.</remarks>
internal sealed class Playback(Score score, bool loops, LaneSums sums)
{
    private const float StopSeconds = 0.04f;

    private readonly Voices voices = new(sums);
    private bool isRunning;
    private int position;
    private int nextNote;
    private volatile bool isSounding;

    /// <summary>Whether notes ring or are still to come. Any thread may ask.</summary>
    public bool IsSounding => isSounding;

    public void Start()
    {
        if (loops)
        {
            Stop();
        }

        (position, nextNote) = (0, 0);
        isRunning = isSounding = true;
    }

    public void Stop()
    {
        isRunning = false;
        if (isSounding)
        {
            voices.Damp(StopSeconds);
        }
    }

    /// <summary>While nothing can be heard the score waits, a tail is dropped.</summary>
    public void Rest()
    {
        if (!isRunning && isSounding)
        {
            voices.Silence();
            isSounding = false;
        }
    }

    public void AddTo(Span<float> block)
    {
        if (!isSounding)
        {
            return;
        }

        voices.BeginBlock();
        var done = isRunning ? Advance(block) : 0;
        voices.AddTo(block[(done * AudioMixer.Channels)..]);
        voices.EndBlock();
        isSounding = isRunning || voices.IsSounding;
    }

    /// <summary>Plays the block up to its last new note, striking each on its frame, and answers that frame.</summary>
    private int Advance(Span<float> block)
    {
        var frames = block.Length / AudioMixer.Channels;
        var (end, done) = (position + frames, 0);
        while (true)
        {
            for (; nextNote < score.Notes.Length && score.Notes[nextNote].Start < end; nextNote++)
            {
                var note = score.Notes[nextNote];
                var at = note.Start - (end - frames);
                voices.AddTo(block[(done * AudioMixer.Channels)..(at * AudioMixer.Channels)]);
                done = at;

                // With every voice busy the new note is left out: cutting an old one short would click.
                voices.Strike(note);
            }

            if (!loops || end < score.Length)
            {
                break;
            }

            end -= score.Length;
            nextNote = 0;
        }

        position = end;
        isRunning = loops || end < score.Length;
        return done;
    }
}
