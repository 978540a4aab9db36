namespace Radudi.Framework.Core;

/// <summary>A set of sprites, by name.</summary>
public abstract class Atlas
{
    public abstract Sprite? this[string name] { get; }
}

/// <summary>An atlas that is filled at run time. A later sprite replaces an earlier one of its name.</summary>
public sealed class EditableAtlas : Atlas
{
    private readonly Dictionary<string, Sprite> sprites = [];

    public override Sprite? this[string name] => sprites.GetValueOrDefault(name);

    public void AddSprite(Sprite sprite) => sprites[sprite.Name] = sprite;

    public void AddSprites(IEnumerable<Sprite> added)
    {
        foreach (var sprite in added)
            AddSprite(sprite);
    }
}
