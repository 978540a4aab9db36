namespace Radudi.Game.Common;

/// <summary>A group of particle effects that play and stop together.</summary>
public sealed class PlayParticle : Node
{
    private readonly ParticleEmitter[] particleSystems;
    private Tween? pendingStop;

    /// <summary>Makes one emitter of each style. They throw from the group's whole rectangle.</summary>
    public PlayParticle(params IEnumerable<ParticleStyle> styles)
    {
        particleSystems = [.. styles.Select(style => new ParticleEmitter(style).Fill())];
        this.Floating().Add(particleSystems);
    }

    public bool IsPlaying { get; private set; }

    public ParticleEmitter GetParticleByIndex(int index) => particleSystems[index];

    /// <param name="forTime">The seconds until it stops by itself; with 0, or while hidden, it plays on.</param>
    public void Play(float forTime = 0)
    {
        IsPlaying = true;
        pendingStop?.Cancel();
        pendingStop = forTime > 0 && IsShown ? this.Delay(forTime, Stop) : null;
        foreach (var emitter in particleSystems)
            emitter.Play();
    }

    public void Stop()
    {
        IsPlaying = false;
        foreach (var emitter in particleSystems)
            emitter.Stop();
    }
}
