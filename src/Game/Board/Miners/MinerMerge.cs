/*
 * Carries a merge through in a fixed order: the cell is emptied, the miner rises a level and moves
 * in, experience starts its flight, and the new level is compared with the board's record. A level
 * within the record raises a possible upgrade offer. A higher one is stored as the new record,
 * saved and then celebrated. Levels count from 0 here, while tokens and coin unlocks count from 1.
 */
namespace Radudi.Game.Board;

/// <summary>A merge and all that follows from it: experience, records, pop-ups and offers.</summary>
internal static class MinerMerge
{
    private const long VibrationMilliseconds = 120;
    private const int TutorialLevel = 2;

    /// <summary>The miner takes the place of what lies in the cell, one level higher.</summary>
    public static void Merge(Miner miner, CellMerge cell)
    {
        cell.Clear();
        miner.Level++;
        miner.MoveToCell(cell);
        miner.View.PlayMerge();
        // The amount is read when the star lands, or sooner if a save is written first, so it is
        // not fixed at this moment.
        miner.Board.FieldScene.LevelCounter?.Collect(cell.GetPositionForMiner(), () => miner.MinersModel.ExpMerge);
        SendTokens(miner.Level);

        if (miner.Level <= miner.Board.Kind.Record)
            OnOrdinaryMiner(miner);
        else if (miner.Board.Kind.IsMain)
            OnNewMiner(miner);
        else
            OnNewEventMiner(miner);
    }

    private static void OnOrdinaryMiner(Miner miner)
    {
        GameMusic.Get.PlaySound(GameMusic.Get.Merge);
        VTGC.Features.Vibration()?.SimpleVibrate(VibrationMilliseconds);
        BoardOffers.Get.UpgradeDue(
            new(miner.Level - 1, (isUpgrade, level) => Upgrade(miner, isUpgrade, level), HeldLevel: miner.Level));
    }

    private static void Upgrade(Miner miner, bool isUpgrade, int level)
    {
        if (!isUpgrade || miner.IsDestroyed)
            return;

        // The miner may have merged again while the offer was open, so the higher level wins: a
        // miner now at 7 stays there if the offer says 6.
        miner.Level = Math.Max(miner.Level, level);
        miner.View.PlayMerge();
    }

    private static void OnNewMiner(Miner miner)
    {
        var level = MinerShop.MaxLevelMiner = miner.Level;
        Celebrate(miner, () =>
        {
            // Record 4 matches an UnlockLevel of 5.
            if (P.Get.AltCoinId <= 0 && P.Get.Config.Collections.AltCoins.Any(coin => coin.UnlockLevel == level + 1))
                BoardOffers.Get.RaiseCoinUnlocked();
        });
    }

    private static void OnNewEventMiner(Miner miner)
    {
        MinerShop.MaxEventLevelMiner = miner.Level;
        GameMessage.Publish(MessageID.UpdateCheckpoint);
        Celebrate(miner, whenClosed: null);
    }

    private static void Celebrate(Miner miner, Block? whenClosed)
    {
        GameMusic.Get.PlaySound(GameMusic.Get.NewMerge);
        VTGC.Features.Vibration()?.HighVibrate();
        // Saving before the pop-up opens keeps the record even if the player never closes it.
        Saves.Get.Save();
        BoardOffers.Get.NewRecord.Open((miner.Level, whenClosed));
    }

    private static void SendTokens(int level)
    {
        var token = (level + 1) switch
        {
            2 => AttributionTokens.Open2LvlMiner,
            3 => AttributionTokens.Open3LvlMiner,
            5 => AttributionTokens.Open5LvlMiner,
            8 => AttributionTokens.Open8LvlMiner,
            10 => AttributionTokens.Open10LvlMiner,
            15 => AttributionTokens.Open15LvlMiner,
            30 => AttributionTokens.Open30LvlMiner,
            _ => null,
        };
        if (token is not null)
            Analytics.SendAttribution(token);
        if (level == TutorialLevel)
            Analytics.SendAttribution(AttributionTokens.TutorialComplete);
    }
}
