namespace Radudi.Game.Board;

/// <summary>What a row of the miner shop is paid with.</summary>
public enum TypeItem
{
    /// <summary>The currency of the shop's board.</summary>
    Normal,
    ForCrystal,
    ForAds,
}
