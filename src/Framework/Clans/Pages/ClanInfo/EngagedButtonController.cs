/*
 * Shows a lock, a reason and, if the score is what falls short, the score required; each setter
 * writes both the reason and the score's visibility, so either may follow the other.
 */
namespace Radudi.Framework.Clans;

/// <summary>Stands in the join button's place and says why the player cannot join.</summary>
public sealed class EngagedButtonController : Panel
{
    private readonly Label reason = Ui.Text(Theme.Body.In(Theme.QuietText));
    private readonly Label scoreText = Ui.Text(Theme.Body.In(Theme.Gold));
    private readonly Node scoreContainer;

    public EngagedButtonController(ClanFullSettings settings)
        : base(Theme.Surface, Theme.Radius)
    {
        scoreContainer = Ui.Row(10, ClanUi.ScoreIcon(settings), scoreText);
        this.AsRow(Theme.Gap).Sized(0, Theme.ButtonHeight)
            .Add(Ui.Glyph("lock", 48, Theme.QuietText), reason, scoreContainer);
    }

    /// <summary>
    /// Hides the score row as well, or a requirement from an earlier SetBlockedByScore would stay
    /// beside the new reason.
    /// </summary>
    public void SetBlockedByUserAmount() => (reason.Text, scoreContainer.Visible) = (Ui.Term("CLANS_CLAN_FULL"), false);

    public void SetBlockedByScore(double requirement)
    {
        (reason.Text, scoreContainer.Visible) = (Ui.Term("CLANS_SCORE_NEEDED"), true);
        scoreText.Text = ClanTexts.Score(requirement);
    }
}
