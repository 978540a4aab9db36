namespace Radudi.Game.Board;

/// <summary>The pieces that every screen with a board has, each in its place on the screen.</summary>
/// <remarks>
/// A template stacks them from the bottom: <see cref="BackgroundLocation"/>, <see cref="Playfield"/>,
/// <see cref="BottomBar"/>, its own top bar, <see cref="MinersCanvas"/>.
/// </remarks>
public sealed class FieldViews
{
    public const float TopBarHeight = 196;
    public const float BandHeight = 214;
    public const float BottomBarHeight = 182;

    private const float BoardMargin = 28;
    private const float BoardBottom = BottomBarHeight + MinerShopView.StripHeight + 24;

    public FieldViews(BoardKind kind, float topBarHeight = TopBarHeight)
    {
        var boardArea = new Insets(BoardMargin, topBarHeight + BandHeight, BoardMargin, BoardBottom);
        Kind = kind;
        Trash = new TrashView(kind.CurrencySprite);
        SpawnerSlot = new Node().Sized(TapBoxView.Side).At(Anchor.Bottom, 0, 8).Add(Spawner, Trash);
        Band = new Node().AsRow(Theme.Gap, new Insets(Theme.Margin, 0)).AlongTop(BandHeight, 0, topBarHeight)
            .Add(new BonusIndicatorRow(kind), Ui.Spacer());
        Playfield = new Node().Fill().Add(
            Band,
            ContainerMerges.Fill(boardArea),
            Shop.AlongBottom(MinerShopView.StripHeight, 0, BottomBarHeight));
        MinersCanvas = new Node().Fill().Add(MinersContainer.Fill(boardArea), Lock.Fill(boardArea))
            .Add(new Node("Wallets").Fill().With(new WalletController(kind.IsMain)));
    }

    public BoardKind Kind { get; }

    public Image BackgroundLocation { get; } = new Image().Fill().PictureIntoBars();

    /// <summary>The band, the board and the miner shop.</summary>
    public Node Playfield { get; }

    /// <summary>The row between the top bar and the board. Buttons go before and after its indicators.</summary>
    public Node Band { get; }

    public Node ContainerMerges { get; } = new();

    public MinerShopView Shop { get; } = new();

    /// <summary>The miners, the lock over them and the flying wallets. It lies above the bars.</summary>
    public Node MinersCanvas { get; }

    /// <summary>Holds the miners and whatever flies over the board.</summary>
    public Node MinersContainer { get; } = new();

    /// <summary>Keeps the pointer off the board while a miner moves.</summary>
    public InputLock Lock { get; } = new InputLock().Named("lock");

    /// <summary>Keeps the pointer off the bottom bar's buttons while a miner is dragged.</summary>
    public InputLock LockDownPanel { get; } = new InputLock().Fill();

    /// <summary>The middle of the bottom bar, which holds the spawner and, during a drag, the bin.</summary>
    public Node SpawnerSlot { get; }

    public TapBoxView Spawner { get; } = new();

    public TrashView Trash { get; }

    /// <summary>Builds the bar at the bottom, with the spawner in its middle.</summary>
    /// <param name="slots">They share the bar evenly; the middle one lies under the spawner. Null leaves a gap.</param>
    public Panel BottomBar(params IEnumerable<Node?> slots) =>
        new Panel(Theme.Bar.Towards(Theme.Surface, 0.55f)).AsRow(across: Align.Stretch).AlongBottom(BottomBarHeight)
            .Add(slots.Select(slot => new Node().Growing().Add(slot?.Fill())))
            .Add(LockDownPanel, SpawnerSlot.Floating());

    public void ShowTrash(BigInteger refund)
    {
        Spawner.Visible = false;
        Trash.Open(refund);
    }

    public void HideTrash()
    {
        Spawner.Visible = true;
        Trash.Close();
    }
}
