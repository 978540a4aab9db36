namespace Radudi.Game.Board;

/// <summary>The offer to raise a new miner, after a merge below the record or a purchase in the miner shop.</summary>
/// <param name="Level">The level, counted from 0, of the new miner, or of the two that merged into it.</param>
/// <param name="Closed">Whether the player took the offer, and the level it raised the miner to.</param>
/// <param name="IsPurchase">Whether a purchase made the miner, which has rules and a rest of its own.</param>
/// <param name="HeldLevel">The level of the merged miner now on the board, which the offer may raise.</param>
/// <param name="Shown">Runs as the offer shows, or as it turns out that none can.</param>
public sealed record UpgradeOffer(
    int Level, Block<bool, int> Closed, bool IsPurchase = false, int? HeldLevel = null, Block? Shown = null);
