namespace Radudi.Framework.Core;

/// <summary>Something of the game's that clan members can ask each other for.</summary>
/// <param name="Id">Tells apart the resources of one <paramref name="Type"/>.</param>
public sealed record GameResource(int Type, long Id, Sprite? Icon, string NameKey);

/// <summary>Explains what a resource is made of.</summary>
public sealed record ResourceDependInfo(string? Text, IReadOnlyList<Sprite>? Sprites)
{
    public bool HasText => !string.IsNullOrEmpty(Text);

    public bool HasSprites => Sprites is { Count: > 0 };
}
