namespace Radudi.Game.Screens;

/// <summary>The event's rhythm in game time: a window opens and ends, and the next follows after a rest.</summary>
public sealed class GameEvent
{
    private long startTime;

    /// <summary>Whether the player has come far enough to take part.</summary>
    public static bool IsUnlocked => MinerShop.MaxLevelMiner >= Settings.UnlockMinerLevel - 1;

    /// <summary>The seconds until the running window ends; 0 while none runs.</summary>
    public static long SecondsLeft => Math.Max(0, P.Get.EventEnd - P.GetTimeSeconds());

    /// <summary>The seconds until the next window opens; negative once it has.</summary>
    public static long SecondsToStart => P.Get.NextEventStart - P.GetTimeSeconds();

    private static EventSettings Settings => P.Get.Config.Data.EventSettings;

    private long EndTime => startTime + Settings.Duration;

    private bool IsRunning => P.GetTimeSeconds() is var now && startTime < now && now < EndTime;

    public void LoadConfig()
    {
        startTime = Saves.Get.GetLong(S.EventStart, Settings.FirstStart);
        P.Get.EventEnd = IsRunning ? EndTime : 0;
        P.Get.NextEventStart = startTime;
    }

    /// <summary>One step of the clock. After a long absence each step catches up by one cycle.</summary>
    /// <param name="startableCoins">Without any, a window is not announced.</param>
    public void UpdateEvent(int startableCoins)
    {
        P.Get.EventEnd = IsRunning ? EndTime : 0;
        if (IsRunning)
        {
            Saves.Get.PutBoolean(S.EventRewardGot, false);
            if (startableCoins > 0)
                Announce();
        }
        else if (P.GetTimeSeconds() >= EndTime)
        {
            MoveStartTo(EndTime + Settings.Cooldown);
            Saves.Get.PutBoolean(S.EventStartShowed, false);
            FinishEvent();
        }
    }

    public void StartNow()
    {
        MoveStartTo(P.GetTimeSeconds());
        P.Get.EventEnd = EndTime;
    }

    /// <summary>Clears the event's board and, when a coin was played, calls for the reward.</summary>
    public static void FinishEvent()
    {
        // The message closes an open event screen first, which could otherwise store its board again.
        if (P.Get.AltCoinId > 0 && !Saves.Get.GetBoolean(S.EventRewardGot))
            GameMessage.Publish(MessageID.FinishEvents);

        Saves.Get.PutObject(S.AltCell, new JsonArray());
        MinerShop.MaxEventLevelMiner = 0;
        Saves.Get.PutLong(S.EventBoxesOwed, 0);
        TimeInMainGame.Clear();
    }

    private static void Announce()
    {
        if (IsUnlocked && P.Get.AltCoinId <= 0 && !SceneSwitcher.Get.IsSceneAdded(NewMinerScene.Name))
            EventAlertScene.ShowOnce(EventAlertScene.AlertType.Start, S.EventStartShowed);
    }

    private void MoveStartTo(long time)
    {
        P.Get.NextEventStart = startTime = time;
        Saves.Get.PutLong(S.EventStart, time);
    }
}
