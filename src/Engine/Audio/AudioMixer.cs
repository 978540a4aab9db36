using System.Collections.Immutable;

namespace Radudi.Engine.Audio;

/// <summary>Mixes music and effects for whoever pulls samples; while nobody does, nothing is synthesised.</summary>
/// <remarks>
/// <see cref="Read"/> belongs to the audio thread and everything else to the main thread. They share only the latest
/// wishes, never a queue or a lock, so neither waits for the other and nothing piles up without a device.
/// </remarks>
public sealed class AudioMixer(ContentFolder content)
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    /// <summary>The frames mixed at a time, whatever the device asks for.</summary>
    internal const int BlockFrames = 256;

    internal const int BlockSamples = BlockFrames * Channels;

    private readonly MusicBus musicBus = new();
    private readonly Limiter limiter = new();
    private ImmutableArray<AudioSource> sources = [];
    private volatile bool hasListener;

    /// <summary>The snapshot that the music is in, or on its way to.</summary>
    public MusicSnapshot Snapshot => musicBus.Snapshot;

    internal bool HasListener => hasListener;

    internal LaneSums LaneSums { get; } = new();

    /// <summary>The source that loops a score on the music bus.</summary>
    public AudioSource Music(string score) => SourceOf(score, isMusic: true);

    /// <summary>The source that plays a score once on the effects bus.</summary>
    public AudioSource Effect(string score) => SourceOf(score, isMusic: false);

    /// <summary>Moves the music from wherever it is to a snapshot.</summary>
    public void MoveTo(MusicSnapshot snapshot, float seconds) => musicBus.MoveTo(snapshot, seconds);

    /// <summary>Fills a buffer with the next interleaved stereo samples. Allocates nothing.</summary>
    public void Read(Span<float> samples)
    {
        hasListener = true;
        samples.Clear();
        var frames = samples[..(samples.Length - samples.Length % Channels)];
        for (var start = 0; start < frames.Length; start += BlockSamples)
        {
            Mix(frames.Slice(start, Math.Min(BlockSamples, frames.Length - start)));
        }
    }

    internal static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    internal Score Load(string name) => content.Scores.Load(name);

    private void Mix(Span<float> block)
    {
        var current = sources;
        var musicIsAudible = musicBus.BeginBlock();
        foreach (var source in current)
        {
            if (source.IsMusic)
            {
                source.AddTo(block, musicIsAudible);
            }
        }

        if (musicIsAudible)
        {
            musicBus.Process(block);
        }

        foreach (var source in current)
        {
            if (!source.IsMusic)
            {
                source.AddTo(block, isAudible: true);
            }
        }

        limiter.Process(block);
    }

    private AudioSource SourceOf(string score, bool isMusic)
    {
        var source = sources.FirstOrDefault(known => known.Name == score && known.IsMusic == isMusic);
        if (source is null)
        {
            source = new AudioSource(this, score, isMusic);
            ImmutableInterlocked.InterlockedExchange(ref sources, sources.Add(source));
        }

        return source;
    }
}
