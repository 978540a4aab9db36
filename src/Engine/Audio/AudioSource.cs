namespace Radudi.Engine.Audio;

/// <summary>One score on one bus of the mixer: music that loops, or an effect that plays once.</summary>
public sealed class AudioSource
{
    private readonly AudioMixer mixer;
    private volatile Playback? playback;
    private volatile bool isOn;
    private volatile int startsAsked;
    private volatile int startsDone;

    internal AudioSource(AudioMixer mixer, string name, bool isMusic)
    {
        this.mixer = mixer;
        Name = name;
        IsMusic = isMusic;
    }

    public string Name { get; }

    /// <summary>Whether it loops on the music bus.</summary>
    public bool IsMusic { get; }

    /// <summary>How often it was started, heard or not.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Music plays until it is stopped. An effect ends by itself, at once if nobody listens.</summary>
    public bool IsPlaying => isOn && (IsMusic || startsDone != startsAsked || playback is { IsSounding: true });

    /// <summary>Starts the score. Music that is playing carries on; an effect rings over its own tail.</summary>
    public void Play()
    {
        if (IsMusic && isOn)
        {
            return;
        }

        PlayCount++;
        if (IsMusic || mixer.HasListener)
        {
            playback ??= new Playback(mixer.Load(Name), loops: IsMusic, mixer.LaneSums);
            isOn = true;
            startsAsked++;
        }
    }

    /// <summary>Fades out quickly.</summary>
    public void Stop() => isOn = false;

    /// <summary>On the audio thread: catches up with what was asked, and adds the next samples to a block.</summary>
    internal void AddTo(Span<float> block, bool isAudible)
    {
        if (playback is not { } current)
        {
            return;
        }

        var asked = startsAsked;
        if (!isOn)
        {
            current.Stop();
        }
        else if (asked != startsDone)
        {
            current.Start();
        }

        startsDone = asked;
        if (isAudible)
        {
            current.AddTo(block);
        }
        else
        {
            current.Rest();
        }
    }
}
