namespace Radudi.Engine.Audio;

/// <summary>Walks through a score on the audio thread and hands its notes to a fixed set of voices.</summary>
/// <remarks>Notes ring on past a loop's end, a restart or a stop, which is why none of the three clicks.</remarks>
internal sealed class Playback(Score score, bool loops)
{
    private const int VoiceCount = 48;
    private const float StopSeconds = 0.04f;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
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
            foreach (var voice in voices)
            {
                voice.Damp(StopSeconds);
            }
        }
    }

    /// <summary>While nothing can be heard the score waits, a tail is dropped.</summary>
    public void Rest()
    {
        if (!isRunning && isSounding)
        {
            foreach (var voice in voices)
            {
                voice.Silence();
            }

            isSounding = false;
        }
    }

    public void AddTo(Span<float> block)
    {
        if (!isSounding)
        {
            return;
        }

        if (isRunning)
        {
            Advance(block.Length / AudioMixer.Channels);
        }

        var rings = false;
        foreach (var voice in voices)
        {
            if (voice.IsSounding)
            {
                voice.AddTo(block);
                rings = true;
            }
        }

        isSounding = isRunning || rings;
    }

    private void Advance(int frames)
    {
        var end = position + frames;
        while (true)
        {
            for (; nextNote < score.Notes.Length && score.Notes[nextNote].Start < end; nextNote++)
            {
                // With every voice busy the new note is left out: cutting an old one short would click.
                var note = score.Notes[nextNote];
                FreeVoice()?.Strike(note, note.Start - (end - frames));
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
    }

    private Voice? FreeVoice()
    {
        foreach (var voice in voices)
        {
            if (!voice.IsSounding)
            {
                return voice;
            }
        }

        return null;
    }
}
