namespace Radudi.Framework.Clans;

/// <summary>A player's rank in a clan.</summary>
public enum ClanRole
{
    /// <summary>An applicant whose join request is still open.</summary>
    None,
    Member,
    Moderator,
    Administrator,
}

/// <summary>What each rank may do, and where promotion and demotion lead.</summary>
public static class ClanRoleUtils
{
    public static bool IsClanMember(this ClanRole role) => role > ClanRole.None;

    public static bool IsModerator(this ClanRole role) => role > ClanRole.Member;

    public static bool IsAdministrator(this ClanRole role) => role == ClanRole.Administrator;

    /// <summary>One rank up; nobody is promoted to administrator.</summary>
    public static ClanRole Promote(this ClanRole role) => role < ClanRole.Moderator ? role + 1 : ClanRole.Moderator;

    /// <summary>One rank down; nobody is demoted to applicant.</summary>
    public static ClanRole Demote(this ClanRole role) => role > ClanRole.Member ? role - 1 : ClanRole.Member;
}
