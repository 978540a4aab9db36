namespace Radudi.Framework.Clans;

/// <summary>
/// A clan in a list: its flag, a lock when it takes members by request, how full it is, and its score.
/// </summary>
public class ClanRow : ListRow
{
    private readonly FlagView flag = new(52);
    private readonly Image privacyMarker = Ui.Glyph("lock", 36, Theme.QuietText).Hidden();

    public ClanRow(ClanFullSettings settings, Action? clicked = null)
        : base(settings, clicked) => Marks.Add(flag, privacyMarker);

    public Clan? Clan { get; private set; }

    public void SetClan(Clan clan)
    {
        Clan = clan;
        Icon.SetIcon(clan.Icon, Settings.Configuration.ClanIcons);
        Title.Text = clan.Title;
        Subtitle.Text = Ui.Term("CLANS_MEMBERS_OF", $"{clan.Amount}/{clan.Capacity}");
        flag.Flag = Settings.Configuration.Countries[clan.Country];
        privacyMarker.Visible = !clan.IsPublic;
        SetScore(clan.Score);
    }
}
