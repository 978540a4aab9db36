namespace Radudi.Framework.Clans;

/// <summary>The local player's profile, read live from the game.</summary>
public sealed class LocalPlayerProfile(ClanCore core) : IPlayerProfile
{
    private Icon? icon;
    private bool iconValid;

    public string Id => Game.PlayerId;
    public bool IsLocal => true;
    public string Nickname => Game.Nickname;
    public long RegisterDate => Game.StartGameDate;
    public double Score => Game.Score;
    public double WeeklyScore => Game.WeeklyScore;
    public string? Country => Game.Country;
    public long League => Game.League;
    public string? SubscriptionId => Game.SubscriptionId;

    public Icon Icon
    {
        get
        {
            if (icon is null || !iconValid)
                icon = Icon.UpdateIcon(icon, Game.Icon);
            iconValid = true;
            return icon;
        }
    }

    private IGameAdapter Game => core.State.Game;

    /// <summary>Makes the next read of the icon ask the game again.</summary>
    public void ResetIcon() => iconValid = false;
}
