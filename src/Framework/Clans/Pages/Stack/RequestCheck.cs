namespace Radudi.Framework.Clans;

/// <summary>
/// Checks an applicant's request before a page reloads, as the landing's "Check again" does: an answer changes what
/// the page offers the player.
/// </summary>
internal static class RequestCheck
{
    public static void ThenReload(ClanCore core, Fragment page, Action reload)
    {
        if (!core.State.IsApplicant)
        {
            reload();
            return;
        }

        core.Validate(Reload, (code, message) =>
        {
            ClanUi.LogFailure("OnRefreshFailed", code, message);
            Reload();
        });

        void Reload()
        {
            if (!page.Disposed)
                reload();
        }
    }
}
