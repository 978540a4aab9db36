namespace Radudi.Framework.Clans;

/// <summary>Turns its node clockwise at a constant speed.</summary>
public sealed class VTClansRotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 270;

    protected override void OnFrame(float delta) => Node.Rotation = (Node.Rotation - (Speed * delta)) % 360;
}
