using System.Collections.Immutable;

namespace Radudi.Game.Common;

/// <summary>Writes amounts short, with a suffix for each power of a thousand: 999, 1000, 1.23K, 12.34M.</summary>
public static class FormatDigits
{
    private static readonly ImmutableArray<(BigInteger Divisor, string Suffix)> Ladder =
    [
        .. "K M B T KD KV SK SS ST SY YY".Split(' ')
            .Select((suffix, index) => (BigInteger.Pow(1000, index + 1), suffix))
            .Reverse(),
    ];

    public static string Format(BigInteger value)
    {
        foreach (var (divisor, suffix) in Ladder)
        {
            if (value > divisor)
                return FormatTo(value, divisor, suffix);
        }

        return value.ToString(CultureInfo.InvariantCulture);
    }

    // Cut off, never rounded: a price must not look affordable when it is not.
    private static string FormatTo(BigInteger value, BigInteger divisor, string suffix)
    {
        var (whole, hundredths) = BigInteger.DivRem(value * 100 / divisor, 100);
        return hundredths.IsZero ? $"{whole}{suffix}" : $"{whole}.{(int)hundredths:D2}{suffix}";
    }
}
