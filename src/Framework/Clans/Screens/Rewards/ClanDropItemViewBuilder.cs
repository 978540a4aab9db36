/*
 * Turns a clan drop into a sized view with the small icon of its currency, or into null for a
 * foreign item or a missing picture.
 */
namespace Radudi.Framework.Clans;

/// <summary>Makes the clans' flying icons out of the game's currency pictures.</summary>
public sealed class ClanDropItemViewBuilder : DropItemViewBuilder
{
    private const float IconSize = 72;

    public override string DropTag => ClanDropItemData.Tag;

    protected override DropItemView? TakeItem(DropItemData itemData, Node parent)
    {
        // The sprite is looked up before TakeView, so that no view is taken for an item that
        // cannot be shown.
        if (itemData is not ClanDropItemData drop || TakeSprite(drop) is not { } sprite)
            return null;

        var view = TakeView(parent);
        view.Sprite = sprite;
        // The view is handed over at opacity 0, so it stays unseen until something fades it in.
        return view.Sized(IconSize).Faded(0);
    }

    /// <summary>
    /// Both packs must exist, whichever is needed: a soft currency drop also gets no sprite when
    /// only the hard currency pack is missing.
    /// </summary>
    private static Sprite? TakeSprite(ClanDropItemData drop) =>
        VTGC.Features.CoreDefaults() is { SoftCurrencyIconPack: { } soft, HardCurrencyIconPack: { } hard }
            ? (drop.DropType == ClanDropItemType.SoftCurrency ? soft : hard).SmallIcon
            : null;
}
