using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Radudi.Engine.Audio;

/// <summary>A fixed set of voices that each synthesise one note at a time, from silence to silence.</summary>
/// <remarks>
/// Each setting of a voice lives in an array beside the same setting of the others, and a run of voices as wide as the
/// processor's vectors is synthesised at once, frame by frame. Each lane does the same sums in the same order as a
/// voice on its own would, and runs in which nothing sounds are skipped.
/// </remarks>
internal sealed class Voices
{
    public const int Count = 48;

    private const float Inaudible = 0.0001f;

    /// <summary>Any pitch: it keeps the noise of a lane that never played finite, so that 0 can weigh it.</summary>
    private const float IdleStep = 440f / AudioMixer.SampleRate;

    private static readonly int Lanes = Vector<float>.Count;

    private readonly float[] left = new float[Count], right = new float[Count];
    private readonly float[] attack = new float[Count], attackStep = new float[Count];
    private readonly float[] level = new float[Count], decay = new float[Count], release = new float[Count];
    private readonly float[] colour = new float[Count], mellow = new float[Count];
    private readonly float[] bend = new float[Count], glide = new float[Count];
    private readonly float[] phase = new float[Count], colourPhase = new float[Count];
    private readonly float[] phaseStep = new float[Count], ratio = new float[Count];
    private readonly float[] noiseShare = new float[Count], roughNoise = new float[Count], noise = new float[Count];
    private readonly uint[] seed = new uint[Count];
    private readonly int[] age = new int[Count], length = new int[Count];

    /// <summary>Per run of lanes: whether it is synthesised in this block, and whether it holds noise.</summary>
    private readonly bool[] isBusy = new bool[Count / Lanes], isNoisy = new bool[Count / Lanes];

    // Each frame's share of every lane, summed over the busy runs, before the lanes are summed in turn.
    private readonly float[] leftMix, rightMix;

    public Voices(LaneSums sums)
    {
        (leftMix, rightMix) = (sums.Left, sums.Right);
        Array.Fill(phaseStep, IdleStep);
        Array.Fill(attack, 1);
    }

    /// <summary>Whether any voice was still heard at the end of the last block.</summary>
    public bool IsSounding { get; private set; }

    /// <summary>Begins a note on a free voice from the next frame on. With every voice busy it answers false.</summary>
    public bool Strike(in Note note)
    {
        var sound = note.Instrument;

        // The lowest free lane, so that as few runs as can be are busy. Noise joins the tones: a run of its own would
        // cost more than computing the noise in theirs.
        var voice = Array.FindIndex(level, value => value <= Inaudible);
        if (voice < 0)
        {
            return false;
        }

        (right[voice], left[voice]) = MathF.SinCos((sound.Pan + 1) * MathF.PI / 4);
        attackStep[voice] = 1 / (sound.Attack * AudioMixer.SampleRate);
        level[voice] = sound.Gain * note.Loudness;
        (decay[voice], release[voice]) = (FallOver(sound.Decay), FallOver(sound.Release));
        (colour[voice], mellow[voice]) = (sound.Brightness * note.Loudness / MathF.Tau, FallOver(sound.Mellow));
        (bend[voice], glide[voice]) = (MathF.Pow(2, sound.Bend / 12) - 1, FallOver(sound.Glide));
        (phaseStep[voice], ratio[voice]) = (note.Hertz / AudioMixer.SampleRate, sound.Ratio);
        noiseShare[voice] = sound.Noise;
        attack[voice] = phase[voice] = colourPhase[voice] = roughNoise[voice] = noise[voice] = 0;
        (seed[voice], age[voice], length[voice]) = ((uint)note.Start, 0, note.Length);

        var run = voice / Lanes;
        isBusy[run] = true;
        isNoisy[run] |= sound.Noise != 0;
        return true;
    }

    /// <summary>Lets every note die away from now on, whatever its instrument would do.</summary>
    public void Damp(float seconds)
    {
        var fall = FallOver(seconds);
        for (var voice = 0; voice < Count; voice++)
        {
            (decay[voice], release[voice]) = (Math.Min(decay[voice], fall), Math.Min(release[voice], fall));
        }
    }

    public void Silence()
    {
        Array.Clear(level);
        IsSounding = false;
    }

