/*
 * Stores an int as a masked word with its key and unmasks it for every calculation, comparison or
 * conversion. Each operator hands its plain result to the constructor, which draws a new key, so a
 * value is replaced and never changed in place. Wider protected types accept a PInt implicitly,
 * while the way back needs a cast.
 */
namespace Radudi.Framework.Core;

/// <summary>A protected 32-bit integer.</summary>
public readonly struct PInt(int plain) : IProtectedVariable, IEquatable<PInt>
{
    private readonly Masked<int> masked = Masked<int>.Of(plain);

    public int Value => masked.Plain;
    public bool IsNegative => Value < 0;

    /// <summary>
    /// Null, a wrong number of parts or a wrong hash gives 0, while a part that is no number, or a
    /// word too large for an int, throws FormatException.
    /// </summary>
    public static PInt Parse(string? str) => new(Masked<int>.Parse(str));

    public static bool TryParse(string? str, out PInt v)
    {
        var wellFormed = Masked<int>.TryParse(str, out var read);
        v = new(read);
        return wellFormed;
    }

    /// <summary>
    /// Unboxes exactly a PInt: another protected type throws InvalidCastException, and null throws
    /// NullReferenceException.
    /// </summary>
    public IProtectedVariable AddValue(IProtectedVariable value) => this + (PInt)value;
    public IProtectedVariable SpendValue(IProtectedVariable value) => this - (PInt)value;
    public string ToValueString() => Value.ToString(CultureInfo.InvariantCulture);
    public override string ToString() => masked.Keyed.ToString();
    public bool Equals(PInt other) => this == other;
    public override bool Equals(object? obj) => obj is PInt other && this == other;
    /// <summary>
    /// Hashes the plain number, because the masked word differs by key and equal values must share
    /// a hash code.
    /// </summary>
    public override int GetHashCode() => Value.GetHashCode();

    /// <summary>
    /// Keeps the number but masks it again under a new key.
    /// </summary>
    public static PInt operator +(PInt x) => new(x.Value);
    public static PInt operator -(PInt x) => new(-x.Value);
    public static PInt operator ++(PInt x) => new(x.Value + 1);
    public static PInt operator --(PInt x) => new(x.Value - 1);
    /// <summary>
    /// In C#'s default unchecked context this wraps: int.MaxValue + 1 gives int.MinValue.
    /// </summary>
    public static PInt operator +(PInt a, PInt b) => new(a.Value + b.Value);
    public static PInt operator -(PInt a, PInt b) => new(a.Value - b.Value);
    public static PInt operator *(PInt a, PInt b) => new(a.Value * b.Value);
    public static PInt operator /(PInt a, PInt b) => new(a.Value / b.Value);

    public static bool operator ==(PInt a, PInt b) => a.Value == b.Value;
    public static bool operator !=(PInt a, PInt b) => a.Value != b.Value;
    public static bool operator <(PInt a, PInt b) => a.Value < b.Value;
    public static bool operator >(PInt a, PInt b) => a.Value > b.Value;
    public static bool operator <=(PInt a, PInt b) => a.Value <= b.Value;
    public static bool operator >=(PInt a, PInt b) => a.Value >= b.Value;

    public static implicit operator PInt(int x) => new(x);
    /// <summary>
    /// Unchecked, the cast keeps the low 32 bits, so 4294967297 becomes 1.
    /// </summary>
    public static explicit operator PInt(long x) => new((int)x);
    public static explicit operator PInt(float x) => new((int)x);
    public static explicit operator PInt(double x) => new((int)x);
    public static explicit operator PInt(PLong x) => new((int)x.Value);
    public static explicit operator PInt(PFloat x) => new((int)x.Value);
    public static explicit operator PInt(PDouble x) => new((int)x.Value);
    public static implicit operator int(PInt x) => x.Value;
    public static implicit operator long(PInt x) => x.Value;
    public static implicit operator float(PInt x) => x.Value;
    /// <summary>
    /// Lets PInt + 1.5 compile as built-in double addition, whose result is a plain double.
    /// </summary>
    public static implicit operator double(PInt x) => x.Value;
}
