/*
 * Reads or makes one AES key at construction, then uses it to turn texts into marked Base64
 * strings and back. Seal packs nonce, tag and ciphertext into one box, and TryOpen cuts it at the
 * same offsets, so the two must change together. A new key is first written to the file when
 * something is sealed.
 */
using System.Buffers.Text;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Radudi.Desktop;

/// <summary>Seals texts with AES-GCM under a random key in a file that only the user can read.</summary>
public sealed class FileKeyStore : IKeyStore
{
    private const string Mark = "sealed1:";
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private readonly KeptFile file;
    private readonly byte[] key;
    private bool isKeyStored;

    public FileKeyStore(KeptFile file)
    {
        this.file = file;
        // A key of any length but 32 bytes, which is 64 hex digits, is answered with null, so the
        // file is set aside and a random key takes its place.
        var stored = file.Read(text => Convert.FromHexString(text.Trim()) is { Length: KeySize } bytes ? bytes : null);
        key = stored ?? RandomNumberGenerator.GetBytes(KeySize);
        isKeyStored = stored is not null;
    }

    public string Seal(string clearText)
    {
        // Tried again at every sealing, so that a disk that was full once does not cost the key.
        isKeyStored = isKeyStored || file.TryWrite(Convert.ToHexString(key));

        var clear = Encoding.UTF8.GetBytes(clearText);
        Span<byte> box = new byte[HeaderSize + clear.Length];
        // Each sealing needs a fresh nonce, since AES-GCM loses its protection when one repeats
        // under the same key.
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = new AesGcm(key, TagSize);
        cipher.Encrypt(box[..NonceSize], clear, box[HeaderSize..], box[NonceSize..HeaderSize]);
        return Mark + Convert.ToBase64String(box);
    }

    public bool IsSealed(string text) => text.StartsWith(Mark, StringComparison.Ordinal);

    public bool TryOpen(string sealedText, [NotNullWhen(true)] out string? clearText)
    {
        clearText = null;
        // A box shorter than the 28 bytes of nonce and tag can't be sliced below; one of exactly
        // 28 holds an empty text.
        if (!IsSealed(sealedText) || !Base64.IsValid(sealedText.AsSpan(Mark.Length), out var size) || size < HeaderSize)
            return false;

        Span<byte> box = Convert.FromBase64String(sealedText[Mark.Length..]);
        var clear = new byte[size - HeaderSize];
        using var cipher = new AesGcm(key, TagSize);
        try
        {
            cipher.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], clear);
        }
        catch (AuthenticationTagMismatchException)
        {
            return false;
        }

        clearText = Encoding.UTF8.GetString(clear);
        return true;
    }
}