    /// <summary>Drops the voices that can no longer be heard, so that their runs may rest.</summary>
    public void BeginBlock()
    {
        for (var run = 0; run < isBusy.Length; run++)
        {
            for (var voice = run * Lanes; voice < (run + 1) * Lanes; voice++)
            {
                if (level[voice] <= Inaudible)
                {
                    // A free lane sounds nothing, and keeps its run from needing noise or a rise.
                    (level[voice], attack[voice], noiseShare[voice]) = (0, 1, 0);
                }
            }

            isBusy[run] = Any(level, run * Lanes, value => value > 0);
            isNoisy[run] = Any(noiseShare, run * Lanes, value => value != 0);
        }
    }

    /// <summary>Adds the next frames of every voice to a part of the block.</summary>
    public void AddTo(Span<float> frames)
    {
        var count = frames.Length / AudioMixer.Channels;
        if (count == 0 || !isBusy.Contains(true))
        {
            return;
        }

        leftMix.AsSpan(0, count * Lanes).Clear();
        rightMix.AsSpan(0, count * Lanes).Clear();
        for (var run = 0; run < isBusy.Length; run++)
        {
            if (isBusy[run])
            {
                Synthesise(run * Lanes, count);
            }
        }

        var frame = Avx.IsSupported && Lanes == Vector256<float>.Count ? SumPairs(frames, count) : 0;
        for (; frame < count; frame++)
        {
            frames[frame * AudioMixer.Channels] += Vector.Sum(Load(leftMix, frame * Lanes));
            frames[(frame * AudioMixer.Channels) + 1] += Vector.Sum(Load(rightMix, frame * Lanes));
        }
    }

    /// <summary>Sums the lanes of two frames at a time, both channels at once, and answers how many it did.</summary>
    /// <remarks>Pairwise sums of neighbouring lanes come out interleaved as the frames are.</remarks>
    private int SumPairs(Span<float> frames, int count)
    {
        ref var leftColumns = ref MemoryMarshal.GetArrayDataReference(leftMix);
        ref var rightColumns = ref MemoryMarshal.GetArrayDataReference(rightMix);
        ref var output = ref MemoryMarshal.GetReference(frames);
        var pairs = count / 2 * 2;
        for (nuint frame = 0; frame < (nuint)pairs; frame += 2)
        {
            var first = Avx.HorizontalAdd(
                Vector256.LoadUnsafe(ref leftColumns, frame * 8), Vector256.LoadUnsafe(ref rightColumns, frame * 8));
            var second = Avx.HorizontalAdd(
                Vector256.LoadUnsafe(ref leftColumns, (frame + 1) * 8),
                Vector256.LoadUnsafe(ref rightColumns, (frame + 1) * 8));
            var both = Avx.HorizontalAdd(first, second);
            var at = frame * AudioMixer.Channels;
            (Vector128.LoadUnsafe(ref output, at) + both.GetLower() + both.GetUpper()).StoreUnsafe(ref output, at);
        }

        return pairs;
    }

    /// <summary>Closes a block, and tells whether anything still sounds.</summary>
    public void EndBlock()
    {
        // Left to shrink for ever, these would become subnormal numbers, which processors are very slow at.
        for (var voice = 0; voice < Count; voice++)
        {
            colour[voice] = Math.Abs(colour[voice]) < Inaudible ? 0 : colour[voice];
            bend[voice] = Math.Abs(bend[voice]) < Inaudible ? 0 : bend[voice];
        }

        IsSounding = level.AsSpan().ContainsAnyExceptInRange(0, Inaudible);
    }

    /// <summary>The factor per frame that takes a value to 1/e of itself in a time.</summary>
    private static float FallOver(float seconds) => MathF.Exp(-1 / (seconds * AudioMixer.SampleRate));

    private static Vector<float> Load(float[] values, int first) => Vector.LoadUnsafe(ref values[first]);

    private static void Store(Vector<float> vector, float[] values, int first) =>
        vector.StoreUnsafe(ref values[first]);

    private static Vector<float> Wrap(Vector<float> turns) => turns - Vector.Floor(turns + new Vector<float>(0.5f));

    /// <summary>The sine of -0.5 to 0.5 turns, as a short series: several times cheaper than the exact one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Sine(Vector<float> turns)
    {
        var quarter = new Vector<float>(0.25f);
        var folded = quarter - Vector.Abs(Vector.Abs(turns) - quarter);
        var x = new Vector<float>(MathF.Tau) * Vector.CopySign(folded, turns);
        var square = x * x;
        return x * (Vector<float>.One - square * (new Vector<float>(1 / 6f)
            - square * (new Vector<float>(1 / 120f) - square * new Vector<float>(1 / 5040f))));
    }

