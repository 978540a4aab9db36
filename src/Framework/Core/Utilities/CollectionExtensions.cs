using System.Collections.ObjectModel;
using System.Diagnostics.CodeAnalysis;

namespace Radudi.Framework.Core;

/// <summary>Hands out collections that callers can read but not change.</summary>
public static class CollectionExtensions
{
    public static ImmutableList<T> ToImmutable<T>(this IList<T> list) => new(list);

    public static ImmutableDictionary<TKey, TValue> ToImmutable<TKey, TValue>(this IDictionary<TKey, TValue> dictionary)
        where TKey : notnull => new(dictionary);

    [return: NotNullIfNotNull(nameof(array))]
    public static T[]? Copy<T>(this T[]? array) => array?.ToArray();
}

/// <summary>A read-only view through which the owner's later changes to a list still show.</summary>
public sealed class ImmutableList<T>(IList<T> list) : ReadOnlyCollection<T>(list);

/// <summary>A read-only view through which the owner's later changes to a dictionary still show.</summary>
public sealed class ImmutableDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary)
    : ReadOnlyDictionary<TKey, TValue>(dictionary)
    where TKey : notnull;
