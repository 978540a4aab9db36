/*
 * Turns calls about ads and currency into named events with parameters. The public methods choose
 * a name and their own parameters, some through SendStep, SendError or SendCurrency, and all end
 * in Send. Send joins these with the basic parameters and any extras, then passes the result to
 * SendEvent, which reaches the services.
 */
using Extras = System.Collections.Generic.IReadOnlyDictionary<string, object?>;
using Parameter = (string Key, object? Value);

namespace Radudi.Framework.Features;

// The framework's own events: ads and changes of currency.
public sealed partial class AnalyticsFeature
{
    /// <summary>
    /// The country may be null, and the key is sent even so. Adapters that replace nulls then send
    /// the text "null".
    /// </summary>
    private Parameter InCountry => ("country", Country);

    private Parameter OnDay => ("day", Day);

    /// <summary>
    /// This is the session as text, while PostEvent adds it under the same key as a number.
    /// </summary>
    private Parameter InSession => ("session", Session);

    public void AdsRewRequest(string source) => Send(AnalyticsEvents.RewardedRequest, [("source", source)]);

    public void AdsRewError(string error, string platform) => SendError(AnalyticsEvents.RewardedError, error, platform);

    public void AdsRewNo() => Send(AnalyticsEvents.RewardedNo, [InCountry]);

    public void AdsRewNoTapNReload() => Send(AnalyticsEvents.RewardedNoTapAndReload, [InCountry]);

    public void AdsRewNo5SecLonger() => Send(AnalyticsEvents.RewardedNoAfterWait, [InCountry]);

    public void AdsRewNoNotWait() => Send(AnalyticsEvents.RewardedNoWithoutWait, [InCountry]);

    /// <summary>
    /// The error code is an int, which PlainValues does not let through, so only adapters that keep
    /// other types pass it on.
    /// </summary>
    public void AdUnitFailLoad(string adUnitId, int errorCode) =>
        Send(AnalyticsEvents.AdUnitFailLoad, [InCountry, ("adUnitId", adUnitId), ("errorCode", errorCode)]);

    public void AdsRewStart(string platform) => SendStep(AnalyticsEvents.RewardedStart, platform);

    public void AdsRewView(string platform) => SendStep(AnalyticsEvents.RewardedView, platform);

    public void AdsView(string platform) => SendStep(AnalyticsEvents.AdView, platform);

    public void AdsIntRequest(string source) => Send(AnalyticsEvents.InterstitialRequest, [("source", source)]);

    public void AdsIntError(string error, string platform) =>
        SendError(AnalyticsEvents.InterstitialError, error, platform);

    public void AdsIntNo() => Send(AnalyticsEvents.InterstitialNo, [InCountry]);

    public void AdsIntStart(string platform) => SendStep(AnalyticsEvents.InterstitialStart, platform);

    public void AdsIntView(string platform) => SendStep(AnalyticsEvents.InterstitialView, platform);

    /// <summary>
    /// The day is the key, not a value: day 3 with "150" gives the parameter "3" holding a
    /// dictionary whose amount is "150". PlainValues leaves out such a nested dictionary.
    /// </summary>
    public void DayHardCurrency(int day, string amount) =>
        Send(AnalyticsEvents.DayHardCurrency, [($"{day}", new Dictionary<string, object?> { ["amount"] = amount })]);

    /// <summary>
    /// The name becomes part of the event: "gold" gives "add_gold" here and "add_gold_currency" in
    /// SendCurrency.
    /// </summary>
    public void AddCurrency(string name, string currentAmount, string addAmount, Extras? additionalInformation) =>
        SendCurrency($"add_{name}", currentAmount, ("add_amount_currency", addAmount), additionalInformation);

    public void SpendCurrency(string name, string currentAmount, string spendAmount, Extras? additionalInformation) =>
        SendCurrency($"spend_{name}", currentAmount, ("spend_amount_currency", spendAmount), additionalInformation);

    public void ReplaceCurrency(string name, string currentAmount, string newAmount, Extras? additionalInformation) =>
        SendCurrency($"replace_{name}", currentAmount, ("new_amount_currency", newAmount), additionalInformation);

    private void SendStep(string name, string platform) => Send(name, [("platform", platform), InCountry]);

    private void SendError(string name, string error, string platform) =>
        Send(name, [("error", error), InCountry, ("platform", platform)]);

    /// <summary>
    /// The caller supplies the changed amount with its key, since that key differs between adding,
    /// spending and replacing.
    /// </summary>
    private void SendCurrency(string change, string current, Parameter amount, Extras? extras) =>
        Send($"{change}_currency", [OnDay, InSession, ("current_amount_currency", current), amount], extras);

    private void Send(string name, ReadOnlySpan<Parameter> own, Extras? extras = null)
    {
        // The dictionary is new for each event, so filling it changes nothing that a caller holds.
        var parameters = CreateDictionaryParameters();
        // The event's own parameters replace basic ones with the same key.
        foreach (var (key, value) in own)
            parameters[key] = value;
        // Extras only fill gaps: a "day" among the extras of a currency change is dropped, since
        // the event already has one. Null extras count as none.
        foreach (var (key, value) in extras ?? Enumerable.Empty<KeyValuePair<string, object?>>())
            parameters.TryAdd(key, value);
        SendEvent(name, parameters);
    }
}
