using System.Buffers.Text;
using System.Text;

namespace Radudi.Framework.Backend;

/// <summary>The encoded form of a data file: a salted MD5 tag, then the file in Base64.</summary>
public sealed class DataFileCodec(string salt)
{
    public string Encode(ReadOnlySpan<byte> content)
    {
        var body = Convert.ToBase64String(content);
        return TagOf(body) + body;
    }

    /// <summary>The file's bytes, or null when the text is not one that this salt has tagged.</summary>
    public byte[]? Decode(string? fileText)
    {
        if (fileText is not { Length: >= Security.Md5Length })
            return null;

        var body = fileText[Security.Md5Length..];
        return Security.EqualHashes(TagOf(body), fileText[..Security.Md5Length]) && Base64.IsValid(body)
            ? Convert.FromBase64String(body)
            : null;
    }

    /// <summary>Like <see cref="Decode"/>, for a file of UTF-8 text.</summary>
    public string? DecodeFile(string? fileText) =>
        Decode(fileText) is { } content ? Encoding.UTF8.GetString(content).TrimStart('\uFEFF') : null;

    /// <summary>Writes a file's encoded form to a new path, or else in the file's own place.</summary>
    public void EncryptFile(string path, string? newPath = null) => AtomicFile.Write(
        string.IsNullOrEmpty(newPath) ? path : newPath, Encode(File.ReadAllBytes(path)), path + "_crypt");

    private string TagOf(string body) => Security.GetMD5Hash(body + salt, MD5Format.Upper);
}
