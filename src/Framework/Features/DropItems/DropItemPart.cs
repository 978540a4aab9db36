namespace Radudi.Framework.Features;

/// <summary>A receiver or a view builder, which serves the drops of one tag from the time it is first shown.</summary>
public abstract class DropItemPart : Component
{
    private DropItemSystem? registeredWith;

    public abstract string DropTag { get; }

    public bool Autoregister { get; init; } = true;

    /// <summary>Whether it stops serving while it is hidden.</summary>
    public bool UnregisterOnDisable { get; init; }

    public void Register()
    {
        if (registeredWith is not null)
            return;
        registeredWith = VTGC.Features?.GetFeature<DropItemSystemFeature>()?.System;
        registeredWith?.Register(this);
    }

    protected override void OnShown()
    {
        if (Autoregister)
            Register();
    }

    protected override void OnHidden()
    {
        if (UnregisterOnDisable)
            Unregister();
    }

    protected override void OnDestroyed() => Unregister();

    private void Unregister()
    {
        registeredWith?.Unregister(this);
        registeredWith = null;
    }
}
