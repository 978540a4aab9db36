namespace Radudi.Game.Board;

/// <summary>When a coin can be played, and what choosing it and cashing in do.</summary>
public static class AltCoinRules
{
    extension(AltCoinModel coin)
    {
        public string Title => Ui.Term(coin.TitleKey);

        public string TitleKey => $"ALT_COIN_{coin.Name.ToUpperInvariant()}";

        public bool IsChosen => coin.Id == P.Get.AltCoinId;

        public bool IsUnlocked => MinerShop.MaxLevelMiner >= coin.UnlockLevel - 1;

        /// <summary>A played coin rests through its cool-down, and on until the last coin has had its turn.</summary>
        public bool IsResting =>
            coin.ReadyTime is var readyTime and not 0
            && (P.GetTimeSeconds() < readyTime || P.Get.Config.Collections.AltCoins[^1].ReadyTime <= 0);

        /// <summary>The end of the coin's cool-down; 0 when it was never played.</summary>
        private long ReadyTime => Saves.Get.GetLong(S.CdAltcoin + coin.Id);

        /// <summary>Makes this the coin of the running window, with an empty board and an empty purse.</summary>
        public void Choose()
        {
            Saves.Get.PutLong(S.CdAltcoin + coin.Id, P.Get.EventEnd + coin.Cooldown);
            Saves.Get.PutBoolean(S.EventRewardGot, false);
            Saves.Get.PutObject(S.AltCell, new JsonArray());
            P.Get.CloseEventsTime = 0;
            SwitchTo((int)coin.Id);
        }
    }

    /// <summary>What the main board's working miners earn in the time that was spent on the event's board.</summary>
    public static BigInteger Reward() => Income.Of(BaseBonus.MainField?.WorkingMiners ?? [], P.Get.TimeInEvents);

    /// <summary>Pays the reward and lets go of the chosen coin.</summary>
    public static void CashIn(BigInteger reward)
    {
        Saves.Get.PutBoolean(S.EventRewardGot, true);
        MoneyController.Get.Add(reward);
        P.Get.TimeInEvents = 0;
        SwitchTo(-1);
    }

    private static void SwitchTo(int coinId)
    {
        P.Get.AltCoinId = coinId;
        Saves.Get.PutInt(S.AltCoinId, coinId);
        AltCoinController.Get.Value = 0;
        Saves.Get.SaveNow();
    }
}
