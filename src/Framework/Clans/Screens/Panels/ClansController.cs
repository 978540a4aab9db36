/*
 * Tracks the current clan screen and reports when the first one appears and the current one goes.
 * Opening runs through Place, which makes the panel current and adds its view to the root; the
 * panel calls PanelClosed once it has slid out.
 */
namespace Radudi.Framework.Clans;

/// <summary>Shows one clan screen at a time: the registration, the landing, or a bare host for one page.</summary>
public sealed class ClansController(ClanCore core)
{
    private ClanPanel? currentPanel;

    public event Block<bool>? OnShowStateChanged;

    public ClanCore Core => core;

    public bool IsShowed => currentPanel is not null;

    public void Open(Node root)
    {
        if (IsShowed)
            return;

        ClanPanel panel = core.State.Registered ? new LandingClanPanel(this) : new PlayerRegisterClanPanel(this);
        Place(root, panel).Open();
    }

    public void OpenFragment(Node root, FragmentKind kind)
    {
        if (!IsShowed)
            Place(root, new FragmentsPanel(this)).Fragments.ShowFragment(kind);
    }

    /// <param name="checkShowed">When false, the page also opens over a clan screen that is already shown.</param>
    public void OpenFragment(Node root, string fragmentKey, Dictionary<string, object>? data, bool checkShowed)
    {
        if (!checkShowed || !IsShowed)
            Place(root, new FragmentsPanel(this)).Fragments.ShowCustomFragment(fragmentKey, data);
    }

    internal void SwitchRegisterToClans()
    {
        // Needs a finished registration and a form that is still current and attached, whose
        // parent becomes the root of the landing.
        if (!core.State.Registered || currentPanel is not PlayerRegisterClanPanel { View.Parent: { } root } form)
            return;

        // The landing is placed before the form closes, so IsShowed stays true throughout and no
        // change is announced. The form's later PanelClosed is ignored, as it is no longer
        // current.
        Place(root, new LandingClanPanel(this)).Open();
        form.Close();
    }

    internal void PanelClosed(ClanPanel panel)
    {
        if (panel != currentPanel)
            return;

        // Cleared before the event, so that listeners see IsShowed as false and can open a screen
        // again.
        currentPanel = null;
        OnShowStateChanged.SafeInvoke(false);
        ResourceUnloadManager.RequestUnload();
    }

    private T Place<T>(Node root, T panel)
        where T : ClanPanel
    {
        // Read before the panel is replaced, so that swapping one screen for another raises no
        // event.
        var wasShowed = IsShowed;
        currentPanel = panel;
        root.Add(panel.View.With(panel));
        if (!wasShowed)
            OnShowStateChanged.SafeInvoke(true);
        return panel;
    }
}
