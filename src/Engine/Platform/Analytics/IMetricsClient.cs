namespace Radudi.Engine.Platform;

/// <summary>The client of the metrics service, which takes free-form events, user profiles and revenue.</summary>
public interface IMetricsClient
{
    void ReportEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null);

    void SetUserProfileId(string id);

    void ReportUserProfile(UserProfile profile);

    void ReportRevenue(Revenue revenue);
}

/// <summary>Attributes to set on the player's profile, and the amounts by which its counters change.</summary>
public sealed record UserProfile(
    IReadOnlyDictionary<string, object> Attributes, IReadOnlyDictionary<string, double> CounterDeltas);

/// <summary>Money taken for a store product.</summary>
public sealed record Revenue(
    double Price, string Currency, int Quantity, string ProductId, SignedReceipt Receipt, string Payload);

/// <summary>The store's record of a purchase, with its signature.</summary>
public sealed record SignedReceipt(string Data, string Signature);
