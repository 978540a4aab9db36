using System.Text.Json;

namespace Radudi.Framework.Features;

/// <summary>
/// The rules that a value read back from a save meets whenever the game wrote it. Loading reads every value by them,
/// and a value that breaks one marks the whole file as damaged, as a bad checksum does: it is set aside, and the next
/// copy is tried. The game reads by the same rules later, so it never takes a value that loading would have refused.
/// A member that is there is read by its rule even when it is a JSON null, which the game never writes.
/// </summary>
public static class SaveCheck
{
    /// <summary>What marks a file as damaged while it is read.</summary>
    public static FormatException Damaged(string what) => new($"The save is damaged: {what}.");

    /// <summary>An amount of a currency in its protected form, whole and not below 0.</summary>
    public static bool TryAmount(JsonNode? node, out BigInteger amount)
    {
        amount = BigInteger.Zero;
        return node is JsonValue value && value.TryGetValue(out string? text)
            && PBigInteger.TryParseExact(text, out amount) && amount >= 0;
    }

    /// <inheritdoc cref="TryAmount"/>
    /// <returns>The amount, or 0 when the member is missing.</returns>
    /// <exception cref="FormatException">The member is there, but no such amount.</exception>
    public static BigInteger Amount(JsonObject values, string key)
    {
        if (!values.TryGetPropertyValue(key, out var node))
            return BigInteger.Zero;
        return TryAmount(node, out var amount) ? amount : throw Damaged($"\"{key}\" is no amount");
    }

    /// <summary>A whole JSON number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static bool TryWhole(JsonNode? node, long min, long max, out long whole)
    {
        whole = 0;
        if (node is not JsonValue value || value.GetValueKind() != JsonValueKind.Number)
            return false;
        var number = node.AsDouble(double.NaN);
        if (double.IsNaN(number) || Math.Floor(number) != number || number < min || number > max)
            return false;
        whole = (long)number;
        return true;
    }

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, or the fallback when missing.</summary>
    /// <exception cref="FormatException">The member is there, but no such number.</exception>
    public static long Whole(JsonObject values, string key, long min, long max, long fallback = 0)
    {
        if (!values.TryGetPropertyValue(key, out var node))
            return fallback;
        return TryWhole(node, min, max, out var whole) ? whole : throw Damaged($"\"{key}\" is not from {min} to {max}");
    }

    /// <summary>A finite JSON number of at least <paramref name="min"/>; the fallback when missing.</summary>
    /// <exception cref="FormatException">The member is there, but no such number.</exception>
    public static double Number(JsonObject values, string key, double min, double fallback = 0)
    {
        if (!values.TryGetPropertyValue(key, out var node))
            return fallback;
        var number = node is JsonValue value && value.GetValueKind() == JsonValueKind.Number
            ? node.AsDouble(double.NaN)
            : double.NaN;
        return number >= min ? number : throw Damaged($"\"{key}\" is not a number of at least {min}");
    }

    /// <summary>A JSON true or false; the fallback when missing.</summary>
    /// <exception cref="FormatException">The member is there, but no bool.</exception>
    public static bool Flag(JsonObject values, string key, bool fallback = false)
    {
        if (!values.TryGetPropertyValue(key, out var node))
            return fallback;
        return node is JsonValue value && value.GetValueKind() is JsonValueKind.True or JsonValueKind.False
            ? value.GetValue<bool>()
            : throw Damaged($"\"{key}\" is no bool");
    }
}
