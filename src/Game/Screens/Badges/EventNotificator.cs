/*
 * Each tick picks one of three looks: the number of startable coins while a window runs and none
 * is chosen, a green timer while a coin is played, or a plain countdown to the next window.
 */
namespace Radudi.Game.Screens;

/// <summary>The event tab's badge: the coins to choose from, the time left, or the wait for a window.</summary>
public sealed class EventNotificator(Node parentIcon) : CircleBase(parentIcon)
{
    private readonly Label timerText = Ui.Text(Theme.Caption);

    public Panel Timer { get; } = new Panel(Theme.Green, Panel.Round).Bordered(Theme.Outline, 4).Hidden();

    protected override void OnAttached()
    {
        base.OnAttached();
        Node.Add(Timer.Sized(172, 48).At(Anchor.Top, 0, 22).Add(timerText));
    }

    protected override void Tick()
    {
        var count = EventInit.Get.Count;
        var isRunning = P.Get.EventEnd > 0;
        var isPlaying = isRunning && P.Get.AltCoinId > 0;
        var seconds = isRunning ? GameEvent.SecondsLeft : GameEvent.SecondsToStart;

        Counter.ShowCount(isRunning && !isPlaying ? count : 0);
        // Outside a window the countdown needs at least one startable coin, and it goes once the
        // seconds fall below zero.
        Timer.Visible = isPlaying || (!isRunning && seconds >= 0 && count > 0);
        Timer.Color = isPlaying ? Theme.Green : Theme.Line;
        timerText.Color = isPlaying ? Theme.Outline : Theme.Text;
        timerText.Text = P.FormatTime(seconds);
    }

    protected override void Hide()
    {
        base.Hide();
        Timer.Visible = false;
    }
}
