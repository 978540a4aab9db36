namespace Radudi.Framework.Clans;

/// <summary>Shows a clan's or a player's icon. Without one it is blank, but keeps its room.</summary>
public sealed class PredefinedIconView : Image
{
    private const float BigFrom = 128;

    public PredefinedIconView(float size) => Size = new(size);

    public void SetIcon(Icon? icon, PredefinedIconsContainer? container)
    {
        var pack = icon is PredefinedIcon ? container?.GetIconOrDefault(icon) : null;
        Sprite = Size.X >= BigFrom ? pack?.BigIcon : pack?.SmallIcon;
    }

    public void ClearIcon() => Sprite = null;
}
