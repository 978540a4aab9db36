namespace Radudi.Game.Board;

/// <summary>Pays at once what the main board's working miners earn in some hours, and shows the sum.</summary>
public sealed class MoneyForBonus() : BaseBonus("money_for")
{
    private long moneyFor;

    protected override object?[] Param => [Hours];

    private long Hours => moneyFor / TimeSpan.SecondsPerHour;

    public override void StartBonus()
    {
        var sum = Income.Of(FindMergeField()?.WorkingMiners ?? [], moneyFor);
        var currency = BoardKind.Shown.Currency;
        MoneyForScene.Show(Hours, sum, RewardFlight.Hold(currency, sum));
        currency.Add(sum);
    }

    public override string ShortDescription() => $"{Hours} {Ui.Term("SHORT_HOUR")}";

    protected override void InitConfig(Bonus config) => moneyFor = config.MoneyFor ?? 0;
}
