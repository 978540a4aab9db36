namespace Radudi.Engine.Audio;

/// <summary>
/// Where the voices of a block put each frame's share of every lane before the lanes are summed. The playbacks of a
/// mixer take turns on the audio thread, so they share one.
/// </summary>
internal sealed class LaneSums
{
    public float[] Left { get; } = new float[AudioMixer.BlockFrames * Vector<float>.Count];

    public float[] Right { get; } = new float[AudioMixer.BlockFrames * Vector<float>.Count];
}
