namespace Radudi.Game.Board;

/// <summary>What openers hand to the board's own pop-ups, which are built by their names alone.</summary>
internal sealed class BoardSceneInputs
{
    /// <inheritdoc cref="MinerRoulette.Level"/>
    public int? RouletteLevel { get; set; }

    /// <summary>The hours and the money of <see cref="MoneyForScene"/>, and the money's way to the counter.</summary>
    public (long Hours, BigInteger Money, RewardFlight? Flight) MoneyFor { get; set; }

    /// <summary>The bonus that <see cref="WalletScene"/> offers.</summary>
    public BaseBonus? WalletBonus { get; set; }
}
