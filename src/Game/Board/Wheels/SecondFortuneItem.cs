namespace Radudi.Game.Board;

/// <summary>A miner that chance may pick: its picture for the board that is shown, and its level.</summary>
public sealed class SecondFortuneItem : Node
{
    public SecondFortuneItem(int minerLevel, float size = 220)
    {
        MinerLevel = minerLevel;
        Icon = new Image(BoardKind.Shown.MinerSprite(minerLevel)).Sized(size * 0.9f).At(0, size * 0.07f);
        var levelText = Ui.Text(Theme.Heading.Sized(34), $"{minerLevel + 1}");
        this.Sized(size)
            .Add(Icon, new Panel(Theme.Outline, Panel.Round).Sized(76, 48).At(Anchor.Bottom).Add(levelText));
    }

    /// <summary>Counted from 0.</summary>
    public int MinerLevel { get; }

    public Image Icon { get; }
}
