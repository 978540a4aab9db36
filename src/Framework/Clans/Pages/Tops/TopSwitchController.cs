namespace Radudi.Framework.Clans;

/// <summary>The lists of the tops page, in the order of its tabs.</summary>
public enum TopType
{
    Local,
    World,
    Recomendations,
}

/// <summary>A row of tabs that tells which one is chosen. It starts on the first, unless told otherwise.</summary>
public sealed class TopSwitchController : Node
{
    public TopSwitchController(params string[] titleKeys)
        : this(0, titleKeys)
    {
    }

    public TopSwitchController(int first, params string[] titleKeys)
    {
        var group = new ToggleGroup();
        Index = first;
        Toggles = [.. titleKeys.Select((key, index) => Ui.Tab(key, group, isOn: index == first))];
        foreach (var (index, toggle) in Toggles.Index())
        {
            toggle.Changed += isOn =>
            {
                if (isOn)
                    OnTopSwitched.SafeInvoke(Index = index);
            };
        }

        this.AsColumn(across: Align.Stretch).Add(Ui.Tabs(Toggles));
    }

    public event Block<int>? OnTopSwitched;

    public IReadOnlyList<Toggle> Toggles { get; }

    public int Index { get; private set; }
}
