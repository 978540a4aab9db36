namespace Radudi.Framework.Core;

/// <summary>Writes large amounts short, with one suffix for each power of a thousand: 1.5k, 20M.</summary>
public static class AmountUtils
{
    public const string DefaultFormat = "{0:0.##}{1}";

    private const string BaseMultipliers = "|k|M|G|T|P|E|Z|Y|kY|MY|GY|TY|PY|EY|ZY|YY|kYY|MYY|GYY|TYY|PYY|EYY|ZYY|YYY";
    private const double Thousand = 1000;
    private const double Thousandth = 0.001;

    private static Suffixes Current => CoreRun.Current.AmountSuffixes;

    /// <summary>Sets the localised suffixes, joined by "|". An empty text changes nothing.</summary>
    public static void SetupMultipliersFromString(string? multipliersStr)
    {
        if (!string.IsNullOrEmpty(multipliersStr))
            Current.Localized = multipliersStr.Split('|');
    }

    public static IReadOnlyList<string> GetMultipliers(bool useDefaultMultipliers) =>
        useDefaultMultipliers ? Current.Default : Current.Localized ?? Current.Default;

    /// <param name="truncate">Whether the fraction is dropped before scaling.</param>
    /// <param name="format">Takes the scaled number as {0} and the suffix as {1}.</param>
    public static string ToPrettyString(
        double amount, bool truncate = true, string format = DefaultFormat, bool useDefaultMultipliers = false)
    {
        if (amount < Thousand)
            return amount.ToString("0.", CultureInfo.InvariantCulture);

        var suffixes = GetMultipliers(useDefaultMultipliers);
        var scaled = truncate ? Math.Truncate(amount) : amount;
        var index = 0;
        for (; scaled >= Thousand && index < suffixes.Count - 1; index++)
            scaled *= Thousandth;
        return string.Format(CultureInfo.InvariantCulture, format, scaled, suffixes[index]);
    }

    internal sealed class Suffixes
    {
        public string[] Default { get; } = BaseMultipliers.Split('|');

        public string[]? Localized { get; set; }
    }
}
