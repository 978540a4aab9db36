/*
 * Keeps a clan row and a "no clan" card side by side and lets the Clan setter show exactly one of
 * them. A click on the row passes the current clan to the callback.
 */
namespace Radudi.Framework.Clans;

/// <summary>The block of a profile that shows the player's clan, or says that they have none.</summary>
public sealed class ClanInfo : Node
{
    private readonly ClanRow inClanContainer;
    private readonly Panel notInClanContainer = Ui.Card().AsRow(Theme.Gap).Sized(0, ListRow.RowHeight)
        .Add(Ui.Image("Icons/empty_clans", 96), Ui.Text(LocalizationKeys.NotInClan, Theme.Quiet));

    public ClanInfo(ClanFullSettings settings, Action<Clan> open)
    {
        // Hidden from the start to match a Clan that is still null.
        inClanContainer = new ClanRow(settings, Clicked).Hidden();
        var caption = new Node().AsColumn(padding: new(Theme.Margin, 12, 0, 0), across: Align.Stretch)
            .Add(ClanUi.Caption("CLANS_PROFILE_CLAN"));
        this.AsColumn(Theme.Gap, across: Align.Stretch).Add(caption, inClanContainer, notInClanContainer);

        void Clicked()
        {
            // Read at the time of the click, so the row opens the clan set last.
            if (Clan is { } clan)
                open(clan);
        }
    }

    public Clan? Clan
    {
        get;
        set
        {
            field = value;
            (inClanContainer.Visible, notInClanContainer.Visible) = (value is not null, value is null);
            // The hidden row keeps its former contents; they are replaced when the next clan is
            // set.
            if (value is null)
                return;

            inClanContainer.SetClan(value);
            inClanContainer.SetPlace(value.WorldPlace);
        }
    }
}
