/*
 * Creates one item per configured checkpoint when attached, then refreshes them all at each
 * UpdateCheckpoint message.
 */
namespace Radudi.Game.Board;

/// <summary>The event screen's strip of checkpoints, which ends in the button that explains them.</summary>
public sealed class MainCheckPointController : Component
{
    private readonly List<CheckPointItem> items = [];

    protected override void OnAttached()
    {
        var rows = P.Get.Config.Collections.EventCheckpoints;
        items.AddRange(rows.Select((row, index) => new CheckPointItem(row, LevelAt(index - 1), LevelAt(index + 1))));
        Node.AsRow().Add(items).Add(Ui.GlyphButton("question", ShowHint, Theme.Free, size: 84));

        GameMessage.Subscribe(this, MessageID.UpdateCheckpoint, UpdateItems);
        // New items do not show their state yet, and the message comes only with a change.
        UpdateItems();

        // An index before the first or past the last row gives 0, which an item takes as having no
        // neighbour there.
        int LevelAt(int index) => (int)(rows.ElementAtOrDefault(index)?.Level ?? 0);
    }

    private static void ShowHint() => BoardOffers.Get.CheckpointsExplained();

    private void UpdateItems() => items.ForEach(item => item.UpdateItem());
}
