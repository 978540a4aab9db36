using System.Security.Cryptography;
using System.Text;

namespace Radudi.LocalServer;

/// <summary>The MD5 digests that all of the game's protocols sign with.</summary>
internal static class Digest
{
    public static string Of(string text) => Of(Encoding.UTF8.GetBytes(text));

    public static string Of(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>Compares in constant time, so that a secret cannot be felt out letter by letter.</summary>
    public static bool Same(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));
}
