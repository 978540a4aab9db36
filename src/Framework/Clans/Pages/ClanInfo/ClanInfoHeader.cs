/*
 * Lays out a clan's emblem, name and country, a row of three figures and a card of details, and
 * fills them all from one clan in Show. The constructor only arranges the nodes, so Show must run
 * before they hold any clan data. Show can be called again with newer data, as it sets each text
 * and visibility anew.
 */
namespace Radudi.Framework.Clans;

/// <summary>A clan's own data: its emblem and name, its three main figures, and the details under them.</summary>
public sealed class ClanInfoHeader : Node
{
    /// <summary>From the top to the end of the main figures.</summary>
    public const float SummaryHeight = IconSize + FigureHeight + (2 * Theme.Gap);

    /// <summary>
    /// Both heights feed SummaryHeight, which ClanInfoRollable uses as its rolled-up height. The
    /// two gaps added there are the one above the emblem row and the one between it and the
    /// figures, so a change to the layout must be matched in that sum.
    /// </summary>
    private const float IconSize = 200;
    private const float FigureHeight = 132;

    private readonly ClanFullSettings settings;
    private readonly PredefinedIconView iconView = new(IconSize);
    private readonly FlagView flag = new(56);
    private readonly Label clanNameText = Ui.Text(Theme.Title.Sized(56)).Aligned(Anchor.Left);
    private readonly Label countryText = Ui.Text(Theme.Quiet);
    private readonly Label scoreText = Ui.Text(Theme.Heading.In(Theme.Gold));
    private readonly Label userAmountText = Ui.Text(Theme.Heading);
    private readonly Label worldPlaceText = Ui.Text(Theme.Heading);
    /// <summary>
    /// Created without a text key, because the description is the clan's own text and not a
    /// translated term.
    /// </summary>
    private readonly Label clanDescText = Ui.Paragraph(Theme.Quiet.In(Theme.Text)).Aligned(Anchor.Left);
    private readonly Label localPlaceCountryText = Ui.Text(Theme.Quiet);
    private readonly Label localPlaceText = Ui.Text(Theme.Body);
    private readonly Label joinRequirementText = Ui.Text(Theme.Body);
    private readonly Label createDateText = Ui.Text(Theme.Body);
    /// <summary>
    /// Visible only for clans that are not public, where joining takes a request.
    /// </summary>
    private readonly Node privacyMarker =
        Line(Ui.Glyph("lock", 36, Theme.QuietText), Ui.Text("CLANS_TAKES_BY_REQUEST", Theme.Quiet));

    public ClanInfoHeader(ClanFullSettings settings)
    {
        this.settings = settings;
        this.AsColumn(Theme.Gap, new Insets(Theme.Margin, Theme.Gap, Theme.Margin, 0), Align.Stretch).Add(
            Ui.Row(Theme.Margin, iconView, Ui.List(8, clanNameText, Line(flag, countryText), privacyMarker).Growing()),
            Ui.Row(
                Theme.Gap,
                Figure("CLANS_FIGURE_SCORE", ClanUi.ScoreIcon(settings), scoreText),
                Figure("CLANS_MEMBERS", Ui.Glyph("users", 44, Theme.Blue), userAmountText),
                Figure("CLANS_FIGURE_WORLD", Ui.Image("Icons/trophy", 48), worldPlaceText)),
            Ui.Card().AsColumn(Theme.Gap, Theme.Margin, Align.Stretch).Add(
                clanDescText,
                ClanUi.Detail(localPlaceCountryText, localPlaceText),
                ClanUi.Detail(Ui.Text("CLANS_SCORE_TO_JOIN", Theme.Quiet), joinRequirementText),
                ClanUi.Detail(Ui.Text("CLANS_CLAN_AGE", Theme.Quiet), createDateText)));
    }

    public void Show(Clan clan)
    {
        iconView.SetIcon(clan.Icon, settings.Configuration.ClanIcons);
        clanNameText.Text = clan.Title;
        // The clan's country is the key for the flag, and the flag then supplies the name shown
        // beside it.
        flag.Flag = settings.Configuration.Countries[clan.Country];
        countryText.Text = flag.Flag.Name;
        privacyMarker.Visible = !clan.IsPublic;
        scoreText.Text = ClanTexts.Score(clan.Score);
        // Members against places, such as 12/50.
        userAmountText.Text = $"{clan.Amount}/{clan.Capacity}";
        worldPlaceText.Text = ValidateHelper.PlaceToString(clan.WorldPlace);
        (clanDescText.Text, clanDescText.Visible) = (clan.Description, clan.Description.Length > 0);
        // Uses the country name set a few lines above, so that assignment has to come first.
        localPlaceCountryText.Text = Ui.Term("CLANS_PLACE_IN_COUNTRY", countryText.Text);
        localPlaceText.Text = ValidateHelper.PlaceToString(clan.LocalPlace);
        joinRequirementText.Text = ClanTexts.Score(clan.JoinRequirement);
        // Ago is given the elapsed time, not the date: a clan created at 1000 and viewed at 4600
        // yields 3600.
        createDateText.Text = ClanTexts.Ago(TimeModule.ActualTime - clan.CreateUtcDate);
    }

    private static Node Line(Node mark, Label text) => new Node().AsRow(12, along: Align.Start).Add(mark, text);

    /// <summary>
    /// The card starts at width 1 and grows to fill its share of the row, while its height is fixed
    /// because SummaryHeight counts on it. The value's width is capped so that a long number can't
    /// push the card wider.
    /// </summary>
    private static Panel Figure(string captionKey, Node icon, Label value)
    {
        value.MaxWidth = 220;
        return Ui.Card().AsColumn(4, along: Align.Center).Sized(1, FigureHeight).Growing()
            .Add(Ui.Row(10, icon, value), Ui.Text(captionKey, Theme.Caption));
    }
}
