namespace Radudi.Game.Board;

/// <summary>Pays at once what the main board's working miners earn in some hours, and shows the sum.</summary>
public sealed class MoneyForBonus() : BaseBonus("money_for")
{
    private const long SecondsInHour = 3600;

    private long moneyFor;

    protected override object?[] Param => [Hours];

    private long Hours => moneyFor / SecondsInHour;

    public override void StartBonus()
    {
        var sum = BigInteger.Zero;
        foreach (var miner in FindMergeField()?.WorkingMiners ?? [])
            sum += Income.CalcCraft(moneyFor, miner.MinersModel.TimeCraft, miner.MinersModel.Craft);
        MoneyForScene.Show(Hours, sum);
        BoardKind.Shown.Currency.Add(sum);
    }

    public override string ShortDescription() => $"{Hours} {Ui.Term("SHORT_HOUR")}";

    protected override void InitConfig(Bonus config) => moneyFor = config.MoneyFor ?? 0;
}
