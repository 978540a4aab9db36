/*
 * Switches the wide clan page between three content roots by means of toggles in one group. Each
 * toggle's handler shows or hides its own root, and the one turned on also records TopType and
 * raises OnTopTypeChanged. The owner must put Roots on the page itself, because only the tab bar
 * is added here.
 */
namespace Radudi.Framework.Clans;

/// <summary>The tabs of the clan page's wide layout.</summary>
public enum InfoType
{
    Info,
    Users,
    Requests,
}

/// <summary>The tab bar of the clan page's wide layout; it shows one of three roots at a time.</summary>
public sealed class LandscapeSwitchController : Node
{
    private readonly ToggleGroup group = new();
    private readonly Toggle infoTab;
    private readonly Toggle requestsTab;

    public LandscapeSwitchController(Node clanInfoRoot, Node usersRoot, JoinRequestsList requests)
    {
        Requests = requests;
        var requestsRoot = new Node().AsColumn(0, Theme.Margin, Align.Stretch).Add(requests);
        Roots = [clanInfoRoot, usersRoot, requestsRoot];
        infoTab = Tab("CLANS_TAB_INFO", InfoType.Info, clanInfoRoot);
        requestsTab = Tab("CLANS_TAB_REQUESTS", InfoType.Requests, requestsRoot).Hidden();
        this.AsColumn(0, new Insets(Theme.Margin, 0, Theme.Margin, Theme.Gap), Align.Stretch)
            .Add(Ui.Tabs(infoTab, Tab("CLANS_TAB_MEMBERS", InfoType.Users, usersRoot), requestsTab));
    }

    public event Block<InfoType>? OnTopTypeChanged;

    public InfoType TopType { get; private set; }

    public IReadOnlyList<Node> Roots { get; }

    public JoinRequestsList Requests { get; }

    public void OfferRequests(bool isOffered)
    {
        requestsTab.Visible = isOffered;
        // Without this, a player who loses the moderator role while reading requests would keep
        // that root on screen with its tab gone.
        if (!isOffered && TopType == InfoType.Requests)
            infoTab.IsOn = true;
    }

    private Toggle Tab(string key, InfoType type, Node root)
    {
        // TopType is still Info, the enum's zero value, while the constructor runs, so only the
        // info root starts visible.
        root.Visible = type == TopType;
        var tab = Ui.Tab(key, group, root.Visible);
        tab.Changed += isOn =>
        {
            root.Visible = isOn;
            // The assignment runs before the event is raised, so a listener that reads TopType
            // gets the new tab.
            if (isOn)
                OnTopTypeChanged.SafeInvoke(TopType = type);
        };
        return tab;
    }
}
