namespace Radudi.Framework.Clans;

/// <summary>A player in a list, with the mark of their rank; the second line is the list's to choose.</summary>
public class PlayerRow : ListRow
{
    private const float MarkSize = 44;
    private const int DaysInWeek = 7;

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
        roleMark.Sprite = Sprite.Get(role.IsAdministrator() ? "Icons/crown" : "Icons/moderator");
        roleMark.Visible = role.IsModerator();
        subscriptionIcon.Sprite = Settings.SubsSprites?[profile.SubscriptionId]?.SimpleSprite;
        subscriptionIcon.Visible = subscriptionIcon.Sprite is not null;
    }

    /// <summary>Shows what the player gained in the last week, unless they have been away for all of it.</summary>
    public void SetWeeklyScore(IPlayerProfile profile, long offlineSeconds)
    {
        ScoreNote.Text = profile.WeeklyScore.ToString("+#;-#;0", CultureInfo.InvariantCulture);
        ScoreNote.Visible = profile.WeeklyScore != 0 && DateUtils.SecondsToFullDays(offlineSeconds) < DaysInWeek;
    }
}
