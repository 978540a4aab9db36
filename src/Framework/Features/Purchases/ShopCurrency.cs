/*
 * Holds one balance and changes it by adding, spending or replacing. Each change is first reported
 * through the manager, if the currency was created to do so, and then the new value is stored.
 * Nothing here saves the balance, so that is left to the caller.
 */
using Extras = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Radudi.Framework.Features;

/// <summary>A balance in the shop's registry, whose changes can be reported to analytics.</summary>
public sealed class ShopCurrency(
    YAXUShoppingManager manager, IProtectedVariable value, string nameForAnalytics, bool alwaysSendAnalytics)
{
    private YAXUShoppingManager? Reporter => alwaysSendAnalytics ? manager : null;

    /// <summary>
    /// The cast unboxes, so T must be the exact struct type that is stored; another one throws
    /// InvalidCastException.
    /// </summary>
    public T GetValue<T>()
        where T : struct, IProtectedVariable => (T)value;

    public string ToValueString() => value.ToValueString();

    /// <returns>The new balance, or null for a negative amount, which changes nothing.</returns>
    public T? AddValue<T>(T amount, Extras? additionalInformation = null)
        where T : struct, IProtectedVariable
    {
        if (IsRefused(amount))
            return null;

        // Reported before the change, so the event carries the old balance: adding 5 to 10 sends
        // 10 as the current amount and 5 as the amount.
        Reporter?.SendAddCurrencyEvent(
            nameForAnalytics, ToValueString(), amount.ToValueString(), additionalInformation);
        return (T)(value = value.AddValue(amount));
    }

    /// <inheritdoc cref="AddValue"/>
    public T? SpendValue<T>(T amount, Extras? additionalInformation = null)
        where T : struct, IProtectedVariable
    {
        if (IsRefused(amount))
            return null;

        Reporter?.SendSpendCurrencyEvent(
            nameForAnalytics, ToValueString(), amount.ToValueString(), additionalInformation);
        // Whether the balance covers the amount is left to the value's own SpendValue.
        return (T)(value = value.SpendValue(amount));
    }

    public T ReplaceValue<T>(T newValue, Extras? additionalInformation = null)
        where T : struct, IProtectedVariable
    {
        Reporter?.SendReplaceCurrencyEvent(
            nameForAnalytics, ToValueString(), newValue.ToValueString(), additionalInformation);
        // Negative values are accepted here, and T becomes the type that later reads must ask for.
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
