namespace Radudi.Engine.Animation;

/// <summary>What a <see cref="ParticleEmitter"/> throws, and how. Particles fade out as they age.</summary>
public sealed record ParticleStyle(string Sprite, float Size)
{
    /// <summary>Each particle takes one of these as its tint.</summary>
    public System.Collections.Immutable.ImmutableArray<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles thrown at once by <see cref="ParticleEmitter.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 0.6f;

    public (float Min, float Max) Speed { get; init; } = (100, 300);

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The size at the end of life, as a factor.</summary>
    public float EndScale { get; init; } = 1;
}
