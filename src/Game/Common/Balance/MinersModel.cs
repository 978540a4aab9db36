namespace Radudi.Game.Common;

/// <summary>What a miner of one level earns and costs.</summary>
public sealed record MinersModel
{
    public long Id { get; init; }

    /// <summary>The income of one cycle.</summary>
    public BigInteger Craft { get; init; }

    /// <summary>The seconds of one cycle.</summary>
    public long TimeCraft { get; init; }

    /// <summary>The price in the miner shop before any purchase.</summary>
    public BigInteger Price { get; init; }

    public long PriceCrystal { get; init; }

    /// <summary>The share of <see cref="Price"/> that each purchase adds; above 0 and at most 1.</summary>
    public double PercentAdd { get; init; }

    /// <summary>The experience for a merge that makes this level.</summary>
    public long ExpMerge { get; init; }

    public long ExpBuy { get; init; }
}
