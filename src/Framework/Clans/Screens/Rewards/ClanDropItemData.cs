namespace Radudi.Framework.Clans;

/// <summary>The currencies whose icons fly on the clan screens.</summary>
public enum ClanDropItemType
{
    SoftCurrency,
    HardCurrency,
}

/// <summary>A burst of currency icons for a reward of the clans.</summary>
public abstract class ClanDropItemData(ClanDropItemType type, Vector2 position) : DropItemData(Tag, position)
{
    public const string Tag = "core";

    public ClanDropItemType DropType => type;

    public override int MinItemsCount => 5;

    public override int MaxItemsCount => 10;

    /// <summary>Lets the icons fly, in a game that has flying icons.</summary>
    public void Drop() => VTGC.Features?.GetFeature<DropItemSystemFeature>()?.System?.DropItem(this);
}

/// <summary>A burst of soft currency.</summary>
public sealed class SoftCurrencyClanDropItemData(Vector2 position)
    : ClanDropItemData(ClanDropItemType.SoftCurrency, position);

/// <summary>A burst of hard currency.</summary>
public sealed class HardCurrencyClanDropItemData(Vector2 position)
    : ClanDropItemData(ClanDropItemType.HardCurrency, position);
