namespace Radudi.Game.Shell;

/// <summary>What openers hand to the screens that are built by their names alone, one value for each screen.</summary>
internal sealed class SceneInputs
{
    /// <inheritdoc cref="GiftScene.AddCrystals"/>
    public long GiftCrystals { get; set; }

    /// <inheritdoc cref="MinerRoulette.Level"/>
    public int? RouletteLevel { get; set; }

    /// <summary>The hours and the money of <see cref="MoneyForScene"/>.</summary>
    public (long Hours, BigInteger Money) MoneyFor { get; set; }

    /// <inheritdoc cref="NewMinerScene.LevelMiner"/>
    public int NewMinerLevel { get; set; }

    /// <inheritdoc cref="OfflineScene.Earned"/>
    public (BigInteger Amount, bool IsMain) OfflineEarned { get; set; }

    /// <inheritdoc cref="RandomMinerScene.LevelMiner"/>
    public int RandomMinerLevel { get; set; }

    /// <inheritdoc cref="ShopScene.NeedSum"/>
    public PDouble ShopShortfall { get; set; }

    /// <summary>The bonus that <see cref="WalletScene"/> offers.</summary>
    public BaseBonus? WalletBonus { get; set; }

    /// <inheritdoc cref="X2MinerScene.Levels"/>
    public (int Current, int New) X2MinerLevels { get; set; }
}
