namespace Radudi.Framework.Features;

/// <summary>One burst of reward icons. Its tag chooses the view builder and the receiver.</summary>
/// <param name="globalPos">Where on the screen the reward shows up.</param>
/// <param name="separationRadius">0 stands for the configured radius.</param>
/// <param name="pauseBetweenItems">Seconds; -1 stands for the usual pause.</param>
public abstract class DropItemData(
    string dropTag, Vector2 globalPos, float separationRadius = 0, float pauseBetweenItems = -1)
{
    public string DropTag => dropTag;

    public Vector2 GlobalPos => globalPos;

    public float SeparationRadius => separationRadius;

    public float PauseBetweenItems => pauseBetweenItems;

    public abstract int MinItemsCount { get; }

    /// <summary>Exclusive, unless it equals <see cref="MinItemsCount"/>.</summary>
    public abstract int MaxItemsCount { get; }

    public virtual int RandomItemsCount => Stage.Current.Random.Next(MinItemsCount, MaxItemsCount);
}
