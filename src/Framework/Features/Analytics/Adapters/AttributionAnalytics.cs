/*
 * Sorts events by name into the client's purchase, ad view and custom calls. A purchase is read
 * through the base class's helpers, an ad view goes without its parameters, and the rest keep only
 * plain values.
 */
namespace Radudi.Framework.Features;

/// <summary>Sends purchases, ad views and custom events to the attribution service.</summary>
public sealed class AttributionAnalytics(IAttributionClient client) : AnalyticsService
{
    public override void SendEvent(string name, IReadOnlyDictionary<string, object?> parameters)
    {
        if (name == AnalyticsEvents.Purchase)
            client.SendPurchase(ShopItemName(parameters), Amount(parameters), Receipt(parameters));
        else if (name == AnalyticsEvents.AdView)
            client.SendAdView();
        else
            client.SendCustom(name, PlainValues(parameters).ToDictionary(pair => pair.Key, pair => Widen(pair.Value)));
    }

    public override void SendEvent(string name) => client.SendCustom(name);

    /// <summary>
    /// A long 3 goes out as the double 3.0, while texts and doubles pass as they are.
    /// </summary>
    private static object Widen(object value) => value is long whole ? (double)whole : value;
}
