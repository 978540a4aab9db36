/*
 * Builds one hidden indicator per group of timed bonuses on a board, then lets each frame decide
 * which of them show.
 */
namespace Radudi.Game.Board;

/// <summary>The indicators of the bonuses that run on a board, side by side.</summary>
public sealed class BonusIndicatorRow : Node
{
    private const float IndicatorSize = 112;

    private readonly BonusIndicator[] indicators;

    public BonusIndicatorRow(BoardKind kind)
    {
        // Bonuses that share a GroupId get a single indicator, made from the first one found.
        indicators =
        [
            .. InitBonus.Get.BonusesOf(kind).OfType<DurationBonus>().DistinctBy(bonus => bonus.GroupId)
                .Select(bonus => new BonusIndicator(bonus, IndicatorSize, showsTime: true).Hidden().PoppingIn(0.3f)),
        ];
        this.AsRow(Theme.Gap, along: Align.Start).Sized(0, IndicatorSize).Add(indicators).With(new EveryFrame(Refresh));
    }

    private void Refresh(float delta)
    {
        // Hidden indicators are asked too, since that is how they reappear; the call also updates
        // ring and time.
        foreach (var indicator in indicators)
            indicator.Visible = indicator.CheckWorkBonus();
    }
}
