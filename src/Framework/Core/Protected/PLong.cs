/*
 * Holds a long in masked form and unmasks it through Value, on which the operators, comparisons
 * and conversions are built. Arithmetic results and parsed numbers pass through the constructor
 * and so get a key of their own. A PInt widens to this type without a cast, so mixed sums of the
 * two are computed in 64 bits.
 */
namespace Radudi.Framework.Core;

/// <summary>A protected 64-bit integer.</summary>
public readonly struct PLong(long plain) : IProtectedVariable, IEquatable<PLong>
{
    /// <summary>
    /// A default value never runs this initializer; its missing key makes Value 0.
    /// </summary>
    private readonly Masked<long> masked = Masked<long>.Of(plain);

    public long Value => masked.Plain;
    public bool IsNegative => Value < 0;

    public static PLong Parse(string? str) => new(Masked<long>.Parse(str));

    /// <summary>
    /// Even on false, v is a usable 0. Parts after the third are ignored here, whereas Parse gives
    /// 0 for such a text.
    /// </summary>
    public static bool TryParse(string? str, out PLong v)
    {
        var wellFormed = Masked<long>.TryParse(str, out var read);
        v = new(read);
        return wellFormed;
    }

    public IProtectedVariable AddValue(IProtectedVariable value) => this + (PLong)value;
    public IProtectedVariable SpendValue(IProtectedVariable value) => this - (PLong)value;
    public string ToValueString() => Value.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// A default value is given a key first, as its empty word and key would not unmask to 0 and
    /// the hash would be that of another number.
    /// </summary>
    public override string ToString() => masked.Keyed.ToString();
    public bool Equals(PLong other) => this == other;
    /// <summary>
    /// Needs the same type: a boxed PInt of 5 is not equal to a PLong of 5, although == widens it
    /// and answers true.
    /// </summary>
    public override bool Equals(object? obj) => obj is PLong other && this == other;
    public override int GetHashCode() => Value.GetHashCode();

    public static PLong operator +(PLong x) => new(x.Value);
    public static PLong operator -(PLong x) => new(-x.Value);
    public static PLong operator ++(PLong x) => new(x.Value + 1);
    public static PLong operator --(PLong x) => new(x.Value - 1);
    public static PLong operator +(PLong a, PLong b) => new(a.Value + b.Value);
    public static PLong operator -(PLong a, PLong b) => new(a.Value - b.Value);
    public static PLong operator *(PLong a, PLong b) => new(a.Value * b.Value);
    /// <summary>
    /// Integer division: 7 / 2 is 3, and a zero divisor throws.
    /// </summary>
    public static PLong operator /(PLong a, PLong b) => new(a.Value / b.Value);

    public static bool operator ==(PLong a, PLong b) => a.Value == b.Value;
    public static bool operator !=(PLong a, PLong b) => a.Value != b.Value;
    public static bool operator <(PLong a, PLong b) => a.Value < b.Value;
    public static bool operator >(PLong a, PLong b) => a.Value > b.Value;
    public static bool operator <=(PLong a, PLong b) => a.Value <= b.Value;
    public static bool operator >=(PLong a, PLong b) => a.Value >= b.Value;

    public static implicit operator PLong(int x) => new(x);
    public static implicit operator PLong(long x) => new(x);
    public static implicit operator PLong(PInt x) => new(x.Value);
    /// <summary>
    /// Truncates toward zero; NaN and values beyond the long range have no meaningful result.
    /// </summary>
    public static explicit operator PLong(float x) => new((long)x);
    public static explicit operator PLong(double x) => new((long)x);
    public static explicit operator PLong(PFloat x) => new((long)x.Value);
    public static explicit operator PLong(PDouble x) => new((long)x.Value);
    public static implicit operator long(PLong x) => x.Value;
    /// <summary>
    /// Implicit yet rounding: a float holds 24 significant bits, so 16777217 becomes 16777216.
    /// </summary>
    public static implicit operator float(PLong x) => x.Value;
    public static implicit operator double(PLong x) => x.Value;
    public static explicit operator int(PLong x) => (int)x.Value;
}
