using System.Diagnostics.CodeAnalysis;

namespace Radudi.Game.Common;

/// <summary>The numbers of one bonus. Which of them count depends on its kind; times are seconds.</summary>
public sealed record Bonus
{
    public long Id { get; init; }

    /// <summary>The price in crystals.</summary>
    public long Price { get; init; }

    public BigInteger CountCrystal { get; init; }

    public long? MoneyFor { get; init; }

    public long? WorkAllSlots { get; init; }

    public long? ScaleCraft { get; init; }

    public long? Time { get; init; }

    public double? ScaleTapBox { get; init; }

    [AllowNull]
    public IReadOnlyList<Upgrade> Upgrades { get; init => field = value ?? []; } = [];

    public long? TimeAdd { get; init; }

    public long? MaxTime { get; init; }

    public long? Boxes { get; init; }
}

/// <summary>One level of a bonus that can be upgraded.</summary>
public sealed record Upgrade(long Level = 0, long Price = 0, long? LevelMinerBox = null, long? Sale = null);
