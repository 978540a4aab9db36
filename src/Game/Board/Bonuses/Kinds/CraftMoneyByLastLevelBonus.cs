namespace Radudi.Game.Board;

/// <summary>
/// Pays what the best miner of the main board earns in a span, in the currency of the board that is shown.
/// </summary>
public sealed class CraftMoneyByLastLevelBonus() : BaseBonus("craft_money_by_last_level")
{
    private long craftForTime;

    public override void StartBonus()
    {
        var miners = FindMergeField()?.Cells.Select(cell => cell.Miner).OfType<Miner>();
        if (miners?.MaxBy(miner => miner.Level) is { } best)
            BoardKind.Shown.Currency.Add(Income.Of([best], craftForTime));
    }

    protected override void InitConfig(Bonus config) => craftForTime = config.Time ?? 0;
}
