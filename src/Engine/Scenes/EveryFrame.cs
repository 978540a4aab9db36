namespace Radudi.Engine.Scenes;

/// <summary>Calls an action with the frame's seconds, every frame in which its node is shown.</summary>
public sealed class EveryFrame(Action<float> tick) : Component
{
    /// <summary>While false, the action is not called and costs the frames nothing.</summary>
    public bool IsOn
    {
        get => WantsFrames;
        set => WantsFrames = value;
    }

    protected internal override void OnFrame(float delta) => tick(delta);
}
