/*
 * Simulates short-lived particles whose launch values stay fixed while only their age grows. Play
 * switches on the stepper, which calls Advance with the time passed; that ages particles, removes
 * the expired and throws new ones. Draw works out each particle's place, size and opacity from its
 * age alone, so drawing changes no state. Once stopped and empty, the emitter switches its stepper
 * off.
 */
using System.Runtime.InteropServices;

namespace Radudi.Engine.Animation;

/// <summary>Throws particles from random points of its rectangle. They move along with the node.</summary>
public sealed class ParticleEmitter : Graphic
{
    /// <summary>
    /// The share of a lifetime spent fading: a particle is opaque until 60% of its life, and at 80%
    /// its alpha is 0.2 / 0.4 = 0.5.
    /// </summary>
    private const float FadingPart = 0.4f;

    private readonly ParticleStyle style;
    private readonly SpritePainter painter;
    private readonly List<Particle> particles = [];
    private readonly Random random = CosmeticRandom.Current;
    private readonly EveryFrame stepper;
    /// <summary>
    /// Particles due but not yet thrown. The fraction carries over between frames, so a rate of 30
    /// at 0.02 seconds a frame adds 0.6 each time and still averages out.
    /// </summary>
    private float owed;

    public ParticleEmitter(ParticleStyle style)
    {
        this.style = style;
        painter = new(Sprite.Get(style.Sprite));
        owed = random.NextSingle();
        stepper = new(Advance) { IsOn = false };
        AddComponent(stepper);
    }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        // Taking the larger value keeps repeated calls before the next step from adding up their
        // bursts.
        owed = Math.Max(owed, style.Burst);
        stepper.IsOn = true;
    }

    /// <summary>Throws no more; the particles in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    internal override void Draw(DrawList list, Rect bounds, in DrawContext context)
    {
        var size = new Vector2(style.Size);
        foreach (var particle in particles)
        {
            var age = particle.Age / style.Lifetime;
            var matrix = Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, style.EndScale, age))
                * Matrix3x2.CreateRotation(particle.Spin * particle.Age);
            // Set after scaling and rotating, so both act around the particle's own centre. Y
            // points up, hence gravity is subtracted.
            matrix.Translation = bounds.Min + (particle.Origin * bounds.Size) + (particle.Velocity * particle.Age)
                - new Vector2(0, style.Gravity * particle.Age * particle.Age / 2);
            var alpha = context.Alpha * Math.Min(1, (1 - age) / FadingPart);
            var velocity = particle.Velocity - new Vector2(0, style.Gravity * particle.Age);
            list.NoteSpeed(Vector2.TransformNormal(velocity, context.Matrix).Length());
            list.AddMoving(
                new(painter, particle.Color, size),
                new(-size / 2, size),
                context with { Matrix = matrix * context.Matrix, Alpha = alpha });
        }
    }

    private void Advance(float delta)
    {
        var hadParticles = particles.Count > 0;
        for (var index = particles.Count - 1; index >= 0; index--)
        {
            // Particles are structs, so the age is raised in place through the span; a copy from
            // the indexer would lose it. Walking backwards keeps a removal from skipping a
            // neighbour.
            if ((CollectionsMarshal.AsSpan(particles)[index].Age += delta) >= style.Lifetime)
                particles.RemoveAt(index);
        }

        // The cap keeps a long pause from throwing more than one lifetime's worth. The loop below
        // also runs after Stop, so a burst still owed is thrown.
        if (IsPlaying)
            owed += style.Rate * Math.Min(delta, style.Lifetime);
        for (; owed >= 1; owed--)
            particles.Add(Throw());

        // Particles that moved, died or were just thrown are drawn anew.
        if (hadParticles || particles.Count > 0)
        {
            MarkChanged();
            Stage.NeedsDrawing = true;
        }

        // With nothing in the air and nothing to throw, the emitter rests until it plays again.
        stepper.IsOn = IsPlaying || particles.Count > 0;
    }

    private Particle Throw()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Between(style.Direction)));
        return new(
            new(random.NextSingle(), random.NextSingle()),
            new Vector2(cos, sin) * Between(style.Speed),
            Between((0.6f, 1)),
            float.DegreesToRadians(Between((-style.Spin, style.Spin))),
            style.Colors[random.Next(style.Colors.Length)]);
    }

    private float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());

    private record struct Particle(Vector2 Origin, Vector2 Velocity, float Scale, float Spin, Color Color)
    {
        public float Age { get; set; }
    }
}
