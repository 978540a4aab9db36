using System.Diagnostics.CodeAnalysis;

namespace Radudi.Framework.Clans;

/// <summary>What the clans know about the local player, for reading and listening only.</summary>
public interface IClansState
{
    /// <summary>Raised whenever the clan is set, even to the same one or to none.</summary>
    event Block<Clan?>? OnClanChanged;

    event Block? OnNewMessagesCountChanged;

    /// <summary>Raised for moderators only.</summary>
    event Block? OnJoinRequestsCountChanged;

    /// <summary>Raised after the player promoted, demoted or removed someone.</summary>
    event Block? OnUserPerformImportantAction;

    bool Registered { get; }

    /// <summary>Whether the server has confirmed the state at least once in this run.</summary>
    bool Initialized { get; }

    /// <summary>False from the moment an answer proves the state out of date until it is validated again.</summary>
    bool Validated { get; }

    UserStatus UserStatus { get; }

    /// <summary>The player's own member record.</summary>
    ClanUser? User { get; }

    /// <summary>The player's clan, or the one they applied to.</summary>
    Clan? Clan { get; }

    /// <summary>Who removed the player from the lost clan, or disbanded it.</summary>
    string? KickerId { get; }

    /// <summary>The title of the lost clan.</summary>
    string? ClanTitle { get; }

    /// <summary>The icon of the lost clan.</summary>
    Icon? ClanIcon { get; }

    /// <summary>True for applicants too.</summary>
    [MemberNotNullWhen(true, nameof(User), nameof(Clan))]
    bool IsUserInClan { get; }

    /// <summary>Whether the player waits for the answer to a join request.</summary>
    bool IsApplicant => IsUserInClan && User.Role == ClanRole.None;

    /// <summary>The open join requests; 0 for those who can't answer them.</summary>
    int JoinRequestsCount { get; }

    long LastFeedItemId { get; }
    long UnreadedMessageCount { get; }
    JsonNode? Events { get; }

    bool IsGameConnected { get; }

    /// <summary>The game; it connects at the end of start-up, before any clan screen can open.</summary>
    IGameAdapter Game { get; }

    IAnalyticsAdapter? Analytics { get; }
    EventsCore EventsCore { get; }
    Warehouse Warehouse { get; }
    PlayerProfileCache ProfileCache { get; }
    ClanCache ClanCache { get; }

    bool IsUserClan(Clan? clan);

    bool IsUserClan(string? clanId);

    bool IsCurrentUser(ClanUser? user);
}
