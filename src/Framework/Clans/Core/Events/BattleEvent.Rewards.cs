/*
 * Decides which battle rewards are still open and hands them out through the game adapter. The
 * clan reward is given at once from the standings, while the personal one waits for the server's
 * answer. Both leave the battle's id as a mark, and EventInProccess reads these marks through
 * HasRewardLeft to keep an ended battle on show. ToJson and ReadJson carry the marks from one run
 * to the next.
 */
namespace Radudi.Framework.Clans;

// The rewards of a battle, and the saved marks that keep each from being taken twice.
public sealed partial class BattleEvent
{
    private const string ClanRewardKey = "rwrd_id";
    private const string TopRewardKey = "rwrd_top_key";
    private const string ReportedPositionKey = "lst_top_anltcs_key";

    private PLong lastClanRewardBattle = 0;
    private PLong lastTopRewardBattle = 0;
    private PLong lastReportedPosition = 0;

    public bool IsTopRewardTakeOnProcess { get; private set; }

    /// <summary>
    /// The mark is the highest id rewarded so far, so earlier battles count as taken too: with a
    /// mark of 7, battles 5 and 7 are closed and 8 is open.
    /// </summary>
    public bool IsBattleRewardTaken(long id) => lastClanRewardBattle >= id;

    public bool IsTopRewardTaken(long id) => lastTopRewardBattle >= id;

    /// <summary>The player's place among the leaders, from 1, or -1.</summary>
    public int TakeRewardPosition() => leaders.PlaceOf(leader => core.State.IsCurrentUser(leader));

    public bool IsTopRewardPlace(int place) => place >= 1 && place <= defaults.NumberOfPersonalPrizes;

    public bool IsPlayerOnTop() => IsTopRewardPlace(TakeRewardPosition());

    public bool CanTakeTopReward() => Battle is not null && !IsTopRewardTaken(Battle.Id) && IsPlayerOnTop();

    /// <summary>
    /// With 3 as the last reported place, 5 passes and 2 does not.
    /// </summary>
    public bool CanWeSendAnalytics() => TakeRewardPosition() > lastReportedPosition;

    public void ReplaceLastTopPositionIdInAnalytics() => lastReportedPosition = TakeRewardPosition();

    /// <summary>Gives the game the reward for the clan's place, once per battle.</summary>
    public void TakeBattleReward()
    {
        if (Battle is not { } battle || IsBattleRewardTaken(battle.Id) || core.State.Clan is not { } clan)
            return;

        var place = battle.GetClanPlace(clan.Id);
        if (place == Places.None)
            return;

        core.State.Game.GiveClanBattleReward(place);
        lastClanRewardBattle = battle.Id;
        SynchronizeBattle(force: true);
    }

    /// <summary>Claims the reward for the player's own place from the server.</summary>
    public void TakeTopReward()
    {
        if (IsTopRewardTakeOnProcess || Battle is not { } battle || !CanTakeTopReward())
            return;

        // The place is fixed before the request, because a synchronisation may replace the leaders
        // while the answer is awaited.
        var position = TakeRewardPosition();
        IsTopRewardTakeOnProcess = true;
        core.Connection.GrabBattleReward(core.State.Game.PlayerId, battle.Id, Answered, Failed);

        void Answered(NetworkSuccessAnswer answer)
        {
            IsTopRewardTakeOnProcess = false;
            // A refusal from the server closes the battle as well; only Failed leaves the mark
            // alone, so that the claim can be repeated. Math.Max keeps an answer about an older
            // battle from lowering the mark.
            lastTopRewardBattle = Math.Max(lastTopRewardBattle, battle.Id);
            if (answer.IsSuccess)
                core.State.Game.GiveClanTopReward(position);
            OnSynchronizeFinished?.Invoke();
        }

        void Failed(long code, string? message)
        {
            IsTopRewardTakeOnProcess = false;
            OnSynchronizeFinished?.Invoke();
            Stage.Current.Log.Info($"TakeTopReward: {code}; {message}");
        }
    }

    internal JsonObject ToJson() => new()
    {
        [ClanRewardKey] = lastClanRewardBattle.ToString(),
        [TopRewardKey] = lastTopRewardBattle.ToString(),
        [ReportedPositionKey] = lastReportedPosition.ToString(),
    };

    /// <summary>Reads the saved rewards; the step that it returns takes them.</summary>
    /// <exception cref="FormatException">One of the numbers is damaged.</exception>
    internal Block ReadJson(JsonNode? json)
    {
        if (json is null)
            return () => { };

        // All three numbers are parsed before the step is returned, so a damaged one throws while
        // the current marks are still untouched.
        var rewards = (
            PLong.Parse(json.Text(ClanRewardKey)),
            PLong.Parse(json.Text(TopRewardKey)),
            PLong.Parse(json.Text(ReportedPositionKey)));
        return () => (lastClanRewardBattle, lastTopRewardBattle, lastReportedPosition) = rewards;
    }

    /// <summary>
    /// CanTakeTopReward looks at the Battle property, not at the argument, so pass the current
    /// battle here.
    /// </summary>
    internal bool HasRewardLeft(Battle battle) => !IsBattleRewardTaken(battle.Id) || CanTakeTopReward();
}
