namespace Radudi.Framework.Clans;

/// <summary>The place to which the clans' icons of one currency fly.</summary>
public sealed class ClanDropItemReceiver(ClanDropItemType dropType) : DropItemReceiver
{
    public override string DropTag => ClanDropItemData.Tag;

    public override bool TypeEquals(DropItemData itemData) =>
        itemData is ClanDropItemData drop && drop.DropType == dropType;
}
