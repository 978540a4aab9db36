namespace Radudi.Game.Board;

/// <summary>The seconds of a span during which an income multiplier ran.</summary>
public readonly record struct Boost(long Multiplier, long Seconds);

/// <summary>Works out what miners earn in time that is not played.</summary>
public static class Income
{
    /// <summary>The income of the whole cycles that fit into some seconds.</summary>
    public static BigInteger CalcCraft(long forTime, long timeCraft, BigInteger craft) =>
        forTime < 1 ? 0 : forTime / Math.Max(timeCraft, 1) * craft;

    /// <summary>
    /// The income of one working miner. Every boost pays its multiple for its own seconds,
    /// and the seconds beyond the longest of them pay the plain rate.
    /// </summary>
    public static BigInteger CalculateCell(MinersModel miner, long forTime, IEnumerable<Boost> boosts)
    {
        var (sum, boosted) = (BigInteger.Zero, 0L);
        foreach (var boost in boosts)
        {
            sum += CalcCraft(boost.Seconds, miner.TimeCraft, miner.Craft * boost.Multiplier);
            boosted = Math.Max(boosted, boost.Seconds);
        }

        return sum + CalcCraft(forTime - boosted, miner.TimeCraft, miner.Craft);
    }

    /// <summary>The income of several working miners.</summary>
    public static BigInteger Of(IEnumerable<Miner> miners, long forTime, params IReadOnlyList<Boost> boosts) =>
        miners.Aggregate(BigInteger.Zero, (sum, miner) => sum + CalculateCell(miner.MinersModel, forTime, boosts));
}
