/*
 * Draws the spawner's button and plays its animations, but keeps no time itself. TapBox passes the
 * fill and the full state to ShowFill, and picks PlayTap or PlayRefusal for each press.
 */
namespace Radudi.Game.Board;

/// <summary>The spawner's round button: a box inside the ring that fills.</summary>
public sealed class TapBoxView : Node
{
    public const float Side = 188;

    private const float RingWidth = 12;

    private readonly Ring ring = new Ring(Theme.Gold, RingWidth) { FillAmount = 0 }.Sized(Side - 12);
    private readonly Image box = Ui.Image("Boxes/norm", 132).At(0, 2);
    private readonly Panel fullMark;
    private readonly Panel plate = new(Theme.Bar, Panel.Round);

    public TapBoxView()
    {
        fullMark = new Panel(Theme.Red, Panel.Round).AsRow(padding: new(18, 0)).Sized(0, 44).At(0, -58).Hidden()
            .Add(Ui.Text("BOARD_FULL", Theme.Heading.Sized(28).In(Theme.Outline))).PoppingIn(0.5f);
        this.Named("Spawner").Sized(Side).Add(
            Shadow,
            plate.Sized(Side),
            new Ring(Theme.Line, RingWidth).Sized(Side - 12),
            ring,
            box,
            fullMark);
        Pointer.Cursor = CursorShape.Hand;
        Pointer.HoverChanged += isOver => plate.Color = isOver ? Theme.Bar.Towards(Theme.Raised, 0.8f) : Theme.Bar;
    }

    /// <summary>The halo that shows while boxes come faster.</summary>
    public Image Shadow { get; } = Ui.Image("Effects/glow", Side * 1.8f).Tinted(Theme.Blue).Hidden();

    /// <summary>
    /// TapBox calls this from its Fill setter, so it has to set IsBoardFull before Fill for the
    /// colour and the mark to agree with the board. Half the time gives 0.5 in gold; a full board
    /// gives 1 in red, with the mark.
    /// </summary>
    public void ShowFill(float fill, bool isBoardFull)
    {
        ring.FillAmount = fill;
        ring.Color = isBoardFull ? Theme.Red : Theme.Gold;
        fullMark.Visible = isBoardFull;
    }

    public void PlayTap() => box.Punch(0.8f);

    public void PlayRefusal() => box.Wobble(9);
}
