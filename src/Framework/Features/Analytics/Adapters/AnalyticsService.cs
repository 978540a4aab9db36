/*
 * Gives the adapters a common shape: only the event with parameters must be implemented, and the
 * other calls do nothing until a service overrides them. AnalyticsFeature drives these calls. The
 * protected helpers turn the loosely typed parameters of an event into the values that a client
 * takes, reading a purchase by the keys under which the feature stores it.
 */
namespace Radudi.Framework.Features;

/// <summary>Translates the framework's reports for one outside service, and ignores what it does not take.</summary>
public abstract class AnalyticsService
{
    /// <summary>Stands for an absent value where a service takes none.</summary>
    protected const string NullText = "null";

    public virtual void Init() { }

    /// <summary>
    /// The feature hands one dictionary to the services in turn, so an adapter that needs other
    /// values builds its own.
    /// </summary>
    public abstract void SendEvent(string name, IReadOnlyDictionary<string, object?> parameters);

    public virtual void SendEvent(string name) { }

    public virtual void AddNumberToUserProfile(string key, double value) { }

    public virtual void AddStringToUserProfile(string key, string value) { }

    public virtual void AddBoolToUserProfile(string key, bool value) { }

    public virtual void AddCounterToUserProfile(string key, double value) { }

    public virtual void ReportUserProfile() { }

    public virtual void SetUserProfileID(string? id) { }

    public virtual void ResumeApp() { }

    /// <summary>The texts, doubles and longs among the parameters.</summary>
    protected static Dictionary<string, object> PlainValues(IReadOnlyDictionary<string, object?> parameters) =>
        parameters.Where(pair => pair.Value is null or string or double or long)
            .ToDictionary(pair => pair.Key, pair => pair.Value ?? NullText);

    protected static string ShopItemName(IReadOnlyDictionary<string, object?> purchase) =>
        $"shop_item_{purchase.GetValueOrDefault("id_in_config")}";

    /// <summary>
    /// Purchase stores the amount as invariant text, so "4.99" gives 4.99. A missing, unreadable or
    /// non-text amount, even a double, gives 0.
    /// </summary>
    protected static double Amount(IReadOnlyDictionary<string, object?> purchase) =>
        double.TryParse(purchase.GetValueOrDefault("amount") as string, CultureInfo.InvariantCulture, out var amount)
            ? amount
            : 0;

    /// <summary>
    /// Both texts must be present and non-empty. Purchase itself sets neither key, so they come
    /// from its additional information.
    /// </summary>
    protected static SignedReceipt? Receipt(IReadOnlyDictionary<string, object?> purchase) =>
        purchase.GetValueOrDefault("receipt") is string { Length: > 0 } receipt
        && purchase.GetValueOrDefault("signature") is string { Length: > 0 } signature
            ? new SignedReceipt(receipt, signature)
            : null;
}
