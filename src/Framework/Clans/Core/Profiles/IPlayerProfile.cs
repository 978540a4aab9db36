namespace Radudi.Framework.Clans;

/// <summary>What the clan screens show of a player.</summary>
public interface IPlayerProfile
{
    string Id { get; }
    bool IsLocal { get; }

    /// <summary>Empty for a player who has none, or whose profile has not been loaded.</summary>
    string Nickname { get; }

    long RegisterDate { get; }
    double Score { get; }
    double WeeklyScore { get; }
    string? Country { get; }
    long League { get; }
    Icon Icon { get; }
    string? SubscriptionId { get; }
}
