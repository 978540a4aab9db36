using System.Text.Json.Serialization;

namespace Radudi.Game.Common;

/// <summary>The single settings of the balance file. Times are seconds.</summary>
public sealed record Data
{
    /// <summary>The record level from which the miner shop sells.</summary>
    public long OpenShopLevel { get; init; }

    /// <summary>The shortest absence after which the offline screen shows.</summary>
    public long TimeSinceQuitShowAdsScene { get; init; }

    /// <summary>The longest absence that is paid.</summary>
    public long MaxOfflineCraftTime { get; init; }

    /// <summary>How long a box of the main board waits before it opens by itself.</summary>
    public long AutoOpenBox { get; init; }

    /// <summary>The cool-down of the miner shop's free row.</summary>
    public long KdAdsMiner { get; init; }

    /// <summary>How long the offline screen shows before it can be closed.</summary>
    public long ExitTimeFromOfflineScene { get; init; }

    /// <summary>The flying wallet that carries a bonus.</summary>
    public RadudiWallet RadudiWallet { get; init; } = new();

    /// <summary>The flying wallet that carries money.</summary>
    [JsonPropertyName("radudi_wallet_2")]
    public RadudiWallet RadudiWallet2 { get; init; } = new();

    public FortunePower FortunePower { get; init; } = new();

    public ClanUnlock Clan { get; init; } = new();

    public EventSettings EventSettings { get; init; } = new();

    /// <summary>The upgrade offer after a merge.</summary>
    public X2MinerSceneModel X2MinerSceneModel { get; init; } = new();

    /// <summary>The upgrade offer after a purchase in the miner shop.</summary>
    public X2MinerSceneModel X2MinerSceneModelShop { get; init; } = new();

    public AdsTiming AdsTiming { get; init; } = new();
}

/// <summary>How long a flying wallet stays, how often one may come, and how likely it does.</summary>
public sealed record RadudiWallet(long Duration = 0, long TimeAdd = 0, long AddChance = 0);

/// <summary>How many free spins of the fortune wheel a player can hold, and how long one takes to return.</summary>
public sealed record FortunePower(long InitCount = 0, long Kd = 0);

/// <summary>The record level that opens the clans.</summary>
public sealed record ClanUnlock(int UnlockMinerLevel = 0);

/// <summary>What unlocks the alt-coin event, the top level of its board, and its rhythm.</summary>
public sealed record EventSettings(
    int UnlockMinerLevel = 0, int MaxMinerLevel = 0, long FirstStart = 0, long Duration = 0, long Cooldown = 0);

/// <summary>When a new miner is offered an upgrade, and by how many levels.</summary>
/// <param name="Kd">The least time between two offers.</param>
/// <param name="MinLevel">Only miners above this 0-based level get the offer.</param>
public sealed record X2MinerSceneModel(double Chance = 0, long Kd = 0, long AddLevel = 0, long MinLevel = 0);

/// <summary>The pauses between interstitials, for an ad gate that shows them.</summary>
public sealed record AdsTiming(long TimeToFirstInterstitial = 0, long TimeBetweenInterstitial = 0);
