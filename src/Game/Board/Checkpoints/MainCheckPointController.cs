namespace Radudi.Game.Board;

/// <summary>The event screen's strip of checkpoints, which ends in the button that explains them.</summary>
public sealed class MainCheckPointController : Component
{
    private readonly List<CheckPointItem> items = [];

    protected override void OnAttached()
    {
        var checkpoints = P.Get.Config.Collections.EventCheckpoints;
        items.AddRange(checkpoints.Select((row, index) => new CheckPointItem(row, LevelAt(index - 1), LevelAt(index + 1))));
        var button = Ui.GlyphButton("question", () => EventAlertScene.Show(EventAlertScene.AlertType.Hint), Theme.Free, 84);
        Node.AsRow().Add(items).Add(button);

        GameMessage.Subscribe(this, MessageID.UpdateCheckpoint, UpdateItems);
        UpdateItems();

        int LevelAt(int index) => (int)(checkpoints.ElementAtOrDefault(index)?.Level ?? 0);
    }

    private void UpdateItems() => items.ForEach(item => item.UpdateItem());
}
