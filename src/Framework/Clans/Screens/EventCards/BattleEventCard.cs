namespace Radudi.Framework.Clans;

/// <summary>The base of a clan battle's card: follows the battle's times and keeps its standings loaded.</summary>
public abstract class BattleEventCard : EventCard
{
    // The card asks the server again after this many seconds unless the battle's parameters say otherwise.
    private const float DefaultSynchronizePeriod = 30;
    private const string SynchronizePeriodKey = "card_sync_period";

    private readonly BattleClansLoader clans;
    private int synchronizePeriod = (int)DefaultSynchronizePeriod;
    private int synchronizeTimer = (int)DefaultSynchronizePeriod;

    protected BattleEventCard(EventCardsContainer cardsContainer)
        : base(cardsContainer)
    {
        clans = new BattleClansLoader(Core, reloadsOwnClan: false);
        View.With(new SecondTicker(OnTick));
    }

    public CardState State { get; private set; }

    /// <summary>When above 0, the only battle that the card shows.</summary>
    public long BattleId { get; init; } = ClanUser.NoBattle;

    protected BattleEvent? BattleEvent { get; private set; }

    private CardState DetectedState => BattleEvent?.StateAt(TimeModule.ActualTime) ?? CardState.Undefined;

    public override bool UpdateCardWithEvent(ClanEvent? clanEvent)
    {
        if (clanEvent is not BattleEvent battleEvent || (BattleId > 0 && battleEvent.Battle?.Id != BattleId))
            return false;

        if (BattleEvent is null)
        {
            BattleEvent = battleEvent;
            battleEvent.OnSynchronizeFinished += OnSynchronizeFinished;
            synchronizePeriod = Math.Max(
                1, (int)battleEvent.Defaults.GetAdditionalFloat(SynchronizePeriodKey, DefaultSynchronizePeriod));
            synchronizeTimer = synchronizePeriod;
        }

        SetState(DetectedState);
        OnTick();
        LoadClans();
        return true;
    }

    protected void OpenBattle() => FragmentsController.ShowBattleEvent();

    /// <summary>Runs once a second. An override runs this first; the card may be gone afterwards.</summary>
    protected virtual void OnTick()
    {
        var next = DetectedState;
        if (next == State)
        {
            if (--synchronizeTimer <= 0)
                Synchronize(force: false);
            return;
        }

        if (next == CardState.EndingBattle)
        {
            Synchronize(force: true);
        }
        else
        {
            synchronizeTimer = synchronizePeriod;
            BattleEvent?.Invalidate();
        }

        if (next == CardState.Close || (next == CardState.CountDown && State != CardState.Undefined))
            DestroyCard();
        else
            SetState(next);
    }

    protected virtual void OnStateChanged()
    {
    }

    /// <summary>Runs before every load of the battle's clans.</summary>
    protected abstract void OnStartLoadingRatingData();

    /// <summary>Gets the standings, best first, before their clans are loaded.</summary>
    protected abstract void SetupClansData(IReadOnlyList<BattleClanData> clansData);

    /// <param name="position">Counts from 1.</param>
    protected abstract void OnClanLoaded(int position, Clan clan, BattleClanData data);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        clans.Cancel();
        BattleEvent?.OnSynchronizeFinished -= OnSynchronizeFinished;
    }

    private void SetState(CardState next)
    {
        if (next == State)
            return;

        State = next;
        OnStateChanged();
    }

    private void Synchronize(bool force)
    {
        synchronizeTimer = synchronizePeriod;
        BattleEvent?.SynchronizeBattle(force);
    }

    private void OnSynchronizeFinished()
    {
        if (BattleEvent is { IsSynchronizeSuccess: true })
            LoadClans();
        else
            ShowError(() => Synchronize(force: true));
    }

    private void LoadClans()
    {
        clans.Cancel();
        OnStartLoadingRatingData();
        if (BattleEvent?.Battle is not { } battle)
            return;

        Core.State.Analytics.ReportBattleTopPosition(BattleEvent);
        SetupClansData(battle.ClansData);
        clans.Load(battle.ClansData, OnClanLoaded);
    }
}
