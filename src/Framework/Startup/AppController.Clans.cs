namespace Radudi.Framework.Startup;

// The clans window: its layer, and the ways into it. Without the clans feature nothing opens.
public abstract partial class AppController
{
    private Node ClansLayer => ServiceCanvas.ClanCanvasGroup;

    public void OpenClans() => PrepareClans()?.Show(ServiceCanvas.Clans);

    public void OpenClanFragment(FragmentKind kind) => PrepareClans()?.ShowFragment(ServiceCanvas.ClansFragment, kind);

    public void OpenInGameFragment(string fragmentKey, Dictionary<string, object>? data, bool checkShowed) =>
        PrepareClans()?.ShowFragment(ServiceCanvas.ClansFragment, fragmentKey, data, checkShowed);

    /// <summary>Brings back whatever <see cref="HideClans"/> put out of sight.</summary>
    public void ShowClans() => ClansLayer.FadeIn();

    /// <summary>Puts the clan screens out of sight without closing them.</summary>
    public void HideClans() => ClansLayer.FadeOut();

    private ClanCore? PrepareClans()
    {
        ClansLayer.CancelTweens();
        ClansLayer.Faded(1).Visible = true;
        return Features.Clans?.Core;
    }
}
