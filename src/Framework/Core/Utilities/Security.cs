using System.Security.Cryptography;
using System.Text;

namespace Radudi.Framework.Core;

/// <summary>The letter case of a hexadecimal digest; the standard one is upper case.</summary>
public enum MD5Format
{
    Standart,
    Upper,
    Lower,
}

/// <summary>The digests and encodings that the save file, the data files and request signatures are built on.</summary>
public static class Security
{
    public const int Md5Length = 32;
    private const int RandKeyLength = 6;

    public static string GetMD5Hash(string input, MD5Format format) =>
        ToReadable(MD5.HashData(Encoding.UTF8.GetBytes(input)), format);

    /// <summary>The signature of a file: the random key, a dash, and a digest over key, secret and content.</summary>
    public static string GetMD5Hash(string randKey, string secret, string fileName) =>
        GetMD5Hash(randKey, secret, File.ReadAllBytes(fileName));

    /// <inheritdoc cref="GetMD5Hash(string, string, string)"/>
    public static string GetMD5Hash(string randKey, string secret, byte[] fileBytes)
    {
        var content = ToReadable(MD5.HashData(fileBytes), MD5Format.Lower);
        return $"{randKey}-{GetMD5Hash(randKey + secret + content, MD5Format.Lower)}";
    }

    public static string ToReadable(byte[] hash, MD5Format format) =>
        format == MD5Format.Lower ? Convert.ToHexStringLower(hash) : Convert.ToHexString(hash);

    public static string ToBase64(string input) => Convert.ToBase64String(Encoding.UTF8.GetBytes(input));

    public static string FromBase64(string input) => Encoding.UTF8.GetString(Convert.FromBase64String(input));

    public static string GetRandKey() => RandomNumberGenerator.GetHexString(RandKeyLength, lowercase: true);

    public static bool EqualHashes(string? firstHash, string? secondHash) =>
        string.Equals(firstHash, secondHash, StringComparison.Ordinal);
}
