namespace Radudi.Game.Board;

/// <summary>What a miner costs in the shop, and what selling it brings.</summary>
public static class MinerPrices
{
    private const int Percent = 100;
    private const int DiscountDivisor = 10;
    private const int RefundDivisor = 20;

    /// <summary>The balance's rule counts a purchase's share of the price in tenths.</summary>
    private const double Tenths = 10.0;

    /// <summary>The price in the board's currency, after the sale booster.</summary>
    public static BigInteger InCurrency(int level)
    {
        var price = Grown(level);
        return LessATenth(MinerShop.SaleMiners < Percent ? price / Percent * MinerShop.SaleMiners : price);
    }

    public static BigInteger InCrystals(int level) => LessATenth(P.Get.Config.MinerAt(level).PriceCrystal);

    public static BigInteger Refund(int level) => Grown(level) / RefundDivisor;

    /// <summary>Makes the next miner of a level dearer.</summary>
    public static void CountPurchase(int level) => Saves.Get.PutInt(S.MinerBuy + level, Purchases(level) + 1);

    private static int Purchases(int level) => Math.Max(Saves.Get.GetInt(S.MinerBuy + level), 0);

    private static BigInteger LessATenth(BigInteger price) => price - (price / DiscountDivisor);

    private static BigInteger Grown(int level)
    {
        var row = P.Get.Config.MinerAt(level);
        return row.Price + (row.Price / PurchasesToDouble(row) * Purchases(level));
    }

    /// <summary>How many purchases of a level double its price, each adding the same whole part of it.</summary>
    /// <remarks>
    /// The tens cancel in exact arithmetic, but not always in doubles: for a share of 0.00001 this is one more than
    /// 1 / share. The rule's own form keeps the prices that players have seen.
    /// </remarks>
    private static int PurchasesToDouble(MinersModel row) => Math.Max((int)(Tenths / (row.PercentAdd * Tenths)), 1);
}
