namespace Radudi.Framework.Clans;

/// <summary>A pack of pictures that players or clans pick their icon from.</summary>
/// <param name="DefaultName">The sprite shown for no icon, or for one that this version does not have.</param>
/// <param name="NamePrefix">An icon's sprite is named by this and its index.</param>
public sealed record PredefinedIconsContainer(string DefaultName, string NamePrefix, int Count)
{
    public SpritePack DefaultIcon => Pack(DefaultName);

    public SpritePack GetIconByIndexOrDefault(int index) =>
        index >= 0 && index < Count ? Pack($"{NamePrefix}{index}") : DefaultIcon;

    public SpritePack GetIconOrDefault(Icon? icon) =>
        icon is PredefinedIcon predefined ? GetIconByIndexOrDefault(predefined.Id) : DefaultIcon;

    // The art is drawn at any size, so one picture serves as both the big and the small one.
    private static SpritePack Pack(string name) => new(Sprite.Get(name), Sprite.Get(name));
}
