namespace Radudi.Engine.Audio;

/// <summary>What all music passes through: a room, then the filter and the volume that the snapshots set.</summary>
internal sealed class MusicBus
{
    private const float ShortestMoveSeconds = 0.02f;
    private const float MuffledVolume = 0.75f;
    private const float MuffledHertz = 520;
    private const float MuffledSmoothing = MathF.Tau * MuffledHertz / AudioMixer.SampleRate;

    private readonly Reverb reverb = new();
    private readonly Ramp volume = new(1);
    private readonly Ramp muffling = new(0);
    private volatile Move asked = new(MusicSnapshot.Normal, 0);
    private Move? begun;
    private Vector2 onceFiltered, twiceFiltered;

    public MusicSnapshot Snapshot => asked.Snapshot;

    public void MoveTo(MusicSnapshot snapshot, float seconds) =>
        asked = new Move(snapshot, AudioMixer.FramesIn(Math.Max(seconds, ShortestMoveSeconds)));

    /// <summary>On the audio thread: takes up the latest move, and tells whether the next block can be heard.</summary>
    public bool BeginBlock()
    {
        var move = asked;
        if (!ReferenceEquals(move, begun))
        {
            begun = move;
            if (move.Snapshot == MusicSnapshot.Silent)
            {
                volume.MoveTo(0, move.Frames);
            }
            else
            {
                var isMuffled = move.Snapshot == MusicSnapshot.LowPass;
                volume.MoveTo(isMuffled ? MuffledVolume : 1, move.Frames);
                muffling.MoveTo(isMuffled ? 1 : 0, move.Frames);
            }
        }

        return !volume.RestsAtZero;
    }

    public void Process(Span<float> block)
    {
        for (var i = 0; i < block.Length; i += AudioMixer.Channels)
        {
            var frame = reverb.Process(new Vector2(block[i], block[i + 1]));
            onceFiltered += (frame - onceFiltered) * MuffledSmoothing;
            twiceFiltered += (onceFiltered - twiceFiltered) * MuffledSmoothing;
            frame = Vector2.Lerp(frame, twiceFiltered, muffling.Next()) * volume.Next();
            (block[i], block[i + 1]) = (frame.X, frame.Y);
        }
    }

    private sealed record Move(MusicSnapshot Snapshot, int Frames);
}
