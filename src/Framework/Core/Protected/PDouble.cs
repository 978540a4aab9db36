/*
 * Protects a double by masking its 64 raw bits as a long, since the masking needs an integer type.
 * Value unmasks the bits and turns them back into a double, on which the operators then follow the
 * usual floating-point rules. Each arithmetic result is masked again under a new key, and the text
 * form carries the masked bits, not decimal digits.
 */
namespace Radudi.Framework.Core;

/// <summary>A protected 64-bit float.</summary>
public readonly struct PDouble(double plain) : IProtectedVariable, IEquatable<PDouble>
{
    /// <summary>
    /// Reinterprets the bits and does not round: 1.0 is masked as 4607182418800017408. A default
    /// value has no key, reads as bits 0 and so as 0.0.
    /// </summary>
    private readonly Masked<long> masked = Masked<long>.Of(BitConverter.DoubleToInt64Bits(plain));

    public double Value => BitConverter.Int64BitsToDouble(masked.Plain);
    public bool IsNegative => Value < 0;

    public static PDouble Parse(string? str) => new(BitConverter.Int64BitsToDouble(Masked<long>.Parse(str)));

    /// <summary>
    /// A hash outside the 32-bit range counts as malformed and gives false; one that is in range
    /// but wrong gives true with 0.0.
    /// </summary>
    public static bool TryParse(string? str, out PDouble v)
    {
        var wellFormed = Masked<long>.TryParse(str, out var read);
        v = new(BitConverter.Int64BitsToDouble(read));
        return wellFormed;
    }

    public IProtectedVariable AddValue(IProtectedVariable value) => this + (PDouble)value;
    public IProtectedVariable SpendValue(IProtectedVariable value) => this - (PDouble)value;
    /// <summary>
    /// The invariant culture keeps the decimal point a dot, whatever the player's locale.
    /// </summary>
    public string ToValueString() => Value.ToString(CultureInfo.InvariantCulture);
    public override string ToString() => masked.ToString();
    public bool Equals(PDouble other) => this == other;
    public override bool Equals(object? obj) => obj is PDouble other && this == other;
    public override int GetHashCode() => Value.GetHashCode();

    public static PDouble operator +(PDouble x) => new(x.Value);
    public static PDouble operator -(PDouble x) => new(-x.Value);
    public static PDouble operator ++(PDouble x) => new(x.Value + 1);
    public static PDouble operator --(PDouble x) => new(x.Value - 1);
    public static PDouble operator +(PDouble a, PDouble b) => new(a.Value + b.Value);
    public static PDouble operator -(PDouble a, PDouble b) => new(a.Value - b.Value);
    public static PDouble operator *(PDouble a, PDouble b) => new(a.Value * b.Value);
    /// <summary>
    /// A zero divisor does not throw: 1 / 0 gives infinity and 0 / 0 gives NaN.
    /// </summary>
    public static PDouble operator /(PDouble a, PDouble b) => new(a.Value / b.Value);

    /// <summary>
    /// Compares the numbers, not their bits: 0.0 equals -0.0, and NaN equals nothing, itself
    /// included.
    /// </summary>
    public static bool operator ==(PDouble a, PDouble b) => a.Value == b.Value;
    public static bool operator !=(PDouble a, PDouble b) => a.Value != b.Value;
    public static bool operator <(PDouble a, PDouble b) => a.Value < b.Value;
    public static bool operator >(PDouble a, PDouble b) => a.Value > b.Value;
    public static bool operator <=(PDouble a, PDouble b) => a.Value <= b.Value;
    public static bool operator >=(PDouble a, PDouble b) => a.Value >= b.Value;

    public static implicit operator PDouble(int x) => new(x);
    /// <summary>
    /// Rounds beyond 53 significant bits: 9007199254740993 becomes 9007199254740992.
    /// </summary>
    public static implicit operator PDouble(long x) => new(x);
    public static implicit operator PDouble(float x) => new(x);
    public static implicit operator PDouble(double x) => new(x);
    public static implicit operator PDouble(PInt x) => new(x.Value);
    public static implicit operator PDouble(PLong x) => new(x.Value);
    public static implicit operator PDouble(PFloat x) => new(x.Value);
    public static implicit operator double(PDouble x) => x.Value;
    /// <summary>
    /// Drops the fraction, so -2.9 becomes -2. NaN and values outside the int range have no
    /// meaningful result.
    /// </summary>
    public static explicit operator int(PDouble x) => (int)x.Value;
    public static explicit operator long(PDouble x) => (long)x.Value;
    public static explicit operator float(PDouble x) => (float)x.Value;
}
