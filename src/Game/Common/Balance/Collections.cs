namespace Radudi.Game.Common;

/// <summary>The tables of the balance file.</summary>
public sealed record Collections
{
    public IReadOnlyList<PlayerLevel> PlayerLevels { get; init; } = [];

    public IReadOnlyList<CheckpointData> EventCheckpoints { get; init; } = [];

    /// <summary>Row i describes the 0-based miner level i.</summary>
    public IReadOnlyList<MinersModel> MinersModel { get; init; } = [];

    public IReadOnlyList<Location> Locations { get; init; } = [];

    public IReadOnlyList<Bonus> Bonuses { get; init; } = [];

    public IReadOnlyList<MinerRouletteRow> MinerRoulette { get; init; } = [];

    public IReadOnlyList<FortuneWheelRow> FortuneWheel { get; init; } = [];

    public IReadOnlyList<ShopItemsModel> ShopItemsModel { get; init; } = [];

    /// <summary>The coin with id n is row n - 1.</summary>
    public IReadOnlyList<AltCoinModel> AltCoins { get; init; } = [];
}

/// <summary>The experience that completes a player level, and the crystals given for it.</summary>
public sealed record PlayerLevel(long Id = 0, long Exp = 0, long Crystals = 0);

/// <summary>A miner level to reach on the event board, and the crystals given for it.</summary>
public sealed record CheckpointData(long Id = 0, long Level = 0, long Crystals = 0);

/// <summary>
/// A sector of the miner roulette, which gives a miner <paramref name="Delta"/> levels below the record.
/// </summary>
public sealed record MinerRouletteRow(long Item = 0, double Chance = 0, long Delta = 0);

/// <summary>A sector of the fortune wheel, which gives the bonus <paramref name="IdBonus"/>.</summary>
public sealed record FortuneWheelRow(long Item = 0, double Chance = 0, long IdBonus = 0);

/// <summary>A crystal pack of the store.</summary>
/// <param name="Currency">The crystals in the pack.</param>
/// <param name="PriceDefault">The price shown until the store names one.</param>
/// <param name="Equivalent">The pack's worth in US dollars.</param>
/// <param name="Iap">The store's id of the product.</param>
public sealed record ShopItemsModel(
    long Id = 0, long Currency = 0, string PriceDefault = "", long Equivalent = 0, string Iap = "",
    long ProductType = 0);
