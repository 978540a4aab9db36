/*
 * Builds the tops page and puts it on the stack, making the search bar first because the header
 * needs it, then the header, the list in its frame, and last the fragment that joins them.
 */
namespace Radudi.Framework.Clans;

/// <summary>The look of the tops page.</summary>
internal static class ClanTopTemplate
{
    public static Fragment Build(FragmentsController stack)
    {
        var core = stack.Core;
        var countries = stack.Config.Countries;
        string?[] homes = [core.State.ProfileCache.LocalPlayer.Country, TopListController.LocalCountry(core.State)];
        // Without a clan both entries start from the player's own country, so Distinct keeps the
        // same code from being listed twice.
        var searching = new SearchingController(countries, [.. homes.Select(code => countries[code].Code).Distinct()]);
        var rollable = new ClanTopRollable(core, searching);

        var list = new RecyclingList().WithScrollBar();
        var frame = new PageFrame(ClanTopFragment.TopTitle, list) { LeavesHeaderUncovered = true };
        frame.Header.Add(rollable);
        var view = new TopListView(stack.Settings, list, frame.Viewport, stack.ShowClanInfo);
        return new ClanTopFragment(frame, core, rollable, searching, view);
    }
}

// Opening the tops.
public sealed partial class FragmentsController
{
    public void ShowClanTop() => AddFragment(ClanTopTemplate.Build(this));
}
