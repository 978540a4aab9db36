namespace Radudi.Framework.Clans;

/// <summary>Tells whether something loaded from a server is recent enough to be shown again.</summary>
internal sealed class Freshness(long lifeSeconds)
{
    private long? loadedAt;

    public void Renew(long now) => loadedAt = now;

    public void Expire() => loadedAt = null;

    /// <summary>Once found too old it stays so, even if the clock is set back.</summary>
    public bool Holds(long now)
    {
        if (now - loadedAt > lifeSeconds)
            Expire();
        return loadedAt is not null;
    }
}
