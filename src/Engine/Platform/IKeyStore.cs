using System.Diagnostics.CodeAnalysis;

namespace Radudi.Engine.Platform;

/// <summary>Seals texts with authenticated encryption under a key that never leaves this device.</summary>
public interface IKeyStore
{
    string Seal(string clearText);

    /// <summary>Whether the text bears the mark that <see cref="Seal"/> puts on its results.</summary>
    bool IsSealed(string text);

    /// <summary>Fails for a text that was altered, or sealed on another device.</summary>
    bool TryOpen(string sealedText, [NotNullWhen(true)] out string? clearText);
}
