namespace Radudi.Game.Board;

/// <summary>
/// The looks of a cell: dashed while it earns nothing, a socket while it could, gold while it does; lit under the
/// pointer while it holds a box to open or a miner to drag.
/// </summary>
public sealed class CellView : Node
{
    private const float Border = 5;

    private readonly Image dashes;
    private readonly Panel socket;
    private readonly Image bolt;
    private readonly Image glow;
    private readonly Panel light;
    private readonly Panel mark;
    private readonly Panel hover;
    private bool isEmpty = true;

    public CellView(Vector2 size)
    {
        var side = Math.Min(size.X, size.Y);
        var radius = side * 0.13f;
        dashes = new Image("Effects/dashed_cell") { Stretches = true }.Tinted(Theme.Line).Fill();
        socket = new Panel(Theme.Raised, radius).Fill();
        bolt = Ui.Glyph("bolt", side * 0.36f, Theme.Line);
        glow = Ui.Image("Effects/glow", side * 0.92f).Tinted(Theme.Gold.WithAlpha(0.42f));
        light = new Panel(Color.White.WithAlpha(0.1f), radius).Fill().Hidden();
        mark = new Panel(Color.Clear, radius).Fill().Hidden().FadingIn(0.1f);
        hover = new Panel(Color.White.WithAlpha(0.2f), radius).Bordered(Theme.Text, Border + 3).Fill().Hidden();
        Size = size;
        this.Add(dashes, socket, bolt, glow, light, mark, hover);
        Pointer.HoverChanged += _ => ShowLight();
    }

    public bool IsHighlighted => mark.Visible;

    public bool IsHovered
    {
        get => hover.Visible;
        set => hover.Visible = value;
    }

    public void Show(bool isActive, bool hasMiner, bool isEmpty)
    {
        this.isEmpty = isEmpty;
        dashes.Visible = !isActive;
        socket.Bordered(hasMiner ? Theme.Gold : Theme.Line.Towards(Theme.Blue, 0.2f), Border).Visible = isActive;
        bolt.Visible = isActive && isEmpty;
        glow.Visible = isActive && hasMiner;
        Pointer.Cursor = isEmpty ? CursorShape.Arrow : CursorShape.Hand;
        ShowLight();
    }

    private void ShowLight() => light.Visible = Pointer.IsHovered && !isEmpty;

    /// <param name="isFreeSocket">A free socket gets a quieter mark than a cell in which something merges.</param>
    public void Highlight(bool isOn, bool isFreeSocket)
    {
        var color = isFreeSocket ? Theme.Blue : Theme.Green;
        mark.Color = color.WithAlpha(isFreeSocket ? 0.1f : 0.36f);
        mark.Bordered(color, isFreeSocket ? Border : Border + 4).Visible = isOn;
    }
}
