namespace Radudi.Framework.Clans;

/// <summary>The rules for names, and the small text formats that all clan screens share.</summary>
public static class ValidateHelper
{
    public const int MinNicknameLength = 3;
    public const int MaxNicknameLength = 15;
    public const int MinClanNameLength = 3;
    public const int MaxClanNameLength = 25;
    public const int MaxClanDescriptionLength = 255;

    /// <summary>The text key of what is wrong with the nickname, or null. One that shows nothing is too short.</summary>
    public static string? GetPlayerNameValidationError(string? nickname) =>
        nickname is { Length: >= MinNicknameLength } && !WrittenText.IsBlank(nickname)
            ? null
            : LocalizationKeys.ErrorShortNickname;

    /// <summary>The text key of what is wrong with the name, or null. One that shows nothing is too short.</summary>
    public static string? GetClanNameValidationError(string? clanName) => clanName?.Length switch
    {
        null or < MinClanNameLength => LocalizationKeys.ErrorShortClanname,
        > MaxClanNameLength => LocalizationKeys.ErrorLongClanname,
        _ when WrittenText.IsBlank(clanName) => LocalizationKeys.ErrorShortClanname,
        _ => null,
    };

    /// <summary>Whether a message has something to show, and so may be sent.</summary>
    public static bool CanSendMessage(string? message) => message is not null && !WrittenText.IsBlank(message);

    public static string PlayerIdToTempNick(string playerId) =>
        $"{ClansLocalization.Get(LocalizationKeys.DefaultNickname)}#{playerId}";

    public static string ToMessageDate(DateTime date) => date.ToString("HH:mm:ss MM.dd", CultureInfo.InvariantCulture);

    public static string PlaceToString(long place) => place > 0 ? $"#{place}" : "#?";

    public static string ValidateCountry(string? country) =>
        string.IsNullOrEmpty(country) ? CountriesContainer.DefaultCountry : country;

    public static string FormatClanTag(string tag) => tag is "" or ['#', ..] ? tag : $"#{tag}";
}
