/*
 * Redraws the status line and all cards when the tab is shown, and afterwards only when something
 * they depend on has changed.
 */
namespace Radudi.Game.Screens;

/// <summary>Keeps the event tab's countdown and cards up to date, as the seconds of game time pass.</summary>
public sealed class EventTab(Label status, IReadOnlyList<AltCoinItem> cards) : Component
{
    private (long Now, long End, int Coin) drawnFor;

    private static (long, long, int) Moment => (P.GetTimeSeconds(), P.Get.EventEnd, P.Get.AltCoinId);

    protected override void OnShown() => Refresh();

    protected override void OnFrame(float delta)
    {
        // Time is in whole seconds, so frames within one second skip the work unless the window's
        // end or the chosen coin changes.
        if (drawnFor != Moment)
            Refresh();
    }

    private void Refresh()
    {
        drawnFor = Moment;
        var isRunning = GameEvent.SecondsLeft > 0;
        status.Color = isRunning ? Theme.Green : Theme.Text;
        status.Text = isRunning
            ? Ui.Term("EVENT_ENDS_IN", P.FormatTime(GameEvent.SecondsLeft))
            : Ui.Term("EVENT_STARTS_IN", P.FormatTime(GameEvent.SecondsToStart));
        foreach (var card in cards)
            card.Refresh();
    }
}
