namespace Radudi.Framework.Clans;

/// <summary>How a player stands towards clans; an applicant counts as being in the clan.</summary>
public enum UserStatus
{
    InClan,
    Kicked,
    Left,
    NoClan,
    ClanDisbanded,
}

/// <summary>Questions asked of a <see cref="UserStatus"/>.</summary>
public static class UserStatusUtils
{
    public static bool InClan(this UserStatus status) => status == UserStatus.InClan;
}
