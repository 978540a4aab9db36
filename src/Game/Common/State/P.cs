namespace Radudi.Game.Common;

/// <summary>The balance and the few live values that the screens, the boards and the event share.</summary>
public sealed class P(Saves saves)
{
    /// <summary>The number of pictures of the main board's miners.</summary>
    public const int MaxPossibleLevel = 45;
    public const int MaxLocationsBackground = 7;

    public static P Get => CommonRun.Current.P;

    /// <summary>Empty until start-up has read the balance file.</summary>
    /// <remarks>The empty one is made at the first use, rather than with the run at boot.</remarks>
    public Config Config { get => field ??= new(); set; }

    /// <summary>The current location, from 0.</summary>
    public int NumLocation { get; set; }

    /// <summary>The row of the current location.</summary>
    public Location Location => Config.LocationAt(NumLocation);

    public bool IsLastLocation => NumLocation >= Config.Collections.Locations.Count - 1;

    /// <summary>The player's level, from 0.</summary>
    public int LevelPlayer { get; set; }

    /// <summary>While set, the box spawners and the flying wallets stand still.</summary>
    public bool Pause { get; set; }

    /// <summary>What the board paid for the last absence.</summary>
    public BigInteger MoneyCraftOffline { get; set; }

    /// <summary>The first launch, in unix seconds.</summary>
    public long FirstStartTime { get; set; }

    /// <summary>The game time at which the league player was created.</summary>
    public long PlayerCreatedTime { get; set; }

    /// <summary>Whether the event board is shown.</summary>
    public bool InEvents { get; set; }

    /// <summary>
    /// The game time at which the running event ends; 0 while none runs, -1 before the clock has loaded.
    /// </summary>
    public long EventEnd { get; set; } = -1;

    /// <summary>The game time at which the current or next event starts.</summary>
    public long NextEventStart { get; set; } = -1;

    /// <summary>The chosen coin, from 1; 0 or less for none.</summary>
    public int AltCoinId { get; set; } = -1;

    /// <summary>The row of the chosen coin, if there is one.</summary>
    public AltCoinModel? AltCoin => Config.Collections.AltCoins.ElementAtOrDefault(AltCoinId - 1);

    /// <summary>The seconds spent on the event board.</summary>
    public long TimeInEvents
    {
        get => saves.GetLong(S.TimeInEvents);
        set => saves.PutLong(S.TimeInEvents, value);
    }

    /// <summary>The seconds spent on the main board during an event, not yet paid to the event's board.</summary>
    public long TimeInMainGame
    {
        get => saves.GetLong(S.TimeInMainGame);
        set => saves.PutLong(S.TimeInMainGame, value);
    }

    /// <summary>The game time at which the event board was last closed, or -1.</summary>
    public long CloseEventsTime { get; set; } = -1;

    /// <summary>The clock of all the game's timers and saved times.</summary>
    public static long GetTimeSeconds() => TimeModule.TotalTime;

    /// <summary>Hours, minutes and seconds, as in 00:05:07.</summary>
    public static string FormatTime(long seconds) => DateUtils.SecondsToHHMMSS(Math.Max(0, seconds));
}
