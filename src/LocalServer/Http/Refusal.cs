namespace Radudi.LocalServer;

/// <summary>The "error_code" of a refused request. The game acts on 2, 3 and those from 9 up.</summary>
internal enum RefusalCode
{
    Malformed = 1,
    WrongSignature = 2,
    NotFound = 3,
    NoRight = 4,
    AgainstTheRules = 5,
    ServerFault = 6,
    NotInClan = 9,
    ClanFull = 10,
    RequestExpired = 12,
    DonationLimit = 13,
}

/// <summary>Ends a command: its transaction is rolled back and the caller gets an error envelope.</summary>
internal sealed class Refusal(RefusalCode code, string message, int status = StatusCodes.Status200OK)
    : Exception(message)
{
    public RefusalCode Code => code;

    public int Status => status;

    public static Refusal Malformed(string field) => new(RefusalCode.Malformed, $"'{field}' is missing or invalid.");

    public static Refusal NotFound(string what) => new(RefusalCode.NotFound, $"There is no such {what}.");

    public static Refusal NoRight(string rule) => new(RefusalCode.NoRight, rule);

    public static Refusal Rule(string rule) => new(RefusalCode.AgainstTheRules, rule);
}
