namespace Radudi.Game.Board;

/// <summary>
/// What one run of the game holds for its boards, behind the board's facades, and what the board offers to the
/// screens above it.
/// </summary>
public class BoardRun : CommonRun
{
    /// <inheritdoc cref="CommonRun(Stage, GCBehaviour)"/>
    public BoardRun(Stage stage, GCBehaviour? root = null)
        : base(stage, root)
    {
        BoardInputs = new BoardSceneInputs();
        Boards = new BaseBonus.BoardPair();
        BonusTimers = [];
        MinerSale = new MinerShop.Sale();
    }

    /// <inheritdoc cref="CommonRun.Current"/>
    public static new BoardRun Current => OfGame<BoardRun>();

    /// <summary>The moments of the boards that the screens above take up.</summary>
    public BoardOffers Offers { get; } = new();

    internal BoardSceneInputs BoardInputs { get; }

    internal BaseBonus.BoardPair Boards { get; }

    /// <summary>The timer of each group of bonuses that runs for a time.</summary>
    internal Dictionary<int, Routine> BonusTimers { get; }

    internal MinerShop.Sale MinerSale { get; }

    // A component that joins the tree when it is first asked for: its start reads the balance and the save, which
    // start-up loads only after the run is made.

    public InitBonus Bonuses => field ??= Host(new InitBonus());
}
