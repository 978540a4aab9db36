/*
 * Builds one row from a checkpoint, all in the constructor; whether the level is reached is read
 * there once, so a row that is already built does not follow later progress.
 */
namespace Radudi.Game.Board;

/// <summary>A row of the checkpoint list: the level, the miner of that level, and the crystals it brings.</summary>
public sealed class CheckPointInfoExt : Panel
{
    public CheckPointInfoExt(CheckpointData data, bool isLast)
        : base(data.IsCompleted ? Theme.Raised : Theme.Bar, Theme.Radius)
    {
        var isLocked = !data.IsCompleted;
        var ink = isLocked ? Theme.QuietText : Theme.Text;
        // Checkpoint levels count from 1 and miner sprites from 0. The cap comes first: with a top
        // level of 30, a checkpoint at 32 shows sprite 29, while its disc still says 32.
        var level = (int)Math.Min(data.Level, P.Get.Config.Data.EventSettings.MaxMinerLevel) - 1;
        var disc = new Panel(isLocked ? Theme.Raised : Theme.Green, Round).Sized(80)
            .Add(Ui.Text(Theme.Body.In(isLocked ? Theme.Text : Theme.Outline), $"{data.Level}"));
        var minerIcon = new Image(GameArt.Miner(level, isMain: false)) { Greyed = isLocked };
        var texts = Ui.List(
            2,
            Ui.Text(Theme.Caption.In(ink), Ui.Term("EVENT_HINT_LEVEL", data.Level)).Aligned(Anchor.Left),
            Ui.Text(Theme.Heading.In(ink), Ui.Term("BONUS_DESC_11", data.Crystals)).Aligned(Anchor.Left));

        // The last row keeps its purple border even while locked; other locked rows get none.
        Bordered(isLast ? Theme.Purple : Theme.Green, isLast || !isLocked ? 4 : 0);
        this.AsRow(24, new Insets(28, 0)).Sized(0, 148)
            .Add(disc, minerIcon.Sized(132), texts.Growing())
            .Add(Ui.Image(isLast ? "Icons/crystal_pack" : GameArt.Crystal, 84));
    }
}
