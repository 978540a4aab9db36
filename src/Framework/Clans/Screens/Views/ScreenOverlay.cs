namespace Radudi.Framework.Clans;

/// <summary>
/// Fades in on the layer of the menus, above the screen that it sits on. It closes with Esc and with that screen.
/// </summary>
public abstract class ScreenOverlay(string name) : Component, IBackPressListener
{
    public bool IsOpen { get; private set; }

    protected Node Overlay { get; } = new Node(name).Fill().Hidden();

    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = Overlay.BlocksInput = false;
        Overlay.FadeOut(ClanUi.Transition);
        VTGC.Features.BackPress()?.RemoveListener(this);
    }

    public bool OnBackPress()
    {
        Close();
        return true;
    }

    protected void Open()
    {
        IsOpen = Overlay.BlocksInput = true;
        Overlay.FadeIn(ClanUi.Transition);
        VTGC.Features.BackPress()?.AddListener(this);
    }

    protected override void OnAttached() => Stage[Layer.Menus].Add(Overlay);

    protected override void OnHidden() => Close();

    protected override void OnDestroyed() => Overlay.Destroy();
}
