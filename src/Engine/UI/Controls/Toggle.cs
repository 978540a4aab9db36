namespace Radudi.Engine.UI;

/// <summary>A button that is on or off. In a group, one at most is on, and a click does not turn it off.</summary>
public class Toggle : Button
{
    private readonly ToggleGroup? group;
    private bool isOn;

    public Toggle(bool isOn = false, ToggleGroup? group = null)
    {
        this.isOn = isOn;
        this.group = group;
        group?.Members.Add(this);
        Clicked += () => IsOn = group is not null || !IsOn;
    }

    /// <summary>Raised for every change, whether by a click or from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            isOn = value;
            if (value)
                group?.Members.Find(other => other != this && other.IsOn)?.IsOn = false;
            Changed?.Invoke(isOn);
        }
    }
}

/// <summary>Toggles of which one at most is on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Selected => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
