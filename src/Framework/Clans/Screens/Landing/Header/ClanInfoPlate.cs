/*
 * Shows the clan's title, score and world place, along with the player's rank among its members.
 * Validate reads the shared state and either fills the plate or hides it; it runs when a caller
 * asks and whenever the state reports an important action. A click on the plate opens the clan,
 * while the request button inside it picks its own target.
 */
namespace Radudi.Framework.Clans;

/// <summary>
/// The player's clan at a glance, with the button that leads to its join requests. Only members see it.
/// </summary>
public sealed class ClanInfoPlate : Node
{
    private readonly IClansState state;
    private readonly Label nameText = Ui.Text(Theme.Heading.Sized(42)).Aligned(Anchor.Left);
    private readonly Label playerPlaceText = Ui.Text(Theme.Caption).Aligned(Anchor.Left);
    private readonly Label scoreText = new(Theme.Body.Sized(34).In(Theme.Gold)) { MaxWidth = 180 };
    private readonly Label placeText = Ui.Text(Theme.Body.Sized(34));
    private readonly Image placeChangeIcon = Ui.Glyph("arrow_up", 32, Theme.Green);
    private readonly ClanRequestController requests;
    private readonly Node data;

    public ClanInfoPlate(ClanCore core, Action openClan, Action openJoinRequests)
    {
        state = core.State;
        requests = new ClanRequestController(openJoinRequests, openClan);
        data = new Node().AsColumn(6, across: Align.Start).Add(
            Ui.Row(10, ClanUi.ScoreIcon(core.Settings, 44), scoreText),
            Ui.Row(10, Ui.Image("Icons/trophy", 44), placeText, placeChangeIcon));
        // The clipped row cuts off whatever FoldData pushes out of it; at a share of 1 the data
        // has moved by its full width.
        var clanButton = Ui.CardButton(openClan).Named("my_clan").AsRow(Theme.Gap, Theme.Gap).Add(
            PlayerClanIconController.Create(core, 112),
            Ui.List(4, nameText, playerPlaceText).Growing(),
            new Node().AsRow().Clipped().Add(data),
            requests);
        this.AsColumn(padding: new(Theme.Margin, 0, Theme.Margin, 24), across: Align.Stretch).Hidden().Add(clanButton);

        // Requests are also answered from the chat, with no redraw of the landing after it.
        state.OnUserPerformImportantAction += Validate;
        // The plate does not own the state, so it must unsubscribe when destroyed, or the state
        // would go on calling it.
        AddComponent(new Component()).WhenDestroyed(() => state.OnUserPerformImportantAction -= Validate);
    }

    public void Validate()
    {
        // Having a clan is not enough: the role must also count as a member's.
        if (state.IsUserInClan && state.User.Role.IsClanMember())
            Fill(state.Clan, state.User);
        else
            Visible = false;
    }

    /// <summary>Slides the score and the place out to the right, by a share of their width.</summary>
    internal void FoldData(float share) => data.At(share * data.Width, 0);

    private void Fill(Clan clan, ClanUser user)
    {
        Visible = true;
        nameText.Text = clan.Title;
        scoreText.Text = ClanTexts.Score(clan.Score);
        placeText.Text = ValidateHelper.PlaceToString(clan.WorldPlace);
        placeChangeIcon.Visible = clan.IsRideHigherInTop;

        // Users can include people who are not members, so the rank and the total both come from
        // the filtered list. With 12 users of whom 2 are not members, the total reads 10.
        var members = clan.Users.Where(other => other.Role.IsClanMember()).ToList();
        var place = members.PlaceOf(member => member.Id == user.Id);
        playerPlaceText.Text =
            ClansLocalization.Format(LocalizationKeys.PlayerLocalFromTotalPlace, $"{place}", $"{members.Count}");
        // The count is passed on for everyone, and the button treats it as 0 unless the player is
        // a moderator.
        requests.SetRequests(clan.JoinRequests, user.Role.IsModerator());
    }
}
