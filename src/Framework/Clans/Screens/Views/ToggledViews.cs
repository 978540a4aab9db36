namespace Radudi.Framework.Clans;

/// <summary>Follows the changes of the toggle that it is put on; it leaves the first look to the template.</summary>
public abstract class ToggleFollower : Component
{
    protected abstract void Apply(bool isOn);

    protected sealed override void OnAttached() => Node.Get<Toggle>()?.Changed += Apply;
}

/// <summary>Shows a node while its toggle is on, or while it is off.</summary>
public sealed class ToggledItem(Node item, bool isInverse = false) : ToggleFollower
{
    protected override void Apply(bool isOn) => item.Visible = isOn != isInverse;
}

/// <summary>Colours a label by its toggle.</summary>
public sealed class ToggledLabel(Label textLabel, Color activeColor, Color inactiveColor) : ToggleFollower
{
    protected override void Apply(bool isOn) => textLabel.Color = isOn ? activeColor : inactiveColor;
}

/// <summary>Shows several nodes while their toggle is on.</summary>
public sealed class ToggledObjectsGroup(params Node[] toggledObjects) : ToggleFollower
{
    protected override void Apply(bool isOn) => Array.ForEach(toggledObjects, node => node.Visible = isOn);
}
