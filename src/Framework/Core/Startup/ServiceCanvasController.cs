namespace Radudi.Framework.Core;

/// <summary>The framework's own layers above the game, which outlive every scene: clans, alerts and toasts.</summary>
public sealed class ServiceCanvasController : Component
{
    public ServiceCanvasController() => ClanCanvasGroup = new Node("ClansLayer").Fill().Add(Clans, ClansFragment);

    /// <summary>Holds both clan roots, so that they fade and hide together.</summary>
    public Node ClanCanvasGroup { get; }

    /// <summary>The root of the clan screens.</summary>
    public Node Clans { get; } = new Node("Clans").Fill();

    /// <summary>The root of clan pages that are opened on their own.</summary>
    public Node ClansFragment { get; } = new Node("ClansFragment").Fill();

    public Node Alerts => Stage[Layer.Alerts];

    protected override void OnAttached()
    {
        Stage[Layer.Screens].Add(ClanCanvasGroup);
        Node.With(new DpiCanvasScaler(UICache.CoreKey), new KeyboardUtility());

        // Layouts are written in screen units, so the safe areas go on nodes without a scaler.
        Alerts.With(new SafeAreaData(Keys.SafeAreaCoreDataKey));
        Stage[Layer.Main].With(new SafeAreaData(Keys.SafeAreaGameDataKey));
    }
}
