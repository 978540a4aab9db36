namespace Radudi.Game.Board;

/// <summary>A burst of particles that is thrown once and then removes itself.</summary>
internal static class Puff
{
    public static ParticleEmitter Of(ParticleStyle style)
    {
        var emitter = new ParticleEmitter(style).Sized(1);
        emitter.Play();
        emitter.Delay(style.Lifetime, emitter.Destroy);
        return emitter;
    }
}
