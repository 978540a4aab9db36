/*
 * Wraps the last IPlayer that Apply accepted and reads most values straight from it, with
 * fallbacks while there is none. Apply also renews the freshness that IsValid checks; 600 seconds
 * after it the profile still holds, at 601 it doesn't.
 */
namespace Radudi.Framework.Clans;

/// <summary>Another player's profile, with neutral values until the league server has answered.</summary>
public sealed class PlayerProfile(string id) : IPlayerProfile
{
    private const long ValiditySeconds = 600;

    private readonly Freshness freshness = new(ValiditySeconds);
    private IPlayer? player;

    public string Id => id;
    public bool IsLocal => false;
    public string Nickname => player?.Nick ?? "";
    public long RegisterDate => player?.RegisterDate ?? -1;
    public double Score => player?.Score ?? 0;
    public double WeeklyScore => player?.WeeklyScore ?? 0;
    public string? Country => player?.Country;
    public long League => player?.League ?? 0;
    public Icon Icon { get; private set; } = PredefinedIcon.Default;
    public string? SubscriptionId => player?.SubscriptionId;

    public bool IsValid(long now) => freshness.Holds(now);

    /// <summary>
    /// Only the freshness goes; the old values stay readable until the next Apply.
    /// </summary>
    public void Invalidate() => freshness.Expire();

    public void Apply(IPlayer? gamePlayer, long now)
    {
        // A refused player leaves the freshness alone too, so a stale profile stays due for
        // loading.
        if (gamePlayer is null || gamePlayer.Id != id)
            return;

        player = gamePlayer;
        // An icon of the same kind is updated in place, so whoever holds it sees the change.
        Icon = Icon.UpdateIcon(Icon, gamePlayer.Icon);
        freshness.Renew(now);
    }
}
