namespace Radudi.Engine.Scenes;

/// <summary>Calls an action with the frame's seconds, every frame in which its node is shown.</summary>
public sealed class EveryFrame(Action<float> tick) : Component
{
    protected internal override void OnFrame(float delta) => tick(delta);
}
