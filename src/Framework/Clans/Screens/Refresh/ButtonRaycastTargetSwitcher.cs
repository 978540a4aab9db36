namespace Radudi.Framework.Clans;

/// <summary>Lets the pointer through to what lies behind its button while that is disabled.</summary>
public sealed class ButtonRaycastTargetSwitcher : Component
{
    protected override void OnFrame(float delta) => Node.BlocksInput = Node.Interactable;
}
