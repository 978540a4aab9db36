/*
 * Loads the battle and then its leaders in a chain that runs from SynchronizeBattle through
 * BattleLoaded to LeadersLoaded, and SynchronizeFailed ends it at either request. UpdateBattleData
 * supplies the id and schedule that the chain works from. OnSynchronizeFinished follows success
 * and failure alike, whereas the state event is raised only when the battle object was dropped or
 * replaced.
 */
namespace Radudi.Framework.Clans;

/// <summary>The clan battle: keeps the current battle and its leaders in step with the server.</summary>
public sealed partial class BattleEvent(ClanCore core, BattleDefaults defaults) : ClanEvent
{
    public const long NotScheduled = -1;

    private const long SynchronizeIntervalSeconds = 120;

    private readonly List<ClanUser> leaders = [];
    private long battleId;
    private long lastSynchronizeTime;
    private bool synchronizing;
    private bool needNotify;

    public event Block? OnSynchronizeFinished;

    public override EventType EventType => EventType.Battle;
    public BattleDefaults Defaults => defaults;
    public Battle? Battle { get; private set; }
    public long NextBattleTime { get; private set; } = NotScheduled;
    public bool HaveBattle { get; private set; }
    public bool IsSynchronizeSuccess { get; private set; } = true;

    /// <summary>The battle's best players, highest score first.</summary>
    public IReadOnlyList<ClanUser> LeaderTop => leaders;

    /// <summary>True while a battle runs, has a reward left to take, or is about to begin.</summary>
    public override bool EventInProccess
    {
        get
        {
            var now = TimeModule.ActualTime;
            if (Battle is { } battle && (battle.IsOnProcess(now) || (now >= battle.EndDate && HasRewardLeft(battle))))
                return true;
            if (NextBattleTime < 0)
                return false;
            // With a TimeToAlert of 3600 and a battle due at 10000, this turns true at 6400. Once
            // the due time has passed, it stays true only while HaveBattle is false.
            return NextBattleTime <= now ? !HaveBattle : NextBattleTime - now <= defaults.TimeToAlert;
        }
    }

    public void UpdateBattleData(long id, long nextBattleTime, bool haveBattle)
    {
        // Repeated data is ignored only if that battle is also loaded; otherwise the same values
        // start another attempt.
        if ((id, nextBattleTime, haveBattle) == (battleId, NextBattleTime, HaveBattle) && Battle?.Id == id)
            return;

        (battleId, NextBattleTime, HaveBattle) = (id, nextBattleTime, haveBattle);
        SynchronizeBattle(force: true);
    }

    public void SynchronizeBattle(bool force)
    {
        // Force skips the 120-second wait but not a synchronisation already under way. After one
        // at 1000, an unforced call does nothing before 1120.
        if (synchronizing || (!force && TimeModule.ActualTime < lastSynchronizeTime + SynchronizeIntervalSeconds))
            return;

        // The flag must be set before StopEvent, whose notification can lead back here through
        // CheckEventStatus and ExecuteEvent.
        synchronizing = true;
        if (Battle is not null && Battle.Id != battleId)
            StopEvent();

        if (battleId <= 0 && NextBattleTime <= 0)
            BattleLoaded(null);
        else if (Battle is null)
            core.Connection.GetBattleInfo(battleId, BattleLoaded, SynchronizeFailed);
        else
            core.Connection.GetBattleInfo(Battle, BattleLoaded, SynchronizeFailed);
    }

    protected override void ExecuteEvent() => SynchronizeBattle(force: false);

    protected override void StopEvent()
    {
        Battle = null;
        base.StopEvent();
    }

    private void BattleLoaded(Battle? battle)
    {
        // This compares references, so a battle refreshed in place raises no notification. The
        // flag is accumulated because a failed leaders request leaves it standing for the next
        // success.
        needNotify |= battle != Battle;
        Battle = battle;
        lastSynchronizeTime = TimeModule.ActualTime;
        if (battle is not null && lastSynchronizeTime >= battle.EndDate)
            battle.FinalBattleDataWasLoaded = true;

        if (battleId < 0)
            LeadersLoaded([]);
        else
            core.Connection.GetBattleTopUsers(battleId, LeadersLoaded, SynchronizeFailed);
    }

    private void LeadersLoaded(List<ClanUser> users)
    {
        leaders.Clear();
        leaders.AddRange(users);
        leaders.Sort(ClanUser.SortByBattleScore);

        // Both flags are cleared before the handlers run, so a handler may start a new
        // synchronisation.
        var notify = needNotify;
        synchronizing = needNotify = false;
        IsSynchronizeSuccess = true;
        core.State.ProfileCache.LoadPlayersAsync(leaders, null, null);
        if (notify)
            InvokeEventStateChanged();
        OnSynchronizeFinished?.Invoke();
    }

    private void SynchronizeFailed(long code, string? message)
    {
        synchronizing = IsSynchronizeSuccess = false;
        OnSynchronizeFinished?.Invoke();
    }
}
