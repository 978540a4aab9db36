namespace Radudi.Framework.Clans;

/// <summary>Calls an action once a second while shown, and never more than once a frame.</summary>
internal sealed class SecondTicker(Action tick) : Component
{
    private const float TickPeriod = 1;

    private float tickTimer = TickPeriod;

    protected override void OnFrame(float delta)
    {
        tickTimer -= delta;
        if (tickTimer > 0)
            return;

        tickTimer = TickPeriod;
        tick();
    }
}
