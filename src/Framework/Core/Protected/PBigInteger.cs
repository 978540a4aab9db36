/*
 * Keeps an integer of any size as a masked word and its key, and unmasks it whenever Value is
 * read. Operators and comparisons work on Value, and each arithmetic result is built anew under a
 * freshly drawn key. Parsing likewise unmasks the "hash|word|key" text and masks the number again,
 * so equal values usually have different texts and must be compared as numbers.
 */
namespace Radudi.Framework.Core;

/// <summary>A protected integer of any size.</summary>
public readonly struct PBigInteger(BigInteger plain) : IProtectedVariable, IEquatable<PBigInteger>
{
    /// <summary>
    /// Of stores ~(key ^ plain): 5 under key 1000000 becomes -1000006, and Plain undoes it with the
    /// same steps. A default value skips this initializer, has no key and reads as 0.
    /// </summary>
    private readonly Masked<BigInteger> masked = Masked<BigInteger>.Of(plain);

    public BigInteger Value => masked.Plain;
    public bool IsNegative => Value < 0;

    public static PBigInteger Parse(string? str) => new(Masked<BigInteger>.Parse(str));

    /// <summary>
    /// True means well formed, not undamaged: three numeric parts with a wrong hash give true and a
    /// v of 0.
    /// </summary>
    public static bool TryParse(string? str, out PBigInteger v)
    {
        var wellFormed = Masked<BigInteger>.TryParse(str, out var read);
        v = new(read);
        return wellFormed;
    }

    /// <summary>Reads a text form only as <see cref="ToString"/> writes it, with a hash that matches.</summary>
    public static bool TryParseExact(string? str, out BigInteger value) => Masked<BigInteger>.TryParseExact(str, out value);

    /// <summary>
    /// The cast unboxes, so a PInt passed here throws InvalidCastException instead of being
    /// widened.
    /// </summary>
    public IProtectedVariable AddValue(IProtectedVariable value) => this + (PBigInteger)value;
    public IProtectedVariable SpendValue(IProtectedVariable value) => this - (PBigInteger)value;
    public string ToValueString() => Value.ToString(CultureInfo.InvariantCulture);
    public override string ToString() => masked.Keyed.ToString();
    public bool Equals(PBigInteger other) => this == other;
    public override bool Equals(object? obj) => obj is PBigInteger other && this == other;
    public override int GetHashCode() => Value.GetHashCode();

    public static PBigInteger operator +(PBigInteger x) => new(x.Value);
    public static PBigInteger operator -(PBigInteger x) => new(-x.Value);
    public static PBigInteger operator ++(PBigInteger x) => new(x.Value + 1);
    public static PBigInteger operator --(PBigInteger x) => new(x.Value - 1);
    public static PBigInteger operator +(PBigInteger a, PBigInteger b) => new(a.Value + b.Value);
    public static PBigInteger operator -(PBigInteger a, PBigInteger b) => new(a.Value - b.Value);
    public static PBigInteger operator *(PBigInteger a, PBigInteger b) => new(a.Value * b.Value);
    /// <summary>
    /// Truncates toward zero, so -7 / 2 is -3; a zero divisor throws DivideByZeroException.
    /// </summary>
    public static PBigInteger operator /(PBigInteger a, PBigInteger b) => new(a.Value / b.Value);

    public static bool operator ==(PBigInteger a, PBigInteger b) => a.Value == b.Value;
    public static bool operator !=(PBigInteger a, PBigInteger b) => a.Value != b.Value;
    public static bool operator <(PBigInteger a, PBigInteger b) => a.Value < b.Value;
    public static bool operator >(PBigInteger a, PBigInteger b) => a.Value > b.Value;
    public static bool operator <=(PBigInteger a, PBigInteger b) => a.Value <= b.Value;
    public static bool operator >=(PBigInteger a, PBigInteger b) => a.Value >= b.Value;

    public static implicit operator PBigInteger(int x) => new(x);
    public static implicit operator PBigInteger(long x) => new(x);
    public static implicit operator PBigInteger(PInt x) => new(x.Value);
    /// <summary>
    /// Goes through long, which drops the fraction (-2.9 becomes -2) and limits the usable input to
    /// the 64-bit range.
    /// </summary>
    public static explicit operator PBigInteger(float x) => new((long)x);
    public static explicit operator PBigInteger(double x) => new((long)x);
    public static explicit operator PBigInteger(PFloat x) => new((long)x.Value);
    public static explicit operator PBigInteger(PDouble x) => new((long)x.Value);
    /// <summary>
    /// Adding a plain BigInteger uses this conversion, so that sum is an unprotected BigInteger.
    /// </summary>
    public static implicit operator BigInteger(PBigInteger x) => x.Value;
}
