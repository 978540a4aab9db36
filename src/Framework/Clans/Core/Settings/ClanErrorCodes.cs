namespace Radudi.Framework.Clans;

/// <summary>Failure codes of the clans server that the pages react to.</summary>
public static class ClanErrorCodes
{
    public const long JoinClanNoSlotsErrorCode = 10;

    /// <summary>For a game that has told the player itself why it turned down a new clan or a profile change.</summary>
    public const long QuietErrorCode = -200;
}

/// <summary>Failure codes which prove that the player is no longer in the clan the state shows.</summary>
public static class NetworkInvalidateCodes
{
    public const long LoadFeedInvalidateCode = 9;
    public const long SendMessageInvalidateCode = 9;
    public const long LeaveClanInvalidateCode = 9;
}
