/*
 * Keeps one balance in the captured parameter value, which each change replaces. Adding and
 * spending first refuse a negative amount, then report to analytics if that is on, and last store
 * the result; replacing skips the check. T has to be the very type that the balance is boxed as,
 * or the cast throws.
 */
using Extras = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Radudi.Framework.Backend;

/// <summary>A balance in the shop's registry, whose changes can be reported to analytics.</summary>
public sealed class ShopCurrency(IProtectedVariable value, string nameForAnalytics, bool alwaysSendAnalytics)
{
    private AnalyticsFeature? Analytics => alwaysSendAnalytics ? VTGC.Features.Analytics() : null;

    public T GetValue<T>()
        where T : struct, IProtectedVariable => (T)value;

    public string ToValueString() => value.ToValueString();

    /// <returns>The new balance, or null for a negative amount, which changes nothing.</returns>
    public T? AddValue<T>(T amount, Extras? additionalInformation = null)
        where T : struct, IProtectedVariable
    {
        if (IsRefused(amount))
            return null;

        // Reported before the change, so analytics gets the old balance and the amount: 100 and
        // 20, not 120.
        Analytics?.AddCurrency(nameForAnalytics, ToValueString(), amount.ToValueString(), additionalInformation);
        return (T)(value = value.AddValue(amount));
    }

    /// <inheritdoc cref="AddValue"/>
    public T? SpendValue<T>(T amount, Extras? additionalInformation = null)
        where T : struct, IProtectedVariable
    {
        if (IsRefused(amount))
            return null;

        // The amount isn't compared with the balance here; what overspending gives is up to the
        // value's own SpendValue.
        Analytics?.SpendCurrency(nameForAnalytics, ToValueString(), amount.ToValueString(), additionalInformation);
        return (T)(value = value.SpendValue(amount));
    }

    public T ReplaceValue<T>(T newValue, Extras? additionalInformation = null)
        where T : struct, IProtectedVariable
    {
        Analytics?.ReplaceCurrency(nameForAnalytics, ToValueString(), newValue.ToValueString(), additionalInformation);
        value = newValue;
        return newValue;
    }

    private static bool IsRefused(IProtectedVariable amount)
    {
        if (amount.IsNegative)
            Stage.Current.Log.Warning("Negative value");
        return amount.IsNegative;
    }
}
