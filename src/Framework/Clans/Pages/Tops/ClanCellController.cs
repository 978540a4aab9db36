/*
 * Shows one clan and its place in a list row that SetData fills anew for each clan, so a click
 * opens whichever clan the row holds at that moment.
 */
namespace Radudi.Framework.Clans;

/// <summary>A clan's row in a top.</summary>
public sealed class ClanCellController : ClanRow
{
    public ClanCellController(ClanFullSettings settings, Action<Clan> open)
        : base(settings)
    {
        InsetInSlot();
        Button.Clicked += () =>
        {
            if (Clan is { } clan)
                open(clan);
        };
    }

    public void SetData(Clan clan, long place, bool withMedal, bool isUserClan)
    {
        SetClan(clan);
        SetPlace(place, withMedal);
        IsHighlighted = isUserClan;
    }
}
