/*
 * Fetches the applicants, then their profiles, and then rebuilds the rows. The page passed to
 * LoadPlayers lends its loader, its repeat offer and its Disposed state, so this node can sit on
 * different pages.
 */
namespace Radudi.Framework.Clans;

/// <summary>The applications to the player's clan, loaded under the loader of whichever page shows them.</summary>
public sealed class JoinRequestsList : Node
{
    private readonly FragmentsController stack;
    private readonly Node rows = Ui.List(12);
    private readonly Node emptyNotice;

    public JoinRequestsList(FragmentsController stack)
    {
        this.stack = stack;
        emptyNotice = ClanUi.EmptyList(Ui.Notice(
            "Icons/empty_list",
            "CLANS_NO_REQUESTS_TITLE",
            "CLANS_NO_REQUESTS_TEXT",
            Ui.Button("CLANS_INVITE_FRIENDS", Theme.Confirm, stack.ShowInvites)));
        this.AsColumn(across: Align.Stretch).Add(rows, emptyNotice);
    }

    public void LoadPlayers(Fragment page)
    {
        page.ShowLoader(Ui.Term("CLANS_JOIN_REQUESTS"));
        // A repeat runs the whole method again, which also puts the loader back up.
        stack.Core.GetIncomingPlayers(
            LoadProfiles, page.OfferRepeat("OnClanUsersLoadingFailed", () => LoadPlayers(page)));

        void LoadProfiles(ClanUser[] users)
        {
            if (page.Disposed)
                return;

            // The cells read the cache as they are built, so the profiles are requested first.
            stack.Core.State.ProfileCache.LoadPlayersAsync(users, ShowRows, (code, message) =>
            {
                // The applications can be answered under stand-in names too.
                ClanUi.LogFailure("OnProfilesLoadFailed", code, message);
                ShowRows();
            });

            void ShowRows()
            {
                // Checked again because the page may have closed during the second request.
                if (page.Disposed)
                    return;

                // Clearing first keeps a reload from listing applicants twice; it also drops the
                // marks of those already answered.
                rows.DestroyChildren();
                rows.Add(users.Select(user => new JoinRequestCell(stack, user)));
                emptyNotice.Visible = users.Length == 0;
                page.AfterLoaderDelay(page.HideLoader);
            }
        }
    }
}
