/*
 * Owns the battle event and stands between it and the screens. Server data enters through
 * UpdateBattleData, and state changes come back through EventStateChanged, which drops those of
 * unsupported events before raising the public event. The settings gate only that notification and
 * the landing card; synchronisation and saving go on whatever they say. Invalidate on the event
 * leads to the core's Validate.
 */
namespace Radudi.Framework.Clans;

/// <summary>The clan events, of which the screens hear only those that are switched on.</summary>
public sealed class EventsCore
{
    private const string BattleEventKey = "bttlEvnt";

    internal EventsCore(ClanCore core, ClanFullSettings settings)
    {
        EventSettings = settings.Configuration.ClanEvents;
        BattleEvent = new BattleEvent(core, settings.Parameters.BattleEvent);
        BattleEvent.OnEventStateChanged += EventStateChanged;
        BattleEvent.OnInvalidate += _ => core.Validate();
    }

    public event Block<EventType>? OnEventStateChanged;

    public ClanEventsSettings EventSettings { get; }
    public BattleEvent BattleEvent { get; }

    public bool IsEventSupported(EventType type) => EventSettings.IsEventSupported(type);

    /// <summary>The event that the landing screen has to show now, if any.</summary>
    public ClanEvent? GetEventWithCard() =>
        IsEventSupported(EventType.Battle) && BattleEvent.EventInProccess && EventSettings.BattleCard is not null
            ? BattleEvent
            : null;

    public Func<EventCardsContainer, EventCard>? GetCardPrefabForEvent(ClanEvent clanEvent) =>
        clanEvent.EventType == EventType.Battle ? EventSettings.BattleCard : null;

    public void UpdateBattleData(long battleId, long nextBattleTime, bool haveBattle) =>
        BattleEvent.UpdateBattleData(battleId, nextBattleTime, haveBattle);

    /// <summary>
    /// The changed id makes BattleEvent drop the battle it holds, and NotScheduled, being negative,
    /// stops any announcement of a coming one.
    /// </summary>
    internal void OnClanLeaved() => UpdateBattleData(ClanUser.NoBattle, BattleEvent.NotScheduled, haveBattle: false);

    internal JsonObject ToJson() => new() { [BattleEventKey] = BattleEvent.ToJson() };

    /// <inheritdoc cref="BattleEvent.ReadJson"/>
    internal Block ReadJson(JsonNode? json) => BattleEvent.ReadJson(json.Get(BattleEventKey));

    private void EventStateChanged(ClanEvent clanEvent)
    {
        if (!IsEventSupported(clanEvent.EventType))
            return;

        OnEventStateChanged?.Invoke(clanEvent.EventType);
        // StopEvent has cleared IsExecuted, so an event that is in process again gets its work
        // restarted here. One that is over is left alone.
        if (clanEvent.EventInProccess)
            clanEvent.CheckEventStatus();
    }
}
