namespace Radudi.Game.Board;

/// <summary>An on/off switch that flips as soon as it is pressed, and then rests for a moment.</summary>
public sealed class SettingsSwitcher : Node
{
    private const float LockSeconds = 0.4f;

    private readonly Toggle toggle;
    private bool isLock;

    public SettingsSwitcher(bool isActivate = false, Action<bool>? onActive = null)
    {
        toggle = Ui.Switch(isActivate);
        toggle.BlocksInput = false;
        OnActive = onActive;
        Size = toggle.Size;
        Pointer.Cursor = CursorShape.Hand;
        Pointer.Pressed += _ => Flip();
        this.Add(toggle).SwellingUnderPointer(toggle);
    }

    /// <summary>Setting it moves the switch without calling <see cref="OnActive"/>.</summary>
    public bool IsActivate
    {
        get => toggle.IsOn;
        set => toggle.IsOn = value;
    }

    public Action<bool>? OnActive { get; set; }

    private void Flip()
    {
        if (isLock)
            return;

        isLock = true;
        this.Delay(LockSeconds, () => isLock = false);
        toggle.Click();
        OnActive?.Invoke(IsActivate);
    }
}
