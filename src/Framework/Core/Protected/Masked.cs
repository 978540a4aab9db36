namespace Radudi.Framework.Core;

/// <summary>The masking and the "hash|word|key" text form that all protected numbers share.</summary>
internal readonly struct Masked<T>(T word, T key)
    where T : struct, IBinaryInteger<T>
{
    private const int MinKey = 1_000_000;
    private const int KeyLimit = 1_000_000_000;
    private const int PartCount = 3;

    /// <summary>The value; one that was never assigned has no key and is 0.</summary>
    public T Plain => T.IsZero(key) ? T.Zero : Unmasked;

    /// <summary>This value, under a fresh key if it never had one.</summary>
    public Masked<T> Keyed => T.IsZero(key) ? Of(T.Zero) : this;

    private T Unmasked => ~(word ^ key);

    public static Masked<T> Of(T plain)
    {
#pragma warning disable RS0030 // Keys never influence play, so they must not use up the stage's replayable chance.
        var key = T.CreateTruncating(Random.Shared.Next(MinKey, KeyLimit));
#pragma warning restore RS0030
        return new(~(key ^ plain), key);
    }

    /// <summary>Reads a text form. A wrong shape or hash gives 0; a part that is no number is an error.</summary>
    public static T Parse(string? text)
    {
        if (text?.Split('|') is not { Length: PartCount } parts)
            return T.Zero;
        return TryRead(parts, out var plain, out _) ? plain : throw new FormatException("Not a protected number.");
    }

    public static bool TryParse(string? text, out T plain) => TryRead(text?.Split('|') ?? [], out plain, out _);

    /// <summary>Reads a text form only as the game writes it: three parts, whose hash matches.</summary>
    public static bool TryParseExact(string? text, out T plain)
    {
        plain = T.Zero;
        return text?.Split('|') is { Length: PartCount } parts && TryRead(parts, out plain, out var matches) && matches;
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{ProtectedHash.Of(Unmasked)}|{word}|{key}");

    private static bool TryRead(string[] parts, out T plain, out bool matches)
    {
        (plain, matches) = (T.Zero, false);
        if (parts.Length < PartCount
            || !TryReadPart(parts[0], out BigInteger hash)
            || !TryReadPart(parts[1], out T word)
            || !TryReadPart(parts[2], out T key))
            return false;
        // Only a big integer's hash may be written wider than 32 bits, and then it never matches.
        if (plain is not BigInteger && (hash < int.MinValue || hash > int.MaxValue))
            return false;

        var value = new Masked<T>(word, key).Plain;
        matches = ProtectedHash.Of(value) == hash;
        if (matches)
            plain = value;
        return true;
    }

    private static bool TryReadPart<TPart>(string text, out TPart part)
        where TPart : struct, IBinaryInteger<TPart> =>
        TPart.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out part);
}
