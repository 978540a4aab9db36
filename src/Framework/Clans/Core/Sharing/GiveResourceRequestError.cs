namespace Radudi.Framework.Clans;

/// <summary>Why a donation failed: the negative codes are the client's, the others the server's.</summary>
public enum GiveResourceRequestError
{
    NotEnoughResource = -2,
    Other = -1,
    NonExistentRequest = 9,
    ExpiredRequest = 12,
    DonationLimit = 13,
}