    private static bool Any(float[] values, int first, Func<float, bool> test)
    {
        foreach (var value in values.AsSpan(first, Lanes))
        {
            if (test(value))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Synthesises a run of voices over part of a block, adding each lane's sound to its column.</summary>
    /// <remarks>Noise and the rise of a note are left out of runs without them: the sums come out the same.</remarks>
    private void Synthesise(int first, int frames)
    {
        var rises = Any(attack, first, value => value < 1);
        switch ((isNoisy[first / Lanes], rises))
        {
            case (true, true):
                Synthesise<On, On>(first, frames);
                break;
            case (true, false):
                Synthesise<On, Off>(first, frames);
                break;
            case (false, true):
                Synthesise<Off, On>(first, frames);
                break;
            default:
                Synthesise<Off, Off>(first, frames);
                break;
        }
    }

    private void Synthesise<TNoise, TRise>(int first, int frames)
        where TNoise : struct, ISwitch
        where TRise : struct, ISwitch
    {
        var (pan, panRight) = (Load(left, first), Load(right, first));
        var (rise, riseStep) = (Load(attack, first), Load(attackStep, first));
        var (loudness, held, letGo) = (Load(level, first), Load(decay, first), Load(release, first));
        var (tone, toneFall) = (Load(colour, first), Load(mellow, first));
        var (pitchBend, pitchFall) = (Load(bend, first), Load(glide, first));
        var (turns, colourTurns, baseStep, colourRatio) =
            (Load(phase, first), Load(colourPhase, first), Load(phaseStep, first), Load(ratio, first));
        var (share, rough, smooth) = (Load(noiseShare, first), Load(roughNoise, first), Load(noise, first));
        var random = Vector.LoadUnsafe(ref seed[first]);
        var (ages, lengths) = (Vector.LoadUnsafe(ref age[first]), Vector.LoadUnsafe(ref length[first]));
        var (one, two, three) = (Vector<float>.One, new Vector<float>(2), new Vector<float>(3));
        ref var leftColumns = ref MemoryMarshal.GetArrayDataReference(leftMix);
        ref var rightColumns = ref MemoryMarshal.GetArrayDataReference(rightMix);

        for (nuint at = 0, end = (nuint)(frames * Lanes); at < end; at += (nuint)Lanes)
        {
            var step = baseStep * (one + pitchBend);
            turns = Wrap(turns + step);
            colourTurns = Wrap(colourTurns + step * colourRatio);
            var sample = Sine(Wrap(turns + tone * Sine(colourTurns)));
            if (TNoise.IsOn)
            {
                // Filtered noise; the pitch sets how bright it is.
                random = random * new Vector<uint>(1_664_525) + new Vector<uint>(1_013_904_223);
                var smoothing = Vector.MinNative(one, new Vector<float>(MathF.Tau) * step);
                var white = Vector.ConvertToSingle(Vector.AsVectorInt32(random)) / new Vector<float>(int.MaxValue);
                rough += (white - rough) * smoothing;
                smooth += (rough - smooth) * smoothing;

                // Filtering takes power away; this gives it back, so that dark noise is as loud as bright noise.
                sample += ((smooth / Vector.SquareRoot(smoothing)) - sample) * share;
            }

            if (TRise.IsOn)
            {
                rise = Vector.MinNative(one, rise + riseStep);
                sample *= loudness * rise * rise * (three - two * rise);
            }
            else
            {
                sample *= loudness;
            }

            Vector.StoreUnsafe(Vector.LoadUnsafe(ref leftColumns, at) + (sample * pan), ref leftColumns, at);
            Vector.StoreUnsafe(Vector.LoadUnsafe(ref rightColumns, at) + (sample * panRight), ref rightColumns, at);

            ages += Vector<int>.One;
            loudness *= Vector.ConditionalSelect(Vector.GreaterThan(ages, lengths), letGo, held);
            tone *= toneFall;
            pitchBend *= pitchFall;
        }

        Store(rise, attack, first);
        Store(loudness, level, first);
        Store(tone, colour, first);
        Store(pitchBend, bend, first);
        Store(turns, phase, first);
        Store(colourTurns, colourPhase, first);
        Store(rough, roughNoise, first);
        Store(smooth, noise, first);
        random.StoreUnsafe(ref seed[first]);
        ages.StoreUnsafe(ref age[first]);
    }

    /// <summary>A choice made once for a whole loop, in which the compiler leaves out what is switched off.</summary>
    private interface ISwitch
    {
        static abstract bool IsOn { get; }
    }

    private readonly struct On : ISwitch
    {
        public static bool IsOn => true;
    }

    private readonly struct Off : ISwitch
    {
        public static bool IsOn => false;
    }
}
