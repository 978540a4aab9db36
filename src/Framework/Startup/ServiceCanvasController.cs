namespace Radudi.Framework.Startup;

/// <summary>The framework's layers, which outlive every scene: clans, alerts, toasts, flying icons.</summary>
public sealed class ServiceCanvasController : Component
{
    private readonly Node flyingIcons = new Node(nameof(DropItemSystem)).Fill().With(new DropItemSystem());

    public ServiceCanvasController() => ClanCanvasGroup = new Node("ClansLayer").Fill().Add(Clans, ClansFragment);

    /// <summary>Holds both clan roots, so that they fade and hide together.</summary>
    public Node ClanCanvasGroup { get; }

    /// <summary>The root of the clan screens.</summary>
    public Node Clans { get; } = new Node("Clans").Fill();

    /// <summary>The root of clan pages that are opened on their own.</summary>
    public Node ClansFragment { get; } = new Node("ClansFragment").Fill();

    public Node Alerts => Stage[Layer.Alerts];

    public NotificationController NotificationController { get; } = new();

    /// <summary>Makes the flying icons of the clans. It starts to serve when the clans feature is built.</summary>
    public DropItemViewBuilder? DropItemViewBuilder { get; init; } = new ClanDropItemViewBuilder();

    public void ActivateDropItemViewBuilder()
    {
        if (DropItemViewBuilder is { } builder)
            flyingIcons.AddComponent(builder);
    }

    protected override void OnAttached()
    {
        Stage[Layer.Toasts].Add(flyingIcons, NotificationController.Node);
        Stage[Layer.Screens].Add(ClanCanvasGroup);
        Node.With(new DpiCanvasScaler(UICache.CoreKey), new KeyboardUtility());

        // Layouts are written in screen units, so the safe areas go on nodes without a scaler.
        Alerts.With(new SafeAreaData(Keys.SafeAreaCoreDataKey));
        Stage[Layer.Main].With(new SafeAreaData(Keys.SafeAreaGameDataKey));
    }
}
