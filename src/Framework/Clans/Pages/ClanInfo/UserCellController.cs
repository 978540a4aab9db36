namespace Radudi.Framework.Clans;

/// <summary>One member of a clan: when they were last seen, how long they have belonged, and their score.</summary>
public sealed class UserCellController : PlayerRow
{
    private const float MarkWidth = 24;

    private readonly Label joinDateText = Ui.Text(Theme.Caption).Aligned(Anchor.Left);
    private readonly Panel playerMark = new Panel(Theme.Blue, Panel.Round).Sized(MarkWidth, 88);

    public UserCellController(ClanFullSettings settings)
        : base(settings)
    {
        Subtitle.Parent?.Add(joinDateText);
        this.Sized(0, RowHeight + 20).Add(new Node().Fill().Clipped().Add(playerMark.At(Anchor.Right, MarkWidth)));
    }

    public ClanUser? User { get; private set; }

    public void Show(ClanUser user, int place, IPlayerProfile profile)
    {
        User = user;
        var offline = TimeModule.ActualTime - user.OnlineDate;
        var inClan = Math.Max(TimeModule.ActualTime - user.JoinDate, DateUtils.SecondsInDay);
        var isOnline = offline < TimeSpan.SecondsPerMinute;
        var presence = isOnline ? Ui.Term(LocalizationKeys.Online) : Lasting(LocalizationKeys.Offline, offline);
        SetPlayer(profile, presence, user.Role);
        SetPlace(place, withMedal: false);
        SetScore(user.Score);
        SetWeeklyScore(profile, offline);
        Subtitle.Color = isOnline ? Theme.Green : Theme.QuietText;
        Title.Color = user.Role switch
        {
            ClanRole.Administrator => Theme.Gold,
            ClanRole.Moderator => Theme.Blue,
            _ => Theme.Text,
        };
        joinDateText.Text = Lasting(LocalizationKeys.InClan, inClan);
        playerMark.Visible = profile.IsLocal;
        SlideMark(MarkWidth / 2, Ease.OutQuad);
    }

    public void SlideMarkOut() => SlideMark(MarkWidth, Ease.InQuad);

    private static string Lasting(string key, long seconds) => $"{Ui.Term(key)} {ClanUi.SpanText(seconds)}";

    private void SlideMark(float x, Ease ease)
    {
        playerMark.CancelTweens();
        playerMark.TweenPosition(new(x, 0), ClanUi.Transition).Eased(ease);
    }
}

/// <summary>The player's own row in short, for when the real one is out of sight.</summary>
public sealed class UserMarkController : Button
{
    private readonly PredefinedIconsContainer icons;
    private readonly PredefinedIconView userIcon = new(64);
    private readonly Label placeText = Ui.Text(Theme.Body.In(Theme.Blue));
    private readonly Label nameText = Ui.Text(Theme.Body).Aligned(Anchor.Left);

    public UserMarkController(PredefinedIconsContainer icons, Action clicked)
        : base(clicked)
    {
        this.icons = icons;
        this.AsRow(Theme.Gap, new Insets(28, 0)).Sized(0, 96)
            .Add(Ui.Card(Theme.Raised).Bordered(Theme.Blue, 4).Fill(), placeText, userIcon, nameText.Growing());
    }

    public void Show(IPlayerProfile profile, int place)
    {
        userIcon.SetIcon(profile.Icon, icons);
        (placeText.Text, nameText.Text) = (ValidateHelper.PlaceToString(place), profile.DisplayName());
    }
}
