namespace Radudi.Framework.Backend;

/// <summary>A player of the league server, local or remote.</summary>
public interface IPlayer
{
    string? Id { get; }
    string? Nick { get; }
    string? Country { get; }

    /// <summary>The JSON text of the player's icon.</summary>
    string? Icon { get; }

    double Score { get; }
    long League { get; }
    int LeaguePlace { get; }

    /// <summary>When the player registered, in Unix seconds.</summary>
    long RegisterDate { get; }

    double WeeklyScore { get; }

    /// <summary>The badge shown beside the player's icon.</summary>
    string? SubscriptionId { get; }
}
