namespace Radudi.Engine.Audio;

/// <summary>What all music passes through: a room, then the filter and the volume that the snapshots set.</summary>
internal sealed class MusicBus
{
    private const float ShortestMoveSeconds = 0.02f;
    private const float MuffledVolume = 0.75f;
    private const float MuffledHertz = 520;
    private const float MuffledSmoothing = MathF.Tau * MuffledHertz / AudioMixer.SampleRate;

    /// <summary>How long the room rings on after the music: by then its echoes are hundreds of decibels down.</summary>
    private const int TailFrames = 10 * AudioMixer.SampleRate;

    private readonly Reverb reverb = new();
    private readonly Ramp volume = new(1);
    private readonly Ramp muffling = new(0);

    /// <summary>
    /// The room's last frames while the filter is out of the way. They are all that the filter needs to be back where
    /// it would have been: it forgets faster than that, far below the least step of a sample.
    /// </summary>
    private readonly float[] recent = new float[AudioMixer.BlockSamples];

    private volatile Move asked = new(MusicSnapshot.Normal, 0);
    private Move? begun;
    private Vector2 onceFiltered, twiceFiltered;
    private int recentAt;
    private bool isFilterBehind;
    private int silentFrames = TailFrames;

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
        // Silence in an empty room stays silence, whatever the filter and the volume.
        var frames = block.Length / AudioMixer.Channels;
        silentFrames = block.ContainsAnyExcept(0) ? 0 : Math.Min(silentFrames + frames, TailFrames);
        if (silentFrames == TailFrames)
        {
            volume.Advance(frames);
            muffling.Advance(frames);
            Remember(block);
            return;
        }

        reverb.Process(block);
        if (volume.Rests(1) && muffling.Rests(0))
        {
            // Unfiltered and at full volume, the room is what is heard.
            Remember(block);
            return;
        }

        if (isFilterBehind)
        {
            CatchUpFilter();
        }

        if (muffling.IsSteady && volume.IsSteady)
        {
            Filter(block, muffling.Next(), volume.Next());
            return;
        }

        var (once, twice) = (onceFiltered, twiceFiltered);
        for (var i = 0; i < block.Length; i += AudioMixer.Channels)
        {
            var frame = Filter(new Vector2(block[i], block[i + 1]), ref once, ref twice);
            frame = Vector2.Lerp(frame, twice, muffling.Next()) * volume.Next();
            (block[i], block[i + 1]) = (frame.X, frame.Y);
        }

        (onceFiltered, twiceFiltered) = (once, twice);
    }

    /// <summary>Steps the filter on by a frame, and answers the frame.</summary>
    private static Vector2 Filter(Vector2 frame, ref Vector2 once, ref Vector2 twice)
    {
        once += (frame - once) * MuffledSmoothing;
        twice += (once - twice) * MuffledSmoothing;
        return frame;
    }

    /// <summary>Filters a block while the snapshot stays as it is, as under a pop-up that stays open.</summary>
    private void Filter(Span<float> block, float muffled, float loudness)
    {
        var (once, twice) = (onceFiltered, twiceFiltered);
        for (var i = 0; i < block.Length; i += AudioMixer.Channels)
        {
            var frame = Filter(new Vector2(block[i], block[i + 1]), ref once, ref twice);
            frame = Vector2.Lerp(frame, twice, muffled) * loudness;
            (block[i], block[i + 1]) = (frame.X, frame.Y);
        }

        (onceFiltered, twiceFiltered) = (once, twice);
    }

    private void Remember(Span<float> block)
    {
        var last = block[Math.Max(0, block.Length - recent.Length)..];
        var untilEnd = Math.Min(last.Length, recent.Length - recentAt);
        last[..untilEnd].CopyTo(recent.AsSpan(recentAt));
        last[untilEnd..].CopyTo(recent);
        recentAt = (recentAt + last.Length) % recent.Length;
        isFilterBehind = true;
    }

    private void CatchUpFilter()
    {
        var (once, twice) = (Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < recent.Length; i += AudioMixer.Channels)
        {
            var at = (recentAt + i) % recent.Length;
            Filter(new Vector2(recent[at], recent[at + 1]), ref once, ref twice);
        }

        (onceFiltered, twiceFiltered, isFilterBehind) = (once, twice, false);
    }

    private sealed record Move(MusicSnapshot Snapshot, int Frames);
}
