namespace Radudi.Engine.Audio;

/// <summary>A setting of the music bus. Effects sound the same in all of them.</summary>
public enum MusicSnapshot
{
    Normal,

    /// <summary>Muffled and a little quieter, as if from the next room.</summary>
    LowPass,

    Silent,
}
