/*
 * Replaces each placeholder in a single regex pass over the text, so braces inside an inserted
 * value are not expanded again.
 */
using System.Text.RegularExpressions;

namespace Radudi.Engine.Localization;

/// <summary>Fills a text's parameters and plurals. Values are taken literally, whatever they hold.</summary>
internal static partial class TermFormat
{
    public static string Fill(string text, ReadOnlySpan<object?> parameters)
    {
        var values = new string[parameters.Length];
        for (var index = 0; index < values.Length; index++)
            values[index] = Convert.ToString(parameters[index], CultureInfo.InvariantCulture) ?? "";

        return Placeholder().Replace(text, match =>
        {
            // The pattern admits one digit, so the index is 0 to 9.
            var index = match.ValueSpan[1] - '0';
            if (index >= values.Length)
                return match.Value;

            // For {0|day|days} the value "1" gives day, while "0" or an empty value gives days.
            return match.Groups["one"].Success
                ? match.Groups[values[index] == "1" ? "one" : "many"].Value
                : values[index];
        });
    }

    [GeneratedRegex(@"\{[0-9](\|(?<one>[^|{}]*)\|(?<many>[^|{}]*))?\}")]
    private static partial Regex Placeholder();
}
