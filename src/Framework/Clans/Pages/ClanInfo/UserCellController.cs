/*
 * Fills a player row with a clan member's presence, rank, score and time in the clan; Show may be
 * called again with another member, as the list reuses its rows.
 */
namespace Radudi.Framework.Clans;

/// <summary>One member of a clan: when they were last seen, how long they have belonged, and their score.</summary>
public sealed class UserCellController : PlayerRow
{
    private readonly Label joinDateText = Ui.Text(Theme.Caption).Aligned(Anchor.Left);

    public UserCellController(ClanFullSettings settings)
        : base(settings)
    {
        Subtitle.Parent?.Add(joinDateText);
        this.Sized(0, RowHeight + 20);
    }

    public ClanUser? User { get; private set; }

    public void Show(ClanUser user, int place, IPlayerProfile profile)
    {
        User = user;
        var offline = profile.SecondsAway(user);
        // Counts at least one day: someone who joined 7,200 seconds ago is shown with a full day,
        // and a join date ahead of the local clock cannot give a negative span.
        var inClan = Math.Max(TimeModule.ActualTime - user.JoinDate, DateUtils.SecondsInDay);
        SetPlayer(profile, ClanTexts.Presence(offline), user.Role);
        SetPlace(place, withMedal: false);
        SetScore(user.Score);
        SetWeeklyScore(profile, offline);
        Subtitle.Color = ClanTexts.IsJustNow(offline) ? Theme.Green : Theme.QuietText;
        Title.Color = user.Role switch
        {
            ClanRole.Administrator => Theme.Gold,
            ClanRole.Moderator => Theme.Blue,
            _ => Theme.Text,
        };
        joinDateText.Text = $"{Ui.Term(LocalizationKeys.InClan)} {ClanTexts.Span(inClan)}";
        SlideMarkIn();
    }
}
