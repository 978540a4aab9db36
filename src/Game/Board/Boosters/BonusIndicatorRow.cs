namespace Radudi.Game.Board;

/// <summary>The indicators of the bonuses that run on a board, side by side.</summary>
public sealed class BonusIndicatorRow : Node
{
    private const float IndicatorSize = 112;

    private readonly BonusIndicator[] indicators;
    private (long Puts, long Second) shownFor = (-1, -1);

    public BonusIndicatorRow(BoardKind kind)
    {
        indicators =
        [
            .. InitBonus.Get.BonusesOf(kind).OfType<DurationBonus>().DistinctBy(bonus => bonus.GroupId)
                .Select(bonus => new BonusIndicator(bonus, IndicatorSize, showsTime: true).Hidden().PoppingIn(0.3f)),
        ];
        this.AsRow(Theme.Gap, along: Align.Start).Sized(0, IndicatorSize).Add(indicators).With(new EveryFrame(Refresh));
    }

    // What the indicators show follows the save and the whole seconds, and asking the save for each is dear.
    private void Refresh(float delta)
    {
        var now = (Saves.Get.Changes, P.GetTimeSeconds());
        if (now == shownFor)
            return;

        shownFor = now;
        foreach (var indicator in indicators)
            indicator.Visible = indicator.CheckWorkBonus();
    }
}
