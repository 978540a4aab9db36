namespace Radudi.Game.Board;

/// <summary>What openers hand to the board's own pop-ups, which are built by their names alone.</summary>
internal sealed class BoardSceneInputs
{
    /// <inheritdoc cref="MinerRoulette.Level"/>
    public int? RouletteLevel { get; set; }

    /// <summary>The hours and the money of <see cref="MoneyForScene"/>.</summary>
    public (long Hours, BigInteger Money) MoneyFor { get; set; }

    /// <summary>The bonus that <see cref="WalletScene"/> offers.</summary>
    public BaseBonus? WalletBonus { get; set; }
}
