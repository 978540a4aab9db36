/*
 * Builds its layout once and refills it through SetProfile, which can run again each time the
 * player is reloaded. The profile supplies the portrait, name, country and time in the game. The
 * clan member record, where there is one, supplies the score and unlocks the online and weekly
 * lines. Lines without data are hidden instead of showing a blank value.
 */
namespace Radudi.Framework.Clans;

/// <summary>A player's portrait, name and country over their figures. What is not known of them is left out.</summary>
public sealed class ProfileView : Node
{
    private const float LineHeight = 88;

    private readonly ClansConfiguration config;
    private readonly PredefinedIconView iconView = new(340);
    private readonly Label nicknameText = Ui.Text(Theme.Title).Sized(920, 0);
    private readonly FlagView countryImage = new(60);
    private readonly Label countryText = Ui.Text(Theme.Quiet);
    private readonly Panel onlineDot = new Panel(Theme.Green, Panel.Round).Sized(24);
    private readonly Label onlineText = Ui.Text(Theme.Quiet);
    private readonly Label scoreText = Ui.Text(Theme.Heading.In(Theme.Gold));
    private readonly Label weeklyScoreText = Ui.Text(Theme.Heading.In(Theme.Green));
    private readonly Label inGameText = Ui.Text(Theme.Heading);
    private readonly Node countryContainer;
    private readonly Node onlineContainer;
    private readonly Node weeklyContainer;
    private readonly Node inGameContainer;

    public ProfileView(ClanFullSettings settings)
    {
        config = settings.Configuration;
        countryContainer = Ui.Row(14, countryImage, countryText);
        onlineContainer = new Panel(Theme.Outline, Panel.Round).AsRow(14, new Insets(32, 0)).Sized(0, 72)
            .Add(onlineDot, onlineText);
        weeklyContainer = Line(Ui.Image("Icons/rocket", 64), "CLANS_PROFILE_WEEKLY_SCORE", weeklyScoreText);
        inGameContainer = Line(Ui.Image("Icons/clock", 64), "CLANS_PROFILE_IN_GAME", inGameText);

        // At 560 the glow is larger than the 380 portrait box and spills over it; the clipped card
        // cuts it at its edge. It is added first so that the icon lies on top.
        var glow = Ui.Image("Effects/glow", 560).Tinted(Theme.Blue).Faded(0.4f);
        var portrait = new Node().Sized(380).Add(glow, iconView);
        var score = Line(ClanUi.ScoreIcon(settings, 64), "CLANS_PROFILE_SCORE", scoreText);
        this.AsColumn(Theme.Gap, across: Align.Stretch).Add(
            Ui.Card().AsColumn(Theme.Gap, 48).Clipped().Add(portrait, nicknameText, countryContainer, onlineContainer),
            Ui.Card().AsColumn(8, Theme.Margin, Align.Stretch).Add(score, weeklyContainer, inGameContainer));
    }

    /// <summary>
    /// Sets the visibility of the optional lines both ways, so a line hidden for one call can
    /// return on the next.
    /// </summary>
    public void SetProfile(IPlayerProfile profile, ClanUser? user)
    {
        var now = TimeModule.ActualTime;
        iconView.SetIcon(profile.Icon, config.ProfileIcons);
        nicknameText.Text = profile.DisplayName();
        // The member record's score wins over the profile's: with 500 in the record and 450 in the
        // profile, 500 is shown. Without a record the profile's is used.
        scoreText.Text = ClanTexts.Score(user?.Score ?? profile.Score);

        // The lookup also runs for an empty country, whose row is then hidden below.
        var country = config.Countries[profile.Country];
        (countryImage.Flag, countryText.Text) = (country, country.Name);
        countryContainer.Visible = !string.IsNullOrEmpty(profile.Country);

        // Even a player who has only just come has been in the game for a minute, not "just now".
        inGameText.Text = ClanTexts.Span(Math.Max(now - profile.RegisterDate, TimeSpan.SecondsPerMinute));
        // Times are in seconds: 20 seconds after registering, the larger of 20 and 60 is shown,
        // which is one minute. A date of zero means it is not known, and the line is hidden.
        inGameContainer.Visible = profile.RegisterDate > 0;

        // Has to come before ShowPresence, which may hide the weekly line again.
        onlineContainer.Visible = weeklyContainer.Visible = user is not null;
        if (user is not null)
            ShowPresence(profile.SecondsAway(user), profile);
    }

    /// <summary>
    /// The caption takes the spare width, which pushes the values to the right edge and lines them
    /// up under each other.
    /// </summary>
    private static Node Line(Image icon, string key, Label value) =>
        Ui.Row(Theme.Gap, icon, Ui.Text(key, Theme.Body.In(Theme.QuietText)).Aligned(Anchor.Left).Growing(), value)
            .Sized(0, LineHeight);

    private void ShowPresence(long secondsAway, IPlayerProfile profile)
    {
        // The dot is green for a player who counts as here just now and takes the line colour for
        // anyone else.
        onlineDot.Color = ClanTexts.IsJustNow(secondsAway) ? Theme.Green : Theme.Line;
        onlineText.Text = ClanTexts.Presence(secondsAway);
        weeklyScoreText.Text = ClanTexts.WeeklyScore(profile, secondsAway);
        // An empty text means there is no weekly score to show for this absence, so the whole line
        // goes, icon and caption included.
        weeklyContainer.Visible = weeklyScoreText.Text.Length > 0;
    }
}
