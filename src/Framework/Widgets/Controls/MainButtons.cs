namespace Radudi.Framework.Widgets;

/// <summary>Marks the button of a dialog that the keyboard presses.</summary>
public static class MainButtons
{
    /// <summary>Lets Enter and Space press this button while it can be clicked.</summary>
    public static T AsMainButton<T>(this T button)
        where T : Button
    {
        button.AddComponent(new MainButtonKeys(button));
        return button;
    }
}
