namespace Radudi.Game.Board;

/// <summary>
/// The moments of the boards that the screens above them answer: the pop-ups that a merge, a box, a counter or an
/// absence asks for, and the player's touches that the hints follow. The board raises them and knows no screen; the
/// game's run takes them up as it is made, so a board without screens opens nothing.
/// </summary>
public sealed class BoardOffers
{
    /// <summary>The current stage's offers.</summary>
    public static BoardOffers Get => BoardRun.Current.Offers;

    /// <summary>The player touched a box, a miner, the spawner or a counter.</summary>
    public event Action? PlayerActed;

    /// <summary>The record of the main board reached the level that unlocks a coin while none is chosen.</summary>
    public event Action? CoinUnlocked;

    /// <summary>The player tapped the level counter, before it pays a gift or finds none.</summary>
    public event Action? GiftTapped;

    /// <summary>The level counter has no gift to pay.</summary>
    public event Action? NoGiftYet;

    /// <summary>The level counter's bar filled and holds a gift; the block pays it.</summary>
    public event Action<Block>? GiftFilled;

    /// <summary>A new miner that an offer may raise; nothing shows unless one is due.</summary>
    public Action<UpgradeOffer> UpgradeDue { get; set; } = static _ => { };

    /// <summary>A board's miner shop wants crystals that the player lacks.</summary>
    public Action<FieldScene> CrystalsShort { get; set; } = static _ => { };

    /// <summary>A merge beyond the record, with its new level counted from 0; the block runs once it has been shown.</summary>
    public BoardPopup<(int Level, Block? Closed)> NewRecord { get; } = new();

    /// <summary>A surprise box gave the miner of a level, counted from 0; the block runs once it has been shown.</summary>
    public BoardPopup<(int Level, Block Closed)> Surprise { get; } = new();

    /// <summary>The level counter paid the crystals of a gift, which are on their way to the counter.</summary>
    public BoardPopup<(long Crystals, RewardFlight Flight)> Gift { get; } = new();

    /// <summary>
    /// A board paid for an absence, <see cref="P.MoneyCraftOffline"/>; the income is on its way to the counter.
    /// </summary>
    public BoardPopup<(bool IsMain, RewardFlight? Flight)> OfflineIncome { get; } = new();

    /// <summary>The event board's checkpoint paid crystals; false when nothing could show them, so they fly now.</summary>
    public Func<long, RewardFlight, bool> CheckpointPaid { get; set; } = static (_, _) => false;

    /// <summary>The player asked what the checkpoints are for.</summary>
    public Action CheckpointsExplained { get; set; } = static () => { };

    /// <summary>Two miners of the location's top level traded places, or the player tapped the trip counter.</summary>
    public Action TripDue { get; set; } = static () => { };

    internal void RaisePlayerActed() => PlayerActed?.Invoke();

    internal void RaiseCoinUnlocked() => CoinUnlocked?.Invoke();

    internal void RaiseGiftTapped() => GiftTapped?.Invoke();

    internal void RaiseNoGiftYet() => NoGiftYet?.Invoke();

    internal void RaiseGiftFilled(Block pay) => GiftFilled?.Invoke(pay);
}
