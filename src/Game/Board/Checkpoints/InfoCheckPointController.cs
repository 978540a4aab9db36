namespace Radudi.Game.Board;

/// <summary>Fills the event's explanation with the chosen coin's name and the list of checkpoints.</summary>
public sealed class InfoCheckPointController(Label title, Node content) : Component
{
    protected override void OnAttached()
    {
        title.Text = Ui.Term("EVENT_HINT_TITLE", P.Get.AltCoin?.Title);
        var rows = P.Get.Config.Collections.EventCheckpoints;
        content.Add(rows.Select((row, index) => new CheckPointInfoExt(row, isLast: index == rows.Count - 1)));
    }
}
