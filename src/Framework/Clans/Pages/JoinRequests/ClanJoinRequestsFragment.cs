namespace Radudi.Framework.Clans;

/// <summary>The page on which a moderator answers those who have applied to the clan.</summary>
public sealed class ClanJoinRequestsFragment(PageFrame frame, JoinRequestsList requests) : Fragment(frame)
{
    public override FragmentKind Kind => FragmentKind.ClanJoinRequests;

    protected override void OnFirstFrame()
    {
        ReloadOnRefreshKey(() => requests.LoadPlayers(this));
        requests.LoadPlayers(this);
    }
}

// Opening the join requests.
public sealed partial class FragmentsController
{
    public void ShowClanJoinRequests()
    {
        var frame = new PageFrame("CLANS_JOIN_REQUESTS");
        var requests = new JoinRequestsList(this);
        frame.Body.Add(requests);
        AddFragment(new ClanJoinRequestsFragment(frame, requests));
    }
}
