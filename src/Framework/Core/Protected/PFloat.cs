/*
 * Protects a float by masking its 32 raw bits as an int and unmasking them on every read of Value.
 * Arithmetic runs in single precision on the unmasked numbers, and its result is stored under a
 * new key. Conversions that may lose a fraction or range are explicit, while those from int and
 * long are implicit although they can round.
 */
namespace Radudi.Framework.Core;

/// <summary>A protected 32-bit float.</summary>
public readonly struct PFloat(float plain) : IProtectedVariable, IEquatable<PFloat>
{
    /// <summary>
    /// The masked integer is the bit pattern, not the rounded number: 1.5 is masked as 1069547520.
    /// With no key, a default value reads as 0.
    /// </summary>
    private readonly Masked<int> masked = Masked<int>.Of(BitConverter.SingleToInt32Bits(plain));

    public float Value => BitConverter.Int32BitsToSingle(masked.Plain);
    public bool IsNegative => Value < 0;

    /// <summary>
    /// The text must hold the masked bits; a plain "1.5" has one part, not three, and gives 0.
    /// Three parts of which one is no number throw FormatException.
    /// </summary>
    public static PFloat Parse(string? str) => new(BitConverter.Int32BitsToSingle(Masked<int>.Parse(str)));

    public static bool TryParse(string? str, out PFloat v)
    {
        var wellFormed = Masked<int>.TryParse(str, out var read);
        v = new(BitConverter.Int32BitsToSingle(read));
        return wellFormed;
    }

    public IProtectedVariable AddValue(IProtectedVariable value) => this + (PFloat)value;
    /// <summary>
    /// Takes the amount without a lower limit, so callers that must not overspend have to check
    /// IsNegative on the result.
    /// </summary>
    public IProtectedVariable SpendValue(IProtectedVariable value) => this - (PFloat)value;
    public string ToValueString() => Value.ToString(CultureInfo.InvariantCulture);
    public override string ToString() => masked.ToString();
    public bool Equals(PFloat other) => this == other;
    public override bool Equals(object? obj) => obj is PFloat other && this == other;
    public override int GetHashCode() => Value.GetHashCode();

    public static PFloat operator +(PFloat x) => new(x.Value);
    public static PFloat operator -(PFloat x) => new(-x.Value);
    /// <summary>
    /// From 16777216 upward a step of 1 can be lost to rounding: 16777216 + 1 stays 16777216.
    /// </summary>
    public static PFloat operator ++(PFloat x) => new(x.Value + 1);
    public static PFloat operator --(PFloat x) => new(x.Value - 1);
    public static PFloat operator +(PFloat a, PFloat b) => new(a.Value + b.Value);
    public static PFloat operator -(PFloat a, PFloat b) => new(a.Value - b.Value);
    public static PFloat operator *(PFloat a, PFloat b) => new(a.Value * b.Value);
    /// <summary>
    /// Dividing by zero yields infinity or NaN instead of an exception.
    /// </summary>
    public static PFloat operator /(PFloat a, PFloat b) => new(a.Value / b.Value);

    public static bool operator ==(PFloat a, PFloat b) => a.Value == b.Value;
    public static bool operator !=(PFloat a, PFloat b) => a.Value != b.Value;
    public static bool operator <(PFloat a, PFloat b) => a.Value < b.Value;
    public static bool operator >(PFloat a, PFloat b) => a.Value > b.Value;
    public static bool operator <=(PFloat a, PFloat b) => a.Value <= b.Value;
    public static bool operator >=(PFloat a, PFloat b) => a.Value >= b.Value;

    public static implicit operator PFloat(int x) => new(x);
    public static implicit operator PFloat(long x) => new(x);
    public static implicit operator PFloat(float x) => new(x);
    public static implicit operator PFloat(PInt x) => new(x.Value);
    public static implicit operator PFloat(PLong x) => new(x.Value);
    /// <summary>
    /// Rounds to the nearest float; a magnitude beyond the float range, such as 1e300, becomes
    /// infinity.
    /// </summary>
    public static explicit operator PFloat(double x) => new((float)x);
    public static explicit operator PFloat(PDouble x) => new((float)x.Value);
    public static implicit operator float(PFloat x) => x.Value;
    public static implicit operator double(PFloat x) => x.Value;
    /// <summary>
    /// Cuts toward zero: 2.9 gives 2. Check for NaN and range before converting.
    /// </summary>
    public static explicit operator int(PFloat x) => (int)x.Value;
    public static explicit operator long(PFloat x) => (long)x.Value;
}
