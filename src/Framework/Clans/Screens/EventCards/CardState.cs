namespace Radudi.Framework.Clans;

/// <summary>How far a clan battle has come.</summary>
public enum CardState
{
    Undefined,
    CountDown,

    /// <summary>Its time has come, but the server has not confirmed it yet.</summary>
    WaitBattle,
    InBattle,

    /// <summary>It is over, and the final standings are still to be loaded.</summary>
    EndingBattle,

    /// <summary>It is over, and the player has not settled its result yet.</summary>
    EndBattle,
    Close,
}

/// <summary>What the battle's card and page both read off the event.</summary>
public static class BattleProgress
{
    extension(BattleEvent battleEvent)
    {
        public CardState StateAt(long now) => battleEvent switch
        {
            { HaveBattle: true, Battle: { } battle } when battle.IsOnProcess(now) => CardState.InBattle,
            _ when battleEvent.NextBattleTime < now => battleEvent.HaveBattle ? CardState.Close : CardState.WaitBattle,
            { Battle.FinalBattleDataWasLoaded: false } => CardState.EndingBattle,
            { Battle: { } battle } when battleEvent.HasRewardLeft(battle) => CardState.EndBattle,
            { HaveBattle: true } when battleEvent.NextBattleTime == now => CardState.Undefined,
            _ => CardState.CountDown,
        };

        /// <summary>One line on where the battle stands: the time to its start or end, or the clan's result.</summary>
        public string StatusText(CardState state, Clan? ownClan)
        {
            var place = battleEvent.Battle?.GetClanPlace(ownClan?.Id ?? "") ?? Places.None;
            return state switch
            {
                CardState.CountDown => Ui.Term("CLANS_BATTLE_STARTS_IN", TimeUntil(battleEvent.NextBattleTime)),
                CardState.WaitBattle => Ui.Term("CLANS_BATTLE_STARTING"),
                CardState.InBattle => Ui.Term("CLANS_BATTLE_ENDS_IN", TimeUntil(battleEvent.Battle?.EndDate ?? 0)),
                CardState.EndingBattle => Ui.Term("CLANS_BATTLE_COUNTING"),
                _ when place != Places.None => Ui.Term(LocalizationKeys.ClanTookPlace, place),
                _ => Ui.Term("CLANS_BATTLE_OVER"),
            };
        }
    }

    private static string TimeUntil(long time) => DateUtils.SecondsToHHMMSS(Math.Max(0, time - TimeModule.ActualTime));
}
