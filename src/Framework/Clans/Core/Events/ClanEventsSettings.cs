namespace Radudi.Framework.Clans;

/// <summary>Which clan events the game takes part in.</summary>
public sealed record ClanEventsSettings
{
    public bool BattleEventEnabled { get; init; }

    public bool IsEventSupported(EventType type) => type == EventType.Battle && BattleEventEnabled;
}
