namespace Radudi.Engine.Platform;

/// <summary>The client of the game-analytics service, which takes ad events and store sales.</summary>
public interface IAdEventsClient
{
    void ReportAd(AdAction action, AdKind kind, string sdkName, string placement);

    void ReportSale(Sale sale);

    void SetCustomUserId(string? id);
}

/// <summary>What happened to an ad, as the game-analytics service counts it.</summary>
public enum AdAction
{
    Request,
    Show,
    FailedShow,
    RewardReceived,
}

/// <summary>The two kinds of ad.</summary>
public enum AdKind
{
    RewardedVideo,
    Interstitial,
}

/// <summary>A store purchase as the game-analytics service takes it.</summary>
public sealed record Sale(
    string Currency, int Cents, string ItemType, string ItemId, string CartType, SignedReceipt? Receipt);
