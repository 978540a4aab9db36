namespace Radudi.Framework.Widgets;

/// <summary>Presses a dialog's confirming button when Enter goes down and nothing lies over the button.</summary>
public sealed class EnterPresses(Button button) : Component
{
    protected override void OnFrame(float delta)
    {
        if (Stage.Input.WasPressed(Key.Enter) && Stage.Input.Reaches(button))
            button.Click();
    }
}
