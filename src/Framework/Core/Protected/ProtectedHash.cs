/*
 * Reduces an integer to 32 bits by fixed arithmetic: an int is its own hash, a long folds its two
 * halves, and other types go through BigInteger. The same number can hash differently by type: -1
 * gives 0 as a long but -1 as a short.
 */
namespace Radudi.Framework.Core;

/// <summary>The hashes that saved protected numbers carry; the runtime's own may change between versions.</summary>
internal static class ProtectedHash
{
    private const int WordBits = 32;
    private const int Rotation = 7;

    public static int Of<T>(T value)
        where T : struct, IBinaryInteger<T> => value switch
        {
            int small => small,
            long wide => (int)wide ^ (int)(wide >> WordBits),
            _ => OfBig(BigInteger.CreateChecked(value)),
        };

    private static int OfBig(BigInteger value)
    {
        var magnitude = BigInteger.Abs(value);
        if (magnitude <= int.MaxValue)
            return (int)value;

        // Starting from the sign keeps a large number and its negative apart, since the loop reads
        // only the magnitude.
        var hash = (uint)value.Sign;
        // Mixes in 32-bit words from the highest down. For 2^40 the shifts are 32 and 0: 1 rotates
        // to 128, ^ 256 gives 384, which rotates to 49152, ^ 0.
        for (var shift = (int)(magnitude.GetBitLength() - 1) / WordBits * WordBits; shift >= 0; shift -= WordBits)
            hash = uint.RotateLeft(hash, Rotation) ^ uint.CreateTruncating(magnitude >> shift);
        return (int)hash;
    }
}
