namespace Radudi.Engine.Audio;

/// <summary>A timbre: a sine wave coloured by a second one, or filtered noise. Times are in seconds.</summary>
internal sealed record Instrument
{
    public float Gain { get; init; } = 0.1f;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public float Attack { get; init; } = 0.004f;

    /// <summary>How long a held note takes to fall to about a third.</summary>
    public float Decay { get; init; } = 1;

    /// <summary>The same, once the note is let go.</summary>
    public float Release { get; init; } = 0.05f;

    /// <summary>The colouring wave's frequency over the note's: whole numbers sound warm, others like metal.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>How strongly the note is coloured at its start.</summary>
    public float Brightness { get; init; }

    /// <summary>How long the colour takes to fall to about a third.</summary>
    public float Mellow { get; init; } = 0.2f;

    /// <summary>The semitones above its pitch at which a note starts.</summary>
    public float Bend { get; init; }

    /// <summary>How long the bend takes to fall to about a third.</summary>
    public float Glide { get; init; } = 0.03f;

    /// <summary>The share of noise, from 0 to 1. The note's pitch sets how bright the noise is.</summary>
    public float Noise { get; init; }

    /// <summary>A copy with one setting changed, by its name in a score.</summary>
    public Instrument With(string setting, float value) => setting switch
    {
        "gain" => this with { Gain = value },
        "pan" => this with { Pan = value },
        "attack" => this with { Attack = Positive(value) },
        "decay" => this with { Decay = Positive(value) },
        "release" => this with { Release = Positive(value) },
        "ratio" => this with { Ratio = Positive(value) },
        "brightness" => this with { Brightness = value },
        "mellow" => this with { Mellow = Positive(value) },
        "bend" => this with { Bend = value },
        "glide" => this with { Glide = Positive(value) },
        "noise" => this with { Noise = value },
        _ => throw new FormatException($"'{setting}' is not a setting of an instrument."),
    };

    internal static float Positive(float value) =>
        value > 0 ? value : throw new FormatException($"{value} must be above 0.");
}
