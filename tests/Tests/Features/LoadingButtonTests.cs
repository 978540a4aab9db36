/*
 * Checks when a button's loading animation ends and what the button shows afterwards, for the
 * plain loader and for the one with states. Each test starts a loader on the same button, stops it
 * with a choice of endings and lets the stage's time run. The stop callbacks add to one counter,
 * and Visible turns the button's visible parts into a short text to compare.
 */
namespace Radudi.Tests;

public sealed class LoadingButtonTests : IDisposable
{
    private readonly TestStage stage = new();
    private readonly PushButton button;
    private int stops;

    public LoadingButtonTests() => button = stage.Show(Ui.Button("CANCEL", Theme.Confirm));

    /// <summary>
    /// Lists the parts in child order, by the file name of their sprite. GetFileName passes null
    /// through, so a part without a sprite name falls back to "plate" or "text". Only the alpha of
    /// the parts counts, not whether the button itself is shown.
    /// </summary>
    private string Visible => string.Join(' ', button.Children
        .Where(part => part.Alpha > 0)
        .Select(part => Path.GetFileName((part as Image)?.Sprite?.Name) ?? (part == button.Plate ? "plate" : "text")));

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(false, true, 0.75, "plate text")]
    [InlineData(true, false, 0.9, "plate check")]
    [InlineData(true, true, 1.2, "")]
    public void The_plain_loader_ends_as_asked(bool success, bool hide, double seconds, string visible)
    {
        var loader = ButtonLoaderAnimator.For(button);
        var showed = 0;
        loader.StartLoadingAnimation(() => showed++);
        // The second start must be ignored, so its callback adds nothing and showed stays at 1.
        loader.StartLoadingAnimation(() => showed++);
        stage.Run(1.4);
        Assert.Equal((1, "plate spinner"), (showed, Visible));

        loader.StopLoadingAnimation(0, success, hide, () => stops++);
        // A repeated stop must not run a second callback, which the helper checks by expecting
        // exactly one.
        loader.StopLoadingAnimation(0, success, hide, () => stops++);

        AssertStopsAfter(seconds, visible);
    }

    // The answer comes before the spinner has appeared, as it does from a server on the same machine.
    [Theory]
    [InlineData(true, true, OnStoppedBehaviour.ShowIndicator, 0.9, "plate check")]
    [InlineData(false, true, OnStoppedBehaviour.ShowIndicator, 0.9, "plate close")]
    [InlineData(true, true, OnStoppedBehaviour.Reset, 1.2, "plate text")]
    [InlineData(true, true, OnStoppedBehaviour.Hide, 1.2, "")]
    [InlineData(false, false, OnStoppedBehaviour.Hide, 0.75, "plate text")]
    public void The_state_loader_ends_as_asked_after_a_quick_answer(
        bool success, bool showsFailure, OnStoppedBehaviour behaviour, double seconds, string visible)
    {
        // With showsFailure off, a failed answer shows no mark and brings the text back, even when
        // the behaviour asked for is Hide.
        var loader = StateButtonLoaderAnimator.For(button, showsFailure);
        loader.StartLoadingAnimation();
        stage.Step();

        loader.StopLoadingAnimation(0, success, behaviour, () => stops++);

        AssertStopsAfter(seconds, visible);
        Assert.False(loader.LoadingStarted);
    }

    [Fact]
    public void Hiding_the_button_drops_the_stop_and_restores_it()
    {
        var loader = StateButtonLoaderAnimator.For(button);
        loader.StartLoadingAnimation();
        stage.Run(1);
        loader.StopLoadingAnimation(0.5f, true, OnStoppedBehaviour.Hide, () => stops++);

        // The stop is still waiting out its half second here, so hiding must cancel it: the
        // callback does not run even three seconds later.
        button.Visible = false;
        stage.Run(3);

        Assert.Equal((0, "plate text"), (stops, Visible));
    }

    /// <summary>
    /// Pins the end to within 0.05 seconds on either side of the expected time. The two seconds
    /// after that show that the callback does not run again and that the final look lasts.
    /// </summary>
    private void AssertStopsAfter(double seconds, string visible)
    {
        stage.Run(seconds - 0.05);
        Assert.Equal(0, stops);
        stage.Run(0.1);
        Assert.Equal(1, stops);
        stage.Run(2);
        Assert.Equal((1, visible), (stops, Visible));
    }
}
