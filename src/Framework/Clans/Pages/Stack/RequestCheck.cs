namespace Radudi.Framework.Clans;

/// <summary>
/// Checks an applicant's request before a page reloads, as the landing's "Check again" does: an answer changes what
/// the page offers the player.
/// </summary>
internal static class RequestCheck
{
    /// <param name="loaderTitle">What the page's loader says while the request is checked, as in the reload.</param>
    public static void ThenReload(ClanCore core, Fragment page, string loaderTitle, Action reload)
    {
        if (!core.State.IsApplicant)
        {
            reload();
            return;
        }

        // The reload takes the loader over, and hides it when it is done.
        page.ShowLoader(loaderTitle);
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
