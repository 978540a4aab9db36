/*
 * Links an icon view to two events: one tells that the player has another clan, the other that the
 * current clan was updated. Follow moves the second subscription from the old clan to the new one
 * and redraws.
 */
namespace Radudi.Framework.Clans;

/// <summary>Keeps a view showing the icon of the player's clan, whichever that is.</summary>
public sealed class PlayerClanIconController(ClanCore core, PredefinedIconView iconView) : Component
{
    private Clan? clan;

    public static PredefinedIconView Create(ClanCore core, float size)
    {
        var view = new PredefinedIconView(size);
        return view.With(new PlayerClanIconController(core, view));
    }

    protected override void OnAttached()
    {
        core.State.OnClanChanged += Follow;
        // The event reports only later changes, so the present clan is taken up by hand.
        Follow(core.State.Clan);
    }

    protected override void OnDestroyed()
    {
        core.State.OnClanChanged -= Follow;
        // Lets go of the clan's own event too, and blanks the view.
        Follow(null);
    }

    private void Follow(Clan? next)
    {
        // Must come before the field changes, or the old clan would keep calling ShowIcon.
        clan?.OnUpdated -= ShowIcon;
        clan = next;
        clan?.OnUpdated += ShowIcon;
        ShowIcon();
    }

    private void ShowIcon() => iconView.SetIcon(clan?.Icon, core.Settings.Configuration.ClanIcons);
}
