namespace Radudi.Framework.Widgets;

/// <summary>
/// Presses a dialog's main button when Enter or Space goes down and nothing lies over the button, as a click there
/// would. A field that is being edited keeps both keys for itself.
/// </summary>
public sealed class MainButtonKeys(Button button) : Component
{
    /// <summary>The button that the keys press, which a dialog that shows one question after another may change.</summary>
    public Button Button { get; set; } = button;

    private bool WasPressed => Stage.Input.WasPressed(Key.Enter) || Stage.Input.WasPressed(Key.Space);

    protected override void OnFrame(float delta)
    {
        if (WasPressed && Stage.Input.Reaches(Button))
            Button.Click();
    }
}
