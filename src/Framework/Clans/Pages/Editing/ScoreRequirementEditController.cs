/*
 * Holds one score between two configured bounds and lets two buttons move it by a fixed step. The
 * buttons clamp their result before assigning it, and the Score setter then refreshes the figure,
 * both buttons and the event together.
 */
namespace Radudi.Framework.Clans;

/// <summary>Steps through the scores that a clan can demand of those who join.</summary>
public sealed class ScoreRequirementEditController : Node
{
    private readonly double minScore;
    private readonly double maxScore;
    private readonly PushButton prevScoreButton;
    private readonly PushButton nextScoreButton;
    private readonly Label selectedScore = Ui.Text(Theme.Title.In(Theme.Gold));

    public ScoreRequirementEditController(ClanFullSettings settings)
    {
        var config = settings.Configuration;
        var step = config.StepScoreInviteRequirement;
        // Sorting the two settings keeps the range usable even if they are configured the wrong
        // way round.
        minScore = Math.Min(config.MinScoreInviteRequirement, config.MaxScoreInviteRequirement);
        maxScore = Math.Max(config.MinScoreInviteRequirement, config.MaxScoreInviteRequirement);
        prevScoreButton = Ui.GlyphButton("minus", () => Score = Math.Max(Score - step, minScore));
        // Clamping lets an uneven last step reach the bound: from 200 with a step of 100 and a
        // maximum of 250, the result is 250, not a rejected 300.
        nextScoreButton = Ui.GlyphButton("plus", () => Score = Math.Min(Score + step, maxScore));
        var figure = Ui.Row(16, ClanUi.ScoreIcon(settings, 64), selectedScore).Sized(420, 0);
        this.AsRow(Theme.Gap).Add(prevScoreButton, figure, nextScoreButton);
        // Goes through the setter, so both buttons must exist by now.
        Score = minScore;
    }

    public event Block? OnScoreChanged;

    /// <summary>Setting a score outside the range does nothing.</summary>
    public double Score
    {
        get;
        set
        {
            if (value < minScore || value > maxScore)
                return;

            field = value;
            selectedScore.Text = ClanTexts.Score(value);
            prevScoreButton.Interactable = value > minScore;
            nextScoreButton.Interactable = value < maxScore;
            OnScoreChanged.SafeInvoke();
        }
    }
}
