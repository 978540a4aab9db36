using System.Text.Json.Serialization;

namespace Radudi.Framework.Clans;

/// <summary>Which clan events the game takes part in.</summary>
public sealed record ClanEventsSettings
{
    public bool BattleEventEnabled { get; init; }

    /// <summary>The template of the battle's card on the landing screen.</summary>
    [JsonIgnore]
    public Func<EventCardsContainer, EventCard>? BattleCard { get; init; } = cards => new PlainBattleCard(cards);

    public bool IsEventSupported(EventType type) => type == EventType.Battle && BattleEventEnabled;
}
