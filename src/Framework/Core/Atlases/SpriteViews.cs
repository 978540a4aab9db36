namespace Radudi.Framework.Core;

/// <summary>Shows the big or the small icon of a <see cref="SpritePack"/>.</summary>
public sealed class SpritePackView(bool bigImage = false) : Image
{
    public void SetSpritePack(SpritePack? pack) => Sprite = bigImage ? pack?.BigIcon : pack?.SmallIcon;
}

/// <summary>Gives an empty image its sprite out of an atlas, in its first frame.</summary>
public sealed class ImageScaler(string spriteName, string key = UICache.CoreKey) : Component
{
    protected override void OnFirstFrame()
    {
        Node.Get<Image>()?.Sprite ??= UICache.Instance.TakeAtlas(key)?[spriteName];
        Remove();
    }
}
