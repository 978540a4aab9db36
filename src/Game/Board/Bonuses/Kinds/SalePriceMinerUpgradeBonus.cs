/*
 * Holds the sale value of the current upgrade row and, when started, hands it to the miner shop.
 */
namespace Radudi.Game.Board;

/// <summary>Lowers the money prices of the miner shop.</summary>
public sealed class SalePriceMinerUpgradeBonus() : UpgradableBonus("sale_price_miner_upgrade", "sale_price_key")
{
    private const int FullPrice = 100;

    private int sale = FullPrice;

    /// <summary>
    /// The discount of the next level: a Sale of 80 gives 100 - 80 = 20.
    /// </summary>
    protected override object?[] Param => [FullPrice - (GetNextValues().Sale ?? sale)];

    public override void StartBonus() => MinerShop.SaleMiners = sale;

    protected override void UpgradeInit(Upgrade upgrade) => sale = (int)(upgrade.Sale ?? sale);
}
