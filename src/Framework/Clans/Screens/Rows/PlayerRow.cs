/*
 * Adds a rank mark and a subscription icon after the name of a ListRow. SetPlayer rewrites the
 * icon, the texts, the highlight and both marks, so a row can be given another player. The note
 * with the weekly score is separate and changes only through SetWeeklyScore.
 */
namespace Radudi.Framework.Clans;

/// <summary>A player in a list, with the mark of their rank; the second line is the list's to choose.</summary>
public class PlayerRow : ListRow
{
    private const float MarkSize = 44;

    private readonly Image roleMark = new Image().Sized(MarkSize).Hidden();
    private readonly Image subscriptionIcon = new Image().Sized(MarkSize).Hidden();

    public PlayerRow(ClanFullSettings settings, Action? clicked = null)
        : base(settings, clicked) => Marks.Add(roleMark, subscriptionIcon);

    public void SetPlayer(IPlayerProfile profile, string secondLine = "", ClanRole role = ClanRole.Member)
    {
        Icon.SetIcon(profile.Icon, Settings.Configuration.ProfileIcons);
        Title.Text = profile.DisplayName();
        (Subtitle.Text, Subtitle.Visible) = (secondLine, secondLine.Length > 0);
        IsHighlighted = profile.IsLocal;
        // A sprite is chosen for plain members too, but IsModerator alone decides whether it
        // shows; the crown therefore needs IsModerator to hold for administrators as well.
        roleMark.Sprite = Sprite.Get(role.IsAdministrator() ? "Icons/crown" : "Icons/moderator");
        roleMark.Visible = role.IsModerator();
        // A null at any step of the lookup leaves no sprite, and the next line then hides the
        // icon.
        subscriptionIcon.Sprite = Settings.SubsSprites?[profile.SubscriptionId]?.SimpleSprite;
        subscriptionIcon.Visible = subscriptionIcon.Sprite is not null;
    }

    /// <summary>
    /// A gain of 12 reads "+12" and a loss of 3 "-3"; a score of 0, or an absence of 7 full days or
    /// more, gives an empty text and hides the note.
    /// </summary>
    public void SetWeeklyScore(IPlayerProfile profile, long offlineSeconds)
    {
        ScoreNote.Text = ClanTexts.WeeklyScore(profile, offlineSeconds);
        ScoreNote.Visible = ScoreNote.Text.Length > 0;
    }
}
