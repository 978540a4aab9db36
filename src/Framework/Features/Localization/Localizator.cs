namespace Radudi.Framework.Features;

/// <summary>The letter case in which a text is wanted.</summary>
public enum Modificator
{
    DontModify,
    ToUpper,
    ToLower,
    ToUpperFirst,
    ToTitle,
}

/// <summary>A source of the texts that the player reads.</summary>
public abstract class Localizator
{
    /// <param name="language">Overrides the current language for this one lookup.</param>
    /// <param name="counts">Numbers or texts that fill the text's parameters, in order.</param>
    public abstract string Get(
        string key, Modificator modificator, string? language, params ReadOnlySpan<object?> counts);
}
