namespace Radudi.Framework.Clans;

/// <summary>Swaps the player's icon with a gear every few seconds, to hint that the profile can be edited.</summary>
public sealed class ProfileIconView(Node icon, Node gear) : Component
{
    private const float PauseTime = 2;
    private const float GearTime = 0.4f;
    private const float SwitchTime = 0.2f;

    protected override void OnShown() => Run(Steps());

    private IEnumerator<Wait> Steps()
    {
        (icon.Alpha, gear.Alpha) = (1, 0);
        while (true)
        {
            yield return Wait.Seconds(PauseTime);
            Switch(icon, gear);
            gear.Rotation = 0;
            gear.TweenRotation(-90, GearTime).Eased(Ease.OutBack);
            yield return Wait.Seconds(PauseTime);
            Switch(gear, icon);
        }
    }

    private static void Switch(Node from, Node to)
    {
        from.TweenAlpha(0, SwitchTime);
        to.TweenAlpha(1, SwitchTime);
    }
}
