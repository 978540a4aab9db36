/*
 * Turns clan actions into analytics calls on a receiver that may be null, so callers need no check
 * of their own. The clan events share PostClanEvent, which attaches the clan's id and title.
 * ReportBattleTopPosition also changes state: it moves the reported place held and saved by
 * BattleEvent.
 */
namespace Radudi.Framework.Clans;

/// <summary>The clans' analytics events and profile counters; without an adapter they do nothing.</summary>
public static class AnalyticsExtension
{
    extension(IAnalyticsAdapter? analytics)
    {
        public void OnClanCreated(Clan clan) => analytics.PostClanEvent("vtgc_clans_clan_created", clan);

        public void OnClanUpdated(Clan clan) => analytics.PostClanEvent("vtgc_clans_clan_updated", clan);

        public void OnJoinToClan(Clan clan) => analytics.PostClanEvent("vtgc_clans_join_clan", clan);

        public void OnLeaveClan(Clan clan) => analytics.PostClanEvent("vtgc_clans_leave_clan", clan);

        public void OnDisbandClan(Clan clan) => analytics.PostClanEvent("vtgc_clans_disband_clan", clan);

        public void AddClansMessageToUserProfile() => analytics?.AddUserProfileCounter("Сообщений в клане", 1);

        public void AddClanResourceRequestToUserProfile() => analytics?.AddUserProfileCounter("Запросы ресурсов", 1);

        /// <summary>
        /// Reports the player's place among a battle's leaders, when it is further down than the last one.
        /// </summary>
        public void ReportBattleTopPosition(BattleEvent battleEvent)
        {
            if (battleEvent.Battle is not { } battle || !battleEvent.CanWeSendAnalytics())
                return;

            analytics?.PostEvent(
                "vtgc_clans_battle_top_position",
                new() { ["battle_id"] = battle.Id, ["position"] = battleEvent.TakeRewardPosition() },
                default);
            // The mark moves even without an adapter, so that place is not reported if one is
            // supplied later. It has to follow the check above, which compares against the old
            // mark.
            battleEvent.ReplaceLastTopPositionIdInAnalytics();
        }

        private void PostClanEvent(string name, Clan clan) =>
            analytics?.PostEvent(name, new() { ["clan_id"] = clan.Id, ["clan_name"] = clan.Title }, default);
    }
}
