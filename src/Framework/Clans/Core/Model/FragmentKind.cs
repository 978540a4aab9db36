namespace Radudi.Framework.Clans;

/// <summary>The kinds of clan page; the page stack holds at most one of each.</summary>
public enum FragmentKind
{
    ClanEdit,
    Player,
    PlayerEdit,
    ClanInfo,
    ClanTop,
    ClanJoinRequests,
    Invites,
    Support,
    ResourceRequest,
    ResourceTake,
    League,
    BattleEvent,
    InGameFragment,
}
