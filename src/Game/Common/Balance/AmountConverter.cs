/*
 * Stores amounts as JSON strings rather than numbers, so that values beyond the range of a long
 * keep all their digits.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Radudi.Game.Common;

/// <summary>Reads and writes an amount of any size as a text of decimal digits.</summary>
internal sealed class AmountConverter : JsonConverter<BigInteger>
{
    public override BigInteger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString();
        // A JSON null arrives here as a null string, and counts as zero just like an empty text.
        if (string.IsNullOrEmpty(text))
            return BigInteger.Zero;

        // Only digits with an optional leading sign pass: "-5" is read, while "1.5" or "1,000"
        // throws.
        return BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount)
            ? amount
            : throw new JsonException($"'{text}' is not an amount.");
    }

    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
}
