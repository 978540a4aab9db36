namespace Radudi.Game.Board;

/// <summary>The shop's strip: cards that scroll sideways, or what it takes to open the shop.</summary>
public sealed class MinerShopView : Panel
{
    public const float StripHeight = 286;

    private const float CardGap = 12;

    private readonly ScrollView scroll;
    private readonly Paginator paginator;
    private readonly Label lockText = Ui.Paragraph(Theme.Quiet).Aligned(Anchor.Left).Sized(700, 0);
    private readonly Node lockMinerInfo;

    public MinerShopView()
        : base(Theme.Bar)
    {
        scroll = new ScrollView(Rows, Axes.Horizontal) { CentersContent = true }.Fill();

        // A strip that stopped wherever the wheel left it would cut a card, and its price, at an end.
        paginator = new Paginator(scroll, ShopItemView.CardWidth + CardGap);
        lockMinerInfo = Ui.Card().AsRow(32).Fill(new Insets(24, 20, 24, 36)).Hidden().Add(
            new Panel(Theme.Raised, Round).Sized(140).Add(Ui.Glyph("lock", 76, Theme.QuietText)),
            new Node().AsColumn(6, across: Align.Start).Add(Ui.Text("MINER_SHOP_TITLE", Theme.Heading), lockText));
        // Fades at the ends tell that the strip goes on beyond a card that they cut.
        this.Add(
            scroll,
            new ControlGradientInMenu(scroll, GradientSide.Left, Theme.Bar),
            new ControlGradientInMenu(scroll, GradientSide.Right, Theme.Bar),
            lockMinerInfo);
    }

    public Node Rows { get; } = new Node().AsRow(CardGap, new Insets(24, 20, 24, 36));

    /// <param name="level">The level, counted from 1, that opens the shop; null when it is open.</param>
    public void ShowLock(int? level)
    {
        lockMinerInfo.Visible = level is not null;
        lockText.Text = level is null ? "" : Ui.Term("MINER_SHOP_LOCKED", level);
    }

    /// <summary>Shows the highest levels.</summary>
    public void ScrollToEnd() => paginator.GoTo(paginator.PageCount - 1, animated: false);
}
