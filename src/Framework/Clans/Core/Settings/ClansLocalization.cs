namespace Radudi.Framework.Clans;

/// <summary>The clans' way to the texts; without the localisation feature every key answers itself.</summary>
public static class ClansLocalization
{
    public static LocalizationFeature? Localization => VTGC.Features.Localization();

    public static string Get(string key, Modificator modificator = Modificator.DontModify) =>
        Localization?.Get(key, modificator) ?? key;

    public static string Get(string key, long count, Modificator modificator = Modificator.DontModify) =>
        Localization?.Get(key, count, modificator) ?? key;

    /// <summary>The text with "{0}", and "{1}" if there is a second value, filled in.</summary>
    public static string Format(string key, string first, string second = "") =>
        Localization?.Get(key, first, second) ?? key;
}
