namespace Radudi.Game.Common;

/// <summary>Reports the game's own events.</summary>
public static class Analytics
{
    /// <summary>Sends one of the <see cref="AttributionTokens"/>.</summary>
    public static void SendAttribution(string token) => Stage.Current.Platform.Analytics.Attribution.SendToken(token);

    /// <summary>Sends one of the <see cref="AnalKeys"/> with the day and the session in which it happened.</summary>
    /// <param name="subject">When given, day and session are nested in one parameter of this name.</param>
    /// <param name="more">Further values that stand beside day and session.</param>
    public static void SendProgress(string eventName, string? subject = null, params (string Name, string Value)[] more)
    {
        var when = new Dictionary<string, object?>
        {
            ["day"] = DateUtils.SecondsToFullDays(TimeModule.TotalTime),
            ["session"] = VTGC.Features.CoreDefaults()?.SessionCount ?? 0,
        };
        foreach (var (name, value) in more)
            when[name] = value;
        VTGC.Features.Analytics()?.SendEvent(eventName, subject is null ? when : new() { [subject] = when });
    }
}

/// <summary>The names of the game's analytics events.</summary>
public static class AnalKeys
{
    public const string TakeNewMiner = "take_new_miner";
    public const string MoveToLocation = "move_id_on_loc";
    public const string SpinFortune = "spin_roulette";
    public const string TakeGift = "take_gift";
    public const string BuyUpgrade = "buy_upgrades";
}

/// <summary>The tokens under which the attribution service knows the game's events.</summary>
public static class AttributionTokens
{
    public const string RevenueAll = "d4hk9w";
    public const string UniquePu = "m6ja2p";
    public const string TutorialComplete = "f8wt5k";
    public const string Open2LvlMiner = "h2qe9m";
    public const string Open3LvlMiner = "b7nc4x";
    public const string Open5LvlMiner = "s5dg8q";
    public const string Open8LvlMiner = "e9pv3z";
    public const string Open10LvlMiner = "j4wm6r";
    public const string Open15LvlMiner = "y8kf2g";
    public const string Open30LvlMiner = "t6bx9d";
}
